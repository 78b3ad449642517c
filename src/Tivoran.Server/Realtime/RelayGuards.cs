using Tivoran.Server.Limits;

namespace Tivoran.Server.Realtime;

/// <summary>What the guards of all relay connections share.</summary>
/// <param name="Clock">Real time, not the backend's date, which tests and the playtest move at will.</param>
/// <param name="Dropped">The connections dropped, by the number of their <see cref="DropReason"/>.</param>
internal sealed record RelayGuards(DeviceBudget Budget, DevicePause Pause, TimeProvider Clock, RefusalTally Dropped) : IDisposable
{
    public void Dispose() => Dropped.Dispose();
}
