namespace Tivoran.Game.Lobby;

/// <summary>The product that opens the piggy bank. It costs more at each step, as the bank holds more.</summary>
public sealed record BankOffer(int Number, string Price)
{
    private static readonly BankOffer[] BySteps = [new(1, "$2.99"), new(2, "$5.99"), new(3, "$11.99"), new(4, "$19.99")];

    public Product Product => new($"com.orvanta.tivoran.bank_item{Number}", "Open the piggy bank", Price, "bank-piggy", Grant);

    /// <returns>Null for a negative step, at which nothing is on sale.</returns>
    public static BankOffer? At(int step) => step < 0 ? null : BySteps[Math.Min(step, BySteps.Length - 1)];

    private bool Grant(GameRun game)
    {
        var player = game.Common;
        var added = player.BankCash;

        // The record carries the balance with the bank, and is filed before that balance is saved, so that no crash keeps the one
        // without the other. A record or a balance that cannot reach the disk takes the bank back out before anything shows it.
        player.Credits += added;
        var isKept = game.Data.Save_TZ_BuyItem($"BANK_{Number:00}", $"{Price}:AddBankCash({added})");
        if (isKept && !game.Data.KeepBalance())
        {
            game.Data.WithdrawLastPurchase();
            isKept = false;
        }

        if (!isKept)
        {
            player.Credits -= added;
            game.Data.KeepBalance();
            return false;
        }

        player.reflash_cash.Raise();
        game.Data.Add_TZ_BankCashAndCredits(player.BankStep);
        game.Services.Analytics.LogEvent(
            "Bank-Buy", $"{Price}(add:{added})-name:{player.USER_NAME}-uid:{player.DeviceTag}", Money.Format(player.Credits));
        return true;
    }
}
