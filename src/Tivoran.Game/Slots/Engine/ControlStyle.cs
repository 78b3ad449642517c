namespace Tivoran.Game.Slots;

/// <param name="StartDelay">Seconds from the press of Spin to the stake.</param>
/// <param name="AutoPause">Seconds between two automatic spins.</param>
/// <param name="AutoTakesOver">
/// Auto spin keeps the controls locked between its spins, cannot be switched on in mid-round, and goes off when the credits run out.
/// </param>
public sealed record ControlStyle(double StartDelay, double AutoPause, bool AutoTakesOver)
{
    public static ControlStyle Direct { get; } = new(StartDelay: 0, AutoPause: 0.5, AutoTakesOver: false);

    public static ControlStyle Delayed { get; } = new(StartDelay: 0.3, AutoPause: 0.5, AutoTakesOver: true);
}
