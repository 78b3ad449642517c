using System.Diagnostics;
using Tivoran.Game.Core.Realtime;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Tests.Realtime;

/// <summary>The game's realtime client, with a listener that writes down what it hears.</summary>
internal sealed class RelayPlayer : IRealtimeListener
{
    public RelayPlayer(Device device, string name, string version = "1")
    {
        Link = new SignalRRealtime(Task.FromResult(device.Server), device.Key);
        Link.Connect(this, version, name);
    }

    public IRealtime Link { get; }

    public List<string> Heard { get; } = [];

    public async Task UntilAsync(Predicate<List<string>> enough)
    {
        var waiting = Stopwatch.StartNew();
        for (Link.Pump(); !enough(Heard); Link.Pump())
        {
            Assert.True(waiting.Elapsed.TotalSeconds < 20, $"Heard only: {string.Join(" | ", Heard.TakeLast(20))}");
            await Task.Delay(2);
        }
    }

    /// <summary>Returns, and forgets, what was heard up to and including a line.</summary>
    public async Task<List<string>> UntilAsync(string line)
    {
        await UntilAsync(heard => heard.Contains(line));
        var lines = Heard[..(Heard.IndexOf(line) + 1)];
        Heard.RemoveRange(0, lines.Count);
        return lines;
    }

    public void OnJoinedLobby() => Heard.Add("lobby");

    public void OnConnectionFailed(string cause, bool busy) => Heard.Add(busy ? "busy" : "failed");

    public void OnDisconnected(string cause) => Heard.Add("lost");

    public void OnJoinedRoom() => Heard.Add("room");

    public void OnRandomJoinFailed() => Heard.Add("no room");

    public void OnCreateRoomFailed(bool addressFull) => Heard.Add(addressFull ? "address full" : "name taken");

    public void OnPlayerJoined(RoomPlayer player) => Heard.Add($"{player.Nickname} joined");

    public void OnPlayerLeft(RoomPlayer player) => Heard.Add($"{player.Nickname} left");

    public void OnMasterChanged(RoomPlayer master) => Heard.Add($"{master.Nickname} is master");

    public void OnCall(RemoteCall call) => Heard.Add(
        $"{call.Sender.Nickname}{(call.FromMaster ? "*" : "")}: {call.Name}{(call.Arguments.TryRead(out int number) ? $" {number}" : "")}");

    public void OnState(Payload state) => Heard.Add($"state {state.Json}");
}
