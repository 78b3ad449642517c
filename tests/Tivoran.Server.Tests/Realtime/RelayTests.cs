using System.Diagnostics;
using System.Net;
using System.Net.WebSockets;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Tests.Realtime;

public sealed class RelayTests : RelayTest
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
        var other = new RelayPlayer(await SignInAsync("Other"), "Other", version: "2");
        other.Link.JoinRandomRoom(0.1f);
        Assert.Equal(["lobby", "no room"], await other.UntilAsync("no room"));

        var bob = new RelayPlayer(await SignInAsync("Bob"), "Bob");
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
    public async Task Others_see_the_name_of_the_account_and_a_device_holds_two_connections_at_most()
    {
        var alice = await EnterAsync("Alice");
        var mallory = await SignInAsync("Mallory");
        var impostor = new RelayPlayer(mallory, "Alice");
        impostor.Link.JoinRandomRoom(0.1f);
        await alice.UntilAsync("Mallory joined");

        var second = await RawRelayClient.JoinAsync(mallory, "Alice");
        await alice.UntilAsync("Mallory joined");
        var third = new RelayPlayer(mallory, "Alice");
        await third.UntilAsync("busy");

        // A closed connection gives its place back, once its socket is shut.
        second.Dispose();
        impostor.Link.Disconnect();
        for (var tries = 0; ; tries++)
        {
            Assert.True(tries < 50, "A closed connection still counts.");
            var again = new RelayPlayer(mallory, "Mallory");
            await again.UntilAsync(heard => heard.Count > 0);
            if (again.Heard[0] == "lobby")
            {
                break;
            }

            await Task.Delay(100);
        }
    }

    [Fact]
    public async Task An_oversized_call_drops_its_sender_and_reaches_nobody()
    {
        var ann = await EnterAsync("Ann");
        using var rogue = await RawRelayClient.JoinAsync(await SignInAsync("Rogue"));

        await rogue.SendAsync($$"""{"type":1,"target":"Send","arguments":[{"code":-1},"big","{{new string('1', 20_000)}}"]}""");

        Assert.Equal(["Rogue joined", "Rogue left"], await ann.UntilAsync("Rogue left"));
    }

    [Theory]
    [InlineData("""{"type":1,"target":"Nope","arguments":[]}""")]
    [InlineData("""{"type":1,"invocationId":"9","target":"Nope","arguments":[]}""")]
    [InlineData("""{"type":1,"target":"Send","arguments":[1]}""")]
    [InlineData("""{"type":1,"target":"JoinRandomRoom","arguments":["x","y"]}""")]
    [InlineData("""{"type":1,"target":"Listen","arguments":["1","x"]}""")]
    [InlineData("""{"type":1,"target":"LeaveRoom","arguments":[],"streamIds":["1"]}""")]
    [InlineData("""{"type":4,"invocationId":"2","target":"Listen","arguments":["1","x"]}""")]
    [InlineData("""{"type":4,"invocationId":"3","target":"LeaveRoom","arguments":[]}""")]
    [InlineData("""{"type":5,"invocationId":"77"}""")]
    [InlineData("""{"type":2,"invocationId":"1","item":1}""")]
    [InlineData("""{"type":3,"invocationId":"1","result":1}""")]
    [InlineData("""{"type":8,"sequenceId":1}""")]
    public async Task What_the_game_never_sends_drops_its_sender_at_once(string message)
    {
        var ann = await EnterAsync("Ann");
        using var rogue = await RawRelayClient.JoinAsync(await SignInAsync("Rogue"));
        await ann.UntilAsync("Rogue joined");

        await rogue.SendAsync(message + RawRelayClient.Separator + RawRelayClient.Noise(10));
        await rogue.ReadUntilAsync("never said");

        Assert.Equal(["Rogue left"], await ann.UntilAsync("Rogue left"));
        Assert.Contains(Log.Records, record => record.Line.Contains(": it sent what the game never sends (", StringComparison.Ordinal));
    }

    [Fact]
    public async Task Pings_are_charged_and_a_device_over_its_budget_waits_out_a_pause()
    {
        var ann = await EnterAsync("Ann");
        var device = await SignInAsync("Rogue");
        using (var rogue = await RawRelayClient.JoinAsync(device))
        {
            await ann.UntilAsync("Rogue joined");
            await rogue.FloodAsync("""{"type":6}""", RelayProtocol.MessageBurst * 2);
            await rogue.ReadUntilAsync("never said");
            Assert.True(rogue.IsClosed);
        }

        await ann.UntilAsync("Rogue left");
        var refusal = await Assert.ThrowsAsync<RelayRefusal>(() => RawRelayClient.ConnectAsync(device));
        Assert.Equal(HttpStatusCode.TooManyRequests, refusal.Status);
        Assert.InRange(refusal.RetryAfter!.Value, RelayProtocol.DropPause - TimeSpan.FromSeconds(5), RelayProtocol.DropPause);
        Assert.Contains(Log.Records, record => record.Line.EndsWith($"its device sent more than {RelayProtocol.MessageBurst} messages at once", StringComparison.Ordinal));
    }

    [Fact]
    public async Task A_silent_connection_is_dropped_ten_seconds_after_it_starts()
    {
        var device = await SignInAsync("Quiet");
        var clock = Stopwatch.StartNew();
        using var mute = await RawRelayClient.ConnectAsync(device);
        using var listener = await RawRelayClient.ListenAsync(device);

        await Task.WhenAll(mute.ReadUntilAsync("never said"), listener.ReadUntilAsync("never said"));

        Assert.InRange(clock.Elapsed, RelayProtocol.SilenceLimit, RelayProtocol.SilenceLimit + TimeSpan.FromSeconds(3));
        await Backend.DisposeAsync();
        Assert.Contains(Log.Records, record => record.Line.EndsWith("Dropped 2 relay connections: 2 that were silent for 10 s", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_relay_negotiates_nothing_and_answers_only_a_socket()
    {
        var device = await SignInAsync("Ann");
        foreach (var (method, path) in new[] { (HttpMethod.Post, "/negotiate?negotiateVersion=1"), (HttpMethod.Get, ""), (HttpMethod.Post, "") })
        {
            using var request = new HttpRequestMessage(method, new Uri(Backend.Address, RelayProtocol.Path + path));
            request.Headers.Add(RelayProtocol.DeviceHeader, device.Key);
            Assert.Equal((path, HttpStatusCode.NotFound), (path, (await Device.Http.SendAsync(request)).StatusCode));
        }
    }

    [Fact]
    public async Task A_player_who_stops_reading_is_dropped_and_holds_up_nobody()
    {
        // A full room whose players each keep within their share of it, and a rogue that reads nothing while it goes on calling
        // itself within its own budget: its queue fills, and theirs do not.
        var players = new List<RelayPlayer>();
        for (var number = 0; number < RelayProtocol.MaxPlayers - 1; number++)
        {
            players.Add(await EnterAsync($"P{number}"));
        }

        using var rogue = await RawRelayClient.JoinAsync(await SignInAsync("Rogue"));
        await players[0].UntilAsync("Rogue joined");
        var toItself = $$"""{"type":1,"target":"Send","arguments":[{"code":{{players[0].Link.Room!.Players[^1].Id}}},"noise","\"{{new string('a', 1000)}}\""]}""";
        await rogue.FloodAsync(toItself, RelayProtocol.MessageBurst / 2);

        // Each player sends the others nine calls a second, under the twentieth of the room's rate that is its share.
        for (var clock = Stopwatch.StartNew(); players[0].Link.Room!.Players.Count > players.Count; players.ForEach(player => player.Link.Pump()))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 30, "The queue of a player who reads nothing has no bound.");
            players.ForEach(player => player.Link.Send(CallTarget.Others, "noise", new string('a', 4000)));
            try
            {
                await rogue.SendAsync(string.Join(RawRelayClient.Separator, Enumerable.Repeat(toItself, 20)));
            }
            catch (WebSocketException)
            {
                // Dropped already; the room tells the others in a moment.
            }

            await Task.Delay(TimeSpan.FromSeconds(1.0 / 9));
        }

        players[0].Link.Send(CallTarget.All, "echo");
        await Task.WhenAll(players.Select(player => player.UntilAsync("P0*: echo")));
        Assert.All(players, player => Assert.DoesNotContain("lost", player.Heard));
    }

    [Theory]
    [InlineData(150_000, 100)]
    [InlineData(6_000, RelayProtocol.MaxPayloadLength)]
    public async Task A_flood_drops_its_sender_and_nobody_else(int calls, int size)
    {
        RelayPlayer[] games = [await EnterAsync("Ann"), await EnterAsync("Bob")];
        using var reader = await RawRelayClient.JoinAsync(await SignInAsync("Rogue"));
        var reading = reader.ReadUntilAsync("echo", perSecond: 6_000);
        using var flooder = await RawRelayClient.JoinAsync(await SignInAsync("Rogue"));
        await games[0].UntilAsync(heard => heard.Count(line => line.EndsWith(" joined", StringComparison.Ordinal)) == 3);

        using (var frames = new CancellationTokenSource())
        {
            var playing = PlayAsync(games, frames.Token);
            await flooder.FloodAsync(RawRelayClient.Noise(size), calls);
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(10));
            await flooder.ReadUntilAsync("never said", cancel: patience.Token).ContinueWith(_ => { }, TaskScheduler.Default);
            await frames.CancelAsync();
            await playing;
        }

        games[0].Link.Send(CallTarget.All, "echo");
        foreach (var game in games)
        {
            await game.UntilAsync(heard => heard.Contains("Ann*: echo") || heard.Contains("lost"));
        }

        await reading.WaitAsync(TimeSpan.FromSeconds(20));
        Assert.Equal((true, ""), (flooder.IsClosed, Dropped(games, reader)));
        Assert.Equal(3, games[0].Link.Room!.Players.Count);
    }
}
