/*
 * Draws a dark ball at each place with a glow over it, whose strength follows a moving wave.
 * Update moves the phase and Draw works out each bulb's strength from it.
 */
namespace Tivoran.Game.Lobby;

/// <summary>A string of bulbs with a light running along it.</summary>
internal sealed class Bulbs(IEnumerable<Vector2> places, float size, params SKColor[] colours) : Node
{
    private const int Wave = 4;

    private readonly Vector2[] places = [.. places];
    /// <summary>
    /// Colours repeat along the string. Draw divides by their number, so a string with any places
    /// needs at least one colour.
    /// </summary>
    private readonly Art[] dark = [.. colours.Select(colour => KitArt.Ball(size, colour.Darker(0.3f)))];
    private readonly Art[] lit = [.. colours.Select(colour => KitArt.Glow(size * 3, colour.Lighter(0.45f)))];
    private float phase;

    /// <summary>Bulbs a second.</summary>
    public float Speed { get; set; } = 4;

    protected override void Update(float seconds) => phase = (phase + (seconds * Speed)) % Wave;

    protected override void Draw(DrawContext context)
    {
        for (var i = 0; i < places.Length; i++)
        {
            var place = Matrix3x2.CreateTranslation(places[i]);
            context.Draw(dark[i % dark.Length], place);
            // Strength runs from 0.1 to 1 and peaks where i equals the phase: at phase 0, bulbs 0
            // to 3 get 1, 0.55, 0.1 and 0.55.
            context.Draw(lit[i % lit.Length], place, 0.55f + (0.45f * MathF.Cos((i - phase) * MathF.Tau / Wave)), additive: true);
        }
    }
}
