using Tivoran.Game.MiniGames.Solitaire.Rules;

namespace Tivoran.Game.MiniGames.Solitaire;

/// <summary>Where piles and cards lie on the canvas: seven columns, with foundations, waste and stock in a row above them.</summary>
public static class TableLayout
{
    public const float CardWidth = 112;
    public const float MiddleX = -146;

    private const float Pitch = 136;
    private const float UpperY = 202;
    private const float LowerY = 30;
    private const float LongestFan = 304;

    public static Vector2 PlaceOf(Pile pile)
    {
        var column = pile.Kind switch { PileKind.Waste => 5, PileKind.Stock => 6, _ => pile.Index };
        return new Vector2(MiddleX + ((column - 3) * Pitch), pile.Kind == PileKind.Table ? LowerY : UpperY);
    }

    /// <summary>A table pile fans downwards, and closes up when it would run off the screen.</summary>
    public static Vector2 PlaceOf(Pile pile, int index)
    {
        if (pile.Kind != PileKind.Table)
        {
            return PlaceOf(pile);
        }

        var squeeze = LongestFan / Math.Max(LongestFan, Fan(pile.Cards.Count - 1));
        return PlaceOf(pile) - new Vector2(0, Fan(index) * squeeze);

        float Fan(int cards) => pile.Cards.Take(cards).Sum(card => card.FaceUp ? 38 : 13);
    }

    /// <summary>Whether a point is in the pile's column and row; a table pile has its whole column.</summary>
    public static bool Holds(Pile pile, Vector2 point) =>
        MathF.Abs(point.X - PlaceOf(pile).X) <= Pitch / 2 && (pile.Kind == PileKind.Table) == (point.Y < (UpperY + LowerY) / 2);
}
