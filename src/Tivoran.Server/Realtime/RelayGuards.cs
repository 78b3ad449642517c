using Tivoran.Server.Limits;

namespace Tivoran.Server.Realtime;

/// <summary>What the guards of all relay connections share.</summary>
/// <param name="Clock">Real time, not the backend's date, which tests and the playtest move at will.</param>
/// <param name="Closed">The connections closed for an <see cref="Overflow"/>, by its number.</param>
internal sealed record RelayGuards(DeviceBudget Budget, DevicePause Pause, TimeProvider Clock, ILogger Log, RefusalTally Closed) : IDisposable
{
    public void Dispose() => Closed.Dispose();
}
