namespace Tivoran.Game.Core;

public sealed class FreeTurnState
{
    /// <summary>Until the next free turn; 0 is ready.</summary>
    public long SecondsLeft { get; set; }

    /// <summary>Bought plays in hand.</summary>
    public int AvailableCount { get; set; }
}
