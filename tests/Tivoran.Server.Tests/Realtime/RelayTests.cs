using System.Net.WebSockets;
using System.Text;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Tests.Realtime;

public sealed class RelayTests : BackendTest
{
    [Fact]
    public async Task Players_who_arrive_together_fill_one_room_and_hear_one_order()
    {
        var players = await Task.WhenAll(Enumerable.Range(0, 20).Select(number => EnterAsync($"P{number}")));
        var late = await EnterAsync("Late");
        Assert.Single(late.Link.Room!.Players);

        foreach (var player in players)
        {
            for (var number = 0; number < 10; number++)
            {
                player.Link.Send(CallTarget.All, "ball", number);
            }
        }

        await Task.WhenAll(players.Select(player => player.UntilAsync(heard => heard.Count(line => line.Contains("ball")) == 200)));

        var histories = Array.ConvertAll(players, player => player.Heard.FindAll(line => line.Contains("ball")));
        Assert.All(histories, history => Assert.Equal(histories[0], history));
        Assert.All(histories[0].GroupBy(line => line.Split(':')[0]), own => Assert.Equal("0123456789", string.Concat(own.Select(line => line[^1]))));
        Assert.Single(players, player => player.Link.IsMaster);
    }

    [Fact]
    public async Task Rooms_are_matched_by_stake_version_and_flags_and_a_taken_name_is_refused()
    {
        var ann = await EnterAsync("Ann");
        var other = new RelayPlayer(await SignInAsync(), "Other", version: "2");
        other.Link.JoinRandomRoom(0.1f);
        Assert.Equal(["lobby", "no room"], await other.UntilAsync("no room"));

        var bob = new RelayPlayer(await SignInAsync(), "Bob");
        bob.Link.JoinRandomRoom(0.2f);
        bob.Link.CreateRoom("Ann", 0.2f);
        Assert.Equal(["lobby", "no room", "name taken"], await bob.UntilAsync("name taken"));

        foreach (var (open, visible, outcome) in new[] { (false, true, "no room"), (true, false, "no room"), (true, true, "room") })
        {
            ann.Link.SetRoomFlags(open, visible);
            ann.Link.Send(CallTarget.All, "set");
            await ann.UntilAsync("Ann*: set");
            Assert.Equal((open, visible), (ann.Link.Room!.IsOpen, ann.Link.Room.IsVisible));
            bob.Link.JoinRandomRoom(0.1f);
            await bob.UntilAsync(outcome);
        }

        ann.Link.LeaveRoom();
        await bob.UntilAsync("Ann left");
        bob.Link.CreateRoom("Ann", 0.2f);
        Assert.Equal(["lobby", "room"], await bob.UntilAsync("room"));
    }

    [Fact]
    public async Task A_call_reaches_exactly_those_addressed()
    {
        var (ann, bob, cat) = (await EnterAsync("Ann"), await EnterAsync("Bob"), await EnterAsync("Cat"));
        await ann.UntilAsync("Cat joined");
        await bob.UntilAsync("Cat joined");

        bob.Link.Send(CallTarget.Master, "master");
        bob.Link.Send(CallTarget.Others, "others", "not a number");
        bob.Link.Send(CallTarget.Player(cat.Link.LocalPlayer!.Id), "one", 7);
        bob.Link.Send(CallTarget.Player(99), "nobody");
        bob.Link.Send(CallTarget.All, "all");

        Assert.Equal(["Bob: master", "Bob: others", "Bob: all"], await ann.UntilAsync("Bob: all"));
        Assert.Equal(["Bob: all"], await bob.UntilAsync("Bob: all"));
        Assert.Equal(["Bob: others", "Bob: one 7", "Bob: all"], await cat.UntilAsync("Bob: all"));
    }

