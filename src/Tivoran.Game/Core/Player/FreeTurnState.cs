namespace Tivoran.Game.Core;

/// <param name="clock">The game's clock, which goes on while no scene counts the timer and while the server cannot be asked.</param>
public sealed class FreeTurnState(TimeProvider clock)
{
    private DateTimeOffset readyAt;

    /// <summary>The server has been asked in this run. It has not when a game is opened without the lobby.</summary>
    public bool IsKnown { get; set; }

    /// <summary>Until the next free turn, in whole seconds; 0 is ready.</summary>
    public long SecondsLeft
    {
        get => Math.Max(0, (long)(readyAt - clock.GetUtcNow()).TotalSeconds);
        set => readyAt = clock.GetUtcNow() + TimeSpan.FromSeconds(value);
    }

    /// <summary>Moves the next free turn later, as a timer that is held for a while.</summary>
    public void Postpone(TimeSpan time) => readyAt += time;

    /// <summary>Bought plays in hand.</summary>
    public int AvailableCount { get; set; }
}
