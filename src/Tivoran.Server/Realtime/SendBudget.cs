using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Realtime;

/// <summary>What one connection may still ask of the relay. Once overdrawn it stays so, as its connection is being dropped.</summary>
/// <param name="clock">Real time, not the backend's date, which tests and the playtest move at will.</param>
internal sealed class SendBudget(TimeProvider clock)
{
    private long last = clock.GetTimestamp();
    private double requests = RelayProtocol.RequestBurst;
    private double characters = RelayProtocol.CharacterBurst;

    public bool IsOverdrawn { get; private set; }

    /// <summary>Takes one request of <paramref name="size"/> characters. A connection's requests come one at a time, so no lock.</summary>
    public bool TrySpend(int size)
    {
        var now = clock.GetTimestamp();
        var seconds = clock.GetElapsedTime(last, now).TotalSeconds;
        last = now;
        requests = Math.Min(RelayProtocol.RequestBurst, requests + (seconds * RelayProtocol.RequestsPerSecond)) - 1;
        characters = Math.Min(RelayProtocol.CharacterBurst, characters + (seconds * RelayProtocol.CharactersPerSecond)) - size;
        IsOverdrawn |= requests < 0 || characters < 0;
        return !IsOverdrawn;
    }
}
