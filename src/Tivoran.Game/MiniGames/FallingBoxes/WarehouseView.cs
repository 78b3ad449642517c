/*
 * Draws the state of a BoxRain and decides nothing about the game itself. Each physics step must
 * call Follow after the rain has moved, which matches the crate nodes to the falling list and
 * poses the rat from its stride. Shatter and ShowHit add the one-off effects.
 */
using Tivoran.Game.MiniGames.FallingBoxes.Rules;

namespace Tivoran.Game.MiniGames.FallingBoxes;

/// <summary>The running rat and the crates that come down around it.</summary>
internal sealed class WarehouseView : Node
{
    private const float Zoom = 72;

    private readonly BoxRain rain;
    private readonly Flock<Crate> crates;
    private readonly Particles splinters;
    private readonly Node rat;
    private readonly Sprite body;
    private readonly Sprite[] paws;
    private float stride;

    public WarehouseView(BoxRain rain)
    {
        this.rain = rain;
        // Centres the columns: -8 and 7 have their middle at -0.5, so the view shifts right by 36
        // pixels.
        X = -(BoxRain.FirstColumn + BoxRain.LastColumn) * Zoom / 2;
        rat = Add(new Node(), rain.Character * Zoom);
        rat.Add(new Sprite(KitArt.Glow(120, SKColors.Black)) { Scale = new Vector2(1, 0.2f) }, 0, -38);
        body = rat.Add(new Sprite(Pictures.Art("boxes-rat", 126, 84)));
        paws = [.. Enumerable.Range(0, 2).Select(_ => rat.Add(new Sprite(Pictures.Art("boxes-paw", 26, 13))))];
        crates = Add(new Flock<Crate>(() => new Sprite("boxes-crate", Zoom), box => box.Position * Zoom));
        var splinter = new ParticleStyle(Pictures.Art("boxes-splinter", 36, 14));
        splinters = Add(new Particles(splinter with { Life = 0.6f, Speed = 460, Spread = 65, Gravity = 1500, Spin = 700 }));
        Follow(direction: 0);
    }

    public void Follow(int direction)
    {
        crates.Follow(rain.Falling);
        rat.StepTo(rain.Character * Zoom);
        stride = direction == 0 ? 0 : stride + 0.55f;
        if (direction != 0)
        {
            // Mirrors the rat to face its way; standing keeps the last facing.
            rat.Scale = new Vector2(direction, 1);
        }

        var (sin, cos) = MathF.SinCos(stride);
        // Sinks the body as ShowHit squashes it, so its underside stays near the floor: the
        // resting height is 4 at full scale and -12 at 0.6.
        body.Y = (40 * body.Scale.Y) - 36 + (MathF.Abs(sin) * 5);
        // Standing gives a cosine of 1, so the direction factor keeps this paw down; the other
        // needs none.
        paws[0].Position = new Vector2(-16 + (sin * 13), -32 + (Math.Max(0, cos) * MathF.Abs(direction) * 5));
        paws[1].Position = new Vector2(12 - (sin * 13), -32 + (Math.Max(0, -cos) * 5));
    }

    public void Shatter(Crate box)
    {
        splinters.Burst(9, box.Position * Zoom);
        Add(new RisingText(1, box.Position * Zoom, 30));
    }

    public void ShowHit()
    {
        body.ScaleTo(new Vector2(1.15f, 0.6f), 0.15f);
        rat.Add(new Hover(new Sprite("dizzy-symbol", 56), amplitude: 10, frequency: 7) { Axis = Vector2.UnitX }, 18, 36).PopIn();
    }
}
