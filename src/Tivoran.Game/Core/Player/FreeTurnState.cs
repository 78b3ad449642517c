namespace Tivoran.Game.Core;

public sealed class FreeTurnState
{
    /// <summary>The server has been asked in this run. It has not when a game is opened without the lobby.</summary>
    public bool IsKnown { get; set; }

    /// <summary>Until the next free turn; 0 is ready.</summary>
    public long SecondsLeft { get; set; }

    /// <summary>Bought plays in hand.</summary>
    public int AvailableCount { get; set; }
}
