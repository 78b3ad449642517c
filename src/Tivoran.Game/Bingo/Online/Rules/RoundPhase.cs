namespace Tivoran.Game.Bingo.Online;

public enum RoundPhase
{
    Waiting,
    Countdown,
    Calling,

    /// <summary>A claim stands, and the master waits a moment for more.</summary>
    Claimed,
    Finished,
    Aborted,
}
