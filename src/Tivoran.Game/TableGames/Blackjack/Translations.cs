using Tivoran.Game.TableGames.Blackjack.Rules;

namespace Tivoran.Game.TableGames.Blackjack;

/// <summary>The table's texts.</summary>
public static class Translations
{
    public const string Insurance = "Would you like insurance?";
    public const string EvenMoney = "Would you like even money?";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string Deal = "Deal";
    public const string Hit = "Hit";
    public const string Clear = "Clear";
    public const string Stand = "Stand";
    public const string DoubleDown = "Double Down";
    public const string Split = "Split";
    public const string NotEnoughCredits = "Not enough credits.";

    /// <summary>A plain win has no text of its own; the banner tells it.</summary>
    public static string? Of(Outcome outcome) => outcome switch
    {
        Outcome.Blackjack => "Blackjack",
        Outcome.Bust => "Bust",
        Outcome.Lose => "You Lose!",
        Outcome.Push => "Push",
        _ => null,
    };

    public static string BannerTitle(Settlement settlement) => (settlement.WinType, settlement.InsurancePaid) switch
    {
        (WinType.Won, false) => "WIN",
        (WinType.Won, true) => "WIN + INSURENCE",
        (WinType.Pushed, false) => "PUSH",
        (WinType.Pushed, true) => "PUSH + INSURENCE",
        _ => "INSURENCE",
    };
}
