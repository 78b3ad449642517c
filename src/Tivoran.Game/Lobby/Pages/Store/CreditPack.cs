namespace Tivoran.Game.Lobby;

/// <summary>A pack of credits in the store.</summary>
/// <param name="Extra">Its level extra, from a base of 100 a level.</param>
public sealed record CreditPack(int Number, string Title, string Price, long Credits, Func<long, long> Extra)
{
    public static IReadOnlyList<CreditPack> All { get; } =
    [
        new(1, "Handful", "$1.99", 2000, _ => 0),
        new(2, "Stack", "$4.99", 7500, extra => extra / 10),
        new(3, "Pile", "$9.99", 20000, extra => extra / 3),
        new(4, "Sack", "$29.99", 75000, extra => extra / 2),
        new(5, "Chest", "$49.99", 150000, extra => extra),
        new(6, "Fortune", "$99.99", 500000, extra => extra * 5),
    ];

    public string PriceLabel => $"US {Price}";

    /// <summary>The level that extras are reckoned from: the one the player is shown.</summary>
    public static int LevelOf(CommonMgr player) => player.LEVEL_MY < Levels.LEVEL_UP_MAX ? player.LEVEL_MY + 1 : player.LEVEL_MY;

    /// <summary>What it would give at this moment.</summary>
    public (long Base, long Extra) Worth(StoreSale sale) => (Credits * sale.Multiplier, Extra(sale.ExtraLevel * 100L));

    public Product ToProduct(StoreSale sale) =>
        new($"com.orvanta.tivoran.cash_item{Number}", $"{Title} of credits", PriceLabel, PackArt.PictureOf(this), game => Grant(game, sale));

    private bool Grant(GameRun game, StoreSale sale)
    {
        var (player, level) = (game.Common, sale.ExtraLevel);
        var (credits, extra) = Worth(sale);

        // The record goes first, with the balance from before the pack.
        if (!game.Data.Save_TZ_BuyItem($"CASH_{Number:00}", $"{Price}:({credits})-Lv({level})-Extra({extra})"))
        {
            return false;
        }

        // Then the balance that holds the pack: if it cannot reach the disk either, the pack is taken back before it shows.
        player.Credits += credits + extra;
        if (!game.Data.KeepBalance())
        {
            player.Credits -= credits + extra;
            game.Data.KeepBalance();
            game.Data.WithdrawLastPurchase();
            return false;
        }

        player.reflash_cash.Raise();
        game.Data.Save_TZ_Point();

        var levelKey = Number == 1 ? "level" : "level:";
        var bought = $"add:${Money.Format(Credits)}-{levelKey}{level}-extra:{Money.Format(extra)}";
        game.Services.Analytics.LogEvent(
            "Store-Buy", $"{Price}({bought}-name:{player.USER_NAME}-uid:{player.DeviceTag})", Money.Format(player.Credits));
        return true;
    }
}
