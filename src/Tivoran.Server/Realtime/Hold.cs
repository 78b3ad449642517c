using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>
/// A peer's answer held back, and the calls that the peer makes meanwhile, in their order and within
/// <see cref="RelayProtocol.MaxHeldCalls"/> and <see cref="RelayProtocol.MaxHeldBytes"/>. Used only on the relay's worker.
/// </summary>
/// <param name="end">Gives the answer and lets the calls go on, once the hold is over.</param>
internal sealed class Hold(Action end)
{
    private readonly List<(Action Call, int Size)> calls = [];
    private int bytes;

    /// <summary>What the worker runs when the hold is over, and forgets if the peer goes first.</summary>
    public Action End => end;

    public IReadOnlyList<(Action Call, int Size)> Calls => calls;

    /// <summary>False, and nothing kept, when the call would take the hold past either bound.</summary>
    /// <param name="size">The characters of the names and payloads that the call carries.</param>
    public bool TryAdd(Action call, int size)
    {
        if (calls.Count >= RelayProtocol.MaxHeldCalls || bytes + (size * sizeof(char)) > RelayProtocol.MaxHeldBytes)
        {
            return false;
        }

        calls.Add((call, size));
        bytes += size * sizeof(char);
        return true;
    }
}
