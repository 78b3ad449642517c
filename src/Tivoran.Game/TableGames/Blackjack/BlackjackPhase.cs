namespace Tivoran.Game.TableGames.Blackjack;

public enum BlackjackPhase
{
    Betting,
    Dealing,
    InsuranceQuestion,
    PlayerToAct,
    DealerToPlay,

    /// <summary>From the payout until the table has been swept.</summary>
    Settled,
}
