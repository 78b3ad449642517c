namespace Tivoran.Game.Bingo;

/// <summary>Where things stand in a game on five-by-five cards: tube and board left, cards in the middle, a column right.</summary>
public static class TableLayout
{
    public const int MostCards = 4;
    public const float Height = 634;
    public const float BoardWidth = 194;
    public const float SideWidth = 242;

    public static Vector2 Tube { get; } = new(-574, -33);

    public static Vector2 Board { get; } = new(-413, -33);

    public static Vector2 Cards { get; } = new(32, -33);

    public static Vector2 Side { get; } = new(509, -33);

    /// <summary>The fewer the cards, the larger.</summary>
    public static CardShape ShapeOf(int cardCount) => cardCount switch
    {
        1 => new(new Vector2(96, 90), Head: 80, Foot: 92),
        2 => new(new Vector2(64, 68), Head: 60, Foot: 72),
        _ => new(new Vector2(64, 44), Head: 42, Foot: 50),
    };

    /// <summary>Two to a row, around <see cref="Cards"/>; an odd one out stands in the middle.</summary>
    public static Vector2 PlaceOf(int card, int cardCount)
    {
        var isAlone = card == cardCount - 1 && card % 2 == 0;
        return new Vector2(isAlone ? 0 : card % 2 == 0 ? -172 : 172, cardCount <= 2 ? 0 : card < 2 ? 161 : -161);
    }
}
