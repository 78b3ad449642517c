using Tivoran.Protocol.Realtime;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Realtime;

/// <summary>How many relay connections each device holds, so that one key cannot fill the relay.</summary>
internal sealed class DeviceConnections
{
    private readonly Dictionary<PlayerId, int> open = [];

    /// <summary>False when the device already holds as many as it may.</summary>
    public bool TryOpen(PlayerId device)
    {
        lock (open)
        {
            var count = open.GetValueOrDefault(device);
            if (count >= RelayProtocol.MaxConnectionsPerDevice)
            {
                return false;
            }

            open[device] = count + 1;
            return true;
        }
    }

    public void Close(PlayerId device)
    {
        lock (open)
        {
            if (--open[device] == 0)
            {
                open.Remove(device);
            }
        }
    }
}
