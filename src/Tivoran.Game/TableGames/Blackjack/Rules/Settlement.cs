namespace Tivoran.Game.TableGames.Blackjack.Rules;

public enum WinType { Won, Pushed, NoHandPaid }

/// <param name="Outcomes">One for each hand played, the standard hand first.</param>
/// <param name="WinType">The class of the last hand paid.</param>
public sealed record Settlement(IReadOnlyList<Outcome> Outcomes, long TotalWinnings, WinType WinType, bool InsurancePaid)
{
    public bool AnyHandWon => Outcomes.Any(outcome => outcome is Outcome.Blackjack or Outcome.Win);
}
