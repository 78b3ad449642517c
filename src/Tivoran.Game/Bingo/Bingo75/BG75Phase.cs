namespace Tivoran.Game.Bingo;

public enum BG75Phase
{
    Ready,
    Shuffling,
    Countdown,
    Calling,

    /// <summary>The balls are over, and late claims still count.</summary>
    ClaimWait,
    Result,
}
