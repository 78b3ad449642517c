namespace Tivoran.Game.Bingo;

/// <summary>The fairground, and the colours, pictures and names of the prizes and items.</summary>
public static class BG75Look
{
    public const string Star = "white-medium-star";

    public static Theme Theme { get; } = new(0xFF7A2BD0)
    {
        Scenery = canvas => canvas.DrawPicture("bingo75-fair", SKRect.Create(Stage.Width, Stage.Height)),
    };

    /// <summary>Nearly solid, since the tents would show through the theme's own.</summary>
    public static SKColor Panel { get; } = Theme.Dark.Faded(0.97f);

    /// <summary>In the order of <see cref="BG75PayTable.Prizes"/>.</summary>
    public static IReadOnlyList<SKColor> PrizeColours { get; } = [new(255, 78, 252), new(162, 255, 0), new(6, 232, 255), new(253, 229, 91)];

    public static IReadOnlyDictionary<BG75Item, (string Title, string Picture, string Effect)> Items { get; } =
        new Dictionary<BG75Item, (string, string, string)>
        {
            [BG75Item.ExtraDaub] = ("Extra Daub", Star, "A free mark on every card"),
            [BG75Item.CoinSquare] = ("Coin Square", "coin", $"Pays {BG75PayTable.CoinSquareRate}x the price if called"),
            [BG75Item.DoublePay] = ("Double Pay", "bingo75-double-pay", "Doubles the bingo prizes"),
        };
}
