/*
 * Cycles through CardGrid.Patterns on a grid of 25 sprites that switch between two shared
 * pictures. Play arms a countdown, Update shows a pattern and moves on when it runs out, and Stop
 * disarms it and darkens the grid.
 */
namespace Tivoran.Game.Bingo;

/// <summary>A small card that shows the winning patterns one after another.</summary>
public sealed class PatternPreview : Node
{
    private const float SecondsEach = 1.5f;

    private readonly Sprite[] pieces = new Sprite[CardGrid.Squares];
    private readonly Art lit;
    private readonly Art unlit;
    /// <summary>
    /// Null while stopped. Subtracting from null leaves null, and null &lt;= 0 is false, so Update
    /// then does nothing.
    /// </summary>
    private float? untilNext;
    private int next;

    public PatternPreview(float pitch)
    {
        lit = KitArt.Gloss(pitch - 2, pitch - 2, SKColors.White, 4, Palette.Gold);
        unlit = KitArt.Gloss(pitch - 2, pitch - 2, new SKColor(92, 95, 95), 4);
        for (var square = 0; square < pieces.Length; square++)
        {
            pieces[square] = Add(new Sprite(unlit), (CardGrid.ColumnOf(square) - 2) * pitch, (2 - CardGrid.RowOf(square)) * pitch);
        }
    }

    /// <summary>
    /// Zero makes the next Update show the first pattern without a wait.
    /// </summary>
    public void Play() => (untilNext, next) = (0, 0);

    public void Stop()
    {
        untilNext = null;
        Light([]);
    }

    protected override void Update(float seconds)
    {
        untilNext -= seconds;
        if (untilNext <= 0)
        {
            // Adding keeps the overshoot: at -0.02 the next wait is 1.48 seconds, so the pace does
            // not drift.
            untilNext += SecondsEach;
            Light(CardGrid.Patterns[next]);
            next = (next + 1) % CardGrid.Patterns.Count;
        }
    }

    private void Light(IReadOnlyList<int> pattern)
    {
        for (var square = 0; square < pieces.Length; square++)
        {
            pieces[square].Art = pattern.Contains(square) ? lit : unlit;
        }
    }
}
