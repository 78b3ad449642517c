using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>The devices that were dropped for flooding, each until its pause is over.</summary>
/// <param name="clock">Real time, not the backend's date, which tests and the playtest move at will.</param>
internal sealed class DevicePause(TimeProvider clock, TimeSpan pause)
{
    private readonly Dictionary<PlayerId, long> until = [];

    public void Start(PlayerId device)
    {
        lock (until)
        {
            var now = clock.GetTimestamp();
            foreach (var over in until.Where(entry => entry.Value <= now).Select(entry => entry.Key).ToList())
            {
                until.Remove(over);
            }

            until[device] = now + (long)(pause.TotalSeconds * clock.TimestampFrequency);
        }
    }

    /// <summary>How long the device must still wait; zero or less when it may connect.</summary>
    public TimeSpan Left(PlayerId device)
    {
        lock (until)
        {
            return until.TryGetValue(device, out var end) ? clock.GetElapsedTime(clock.GetTimestamp(), end) : TimeSpan.Zero;
        }
    }
}