    [Fact]
    public async Task Only_the_master_writes_state_and_flags_and_the_longest_present_succeeds_it()
    {
        var (ann, bob) = (await EnterAsync("Ann"), await EnterAsync("Bob"));
        ann.Link.WriteState(1);
        await bob.UntilAsync("state 1");
        bob.Link.WriteState(2);
        bob.Link.SetRoomFlags(false, false);
        bob.Link.Send(CallTarget.All, "forged");
        Assert.Equal(["Bob joined", "Bob: forged"], await ann.UntilAsync("Bob: forged"));

        var cat = await EnterAsync("Cat");
        ann.Link.Send(CallTarget.Others, "bye");
        ann.Link.Disconnect();
        Assert.Equal(["state 1", "Ann*: bye", "Bob is master", "Ann left"], await cat.UntilAsync("Ann left"));

        await bob.UntilAsync("Ann left");
        bob.Link.WriteState(2);
        await cat.UntilAsync("state 2");
        Assert.Equal((true, false), (bob.Link.IsMaster, cat.Link.IsMaster));
        Assert.Equal(["Bob", "Cat"], cat.Link.Room!.Players.Select(player => player.Nickname));
    }

    [Fact]
    public async Task An_unknown_device_is_turned_away_and_a_lost_server_is_reported()
    {
        var stranger = new RelayPlayer(new Device(Backend.Address, "stranger"), "Stranger");
        Assert.Equal(["failed"], await stranger.UntilAsync("failed"));

        var ann = await EnterAsync("Ann");
        await Backend.DisposeAsync();

        await ann.UntilAsync("lost");
        Assert.True(ann.Link is { IsConnected: false, IsMaster: false, Room: null });
    }

    [Fact]
    public async Task An_oversized_call_drops_its_sender_and_reaches_nobody()
    {
        var ann = await EnterAsync("Ann");
        using var rogue = await EnterByHandAsync();

        await SendAsync(rogue, $$"""{"type":1,"target":"Send","arguments":[{"code":-1},"big","{{new string('1', 20_000)}}"]}""");

        Assert.Equal(["Rogue joined", "Rogue left"], await ann.UntilAsync("Rogue left"));
    }

    [Fact]
    public async Task A_player_who_stops_reading_is_dropped_and_holds_up_nobody()
    {
        var ann = await EnterAsync("Ann");
        using var rogue = await EnterByHandAsync();
        await ann.UntilAsync("Rogue joined");

        for (var burst = 0; ann.Link.Room!.Players.Count > 1; burst++)
        {
            Assert.True(burst < 100, "The queue of a player who reads nothing has no bound.");
            for (var call = 0; call < 500; call++)
            {
                ann.Link.Send(CallTarget.Others, "noise", new string('a', 2000));
            }

            ann.Link.Send(CallTarget.Master, "echo");
            await ann.UntilAsync("Ann*: echo");
        }
    }

    private static Task SendAsync(WebSocket socket, string message) =>
        socket.SendAsync(new ArraySegment<byte>(Encoding.UTF8.GetBytes(message + "\u001e")), WebSocketMessageType.Text, true, default);

    private async Task<RelayPlayer> EnterAsync(string name)
    {
        var player = new RelayPlayer(await SignInAsync(), name);
        player.Link.CreateRoom(name, 0.1f);
        await player.UntilAsync("room");
        return player;
    }

    /// <summary>A bare socket, for what the game's client would never do.</summary>
    private async Task<WebSocket> EnterByHandAsync()
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        socket.Options.SetRequestHeader(RelayProtocol.DeviceHeader, (await SignInAsync()).Key);
        await socket.ConnectAsync(new Uri($"ws://{Backend.Address.Authority}{RelayProtocol.Path}"), default);
        await SendAsync(socket, """{"protocol":"json","version":1}""");
        await SendAsync(socket, """{"type":4,"invocationId":"1","target":"Listen","arguments":["1","Rogue"]}""");
        var buffer = new byte[1024];
        while (!Encoding.UTF8.GetString(buffer).Contains("lobby"))
        {
            await socket.ReceiveAsync(buffer, default);
        }

        await SendAsync(socket, """{"type":1,"target":"JoinRandomRoom","arguments":[0.1,20]}""");
        return socket;
    }
}
