using System.Diagnostics;
using System.Net;
using System.Text;
using Tivoran.Protocol;
using Tivoran.Protocol.Realtime;
using Tivoran.Server.Limits;
using Tivoran.Server.Tests.Api;
using Tivoran.Server.Tests.Realtime;

namespace Tivoran.Server.Tests;

/// <summary>
/// What a client that costs its sender next to nothing may try, from raw sockets on an address of its own: each attack is held to
/// its bound, while an honest client from another address is answered at once and an honest room member stays.
/// </summary>
public sealed class CheapClientTests : RelayTest
{
    public enum Attack
    {
        HeldConnections,
        LeaderListLoop,
        InventedKeys,
        PingFrames,
        EmptyTextFrames,
        WrittenRows,
        SignIns,
        Strays,
        OneSeat,
        UnreadBacklog,
        RefusalLoop,
        CrowdedStorage,
        RoomsThenScanners,
        AccountsFloodingARoom,
        AddressDay,
        RecordsAgainOnAFullDay,
        RecordsAgainFromElsewhere,
        CopiesAtOnce,
        FloodWhileHeld,
        UnreadSocket,
        FullTable,
        ThirdSocket,
        CrowdedParty,
        EvenCrowd,
        RoomsForNewcomers,
        WorkingCrowd,
    }

    private const string Stray = """{"type":1,"target":"Nope","arguments":[]}""";

    /// <summary>The end of the line of a drop for sending on without a whole message.</summary>
    private static readonly string FramesAlone = $": it sent no whole message for {RelayProtocol.SilenceLimit.TotalSeconds:0} s";

    private const string Leave = """{"type":1,"target":"LeaveRoom","arguments":[]}""";

    /// <summary>How long an attack that is not waiting for a timeout goes on.</summary>
    private static readonly TimeSpan FlatOut = TimeSpan.FromSeconds(2);

    /// <summary>
    /// How long an honest client may wait beside an attack: room for a busy machine, and far below the waits that a client held
    /// behind the attack would meet, the server's 10 s bounds or none.
    /// </summary>
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(2);

    /// <summary>How long the server gives one leader list to everyone who asks, before it reads the list again.</summary>
    private static readonly TimeSpan ListAge = TimeSpan.FromSeconds(2);

    /// <summary>What a busy machine may add to an answer that the server holds back for a while.</summary>
    private static readonly TimeSpan Busy = TimeSpan.FromSeconds(5);

    private static readonly IPAddress HonestAddress = IPAddress.Parse("127.0.9.1");

    /// <summary>The connections that one address may hold at once, in the rows that would otherwise meet another bound first.</summary>
    private const int ConnectionShare = 300;

    /// <summary>What a new account takes of its address's day: itself, its 5 timers and its 48 catches.</summary>
    private const int AccountRows = 54;

    /// <summary>Room for four accounts, and for fewer purchase records than would make a fifth.</summary>
    private const int DayAccounts = 4;
    private const int DayPurchases = AccountRows - 1;
    private static readonly string AddressDayBound = $"AddressRowsPerDay={(DayAccounts * AccountRows) + DayPurchases}";

    /// <summary>A device's day of purchase records, which with its account fills its address's day too.</summary>
    private const int DeviceDay = 3;
    private static readonly string[] FullDays = [$"AddressRowsPerDay={AccountRows + DeviceDay}", $"DevicePurchasesPerDay={DeviceDay}"];

    /// <summary>The connections that the server may hold in all, in the row that fills them.</summary>
    private const int SmallTable = 20;

    /// <summary>The table of the row in which a crowd and a party share it, with room for the crowd to give way many times.</summary>
    private const int PartyTable = 40;

    /// <summary>The table of the row in which a party holds most of it, and a crowd of a few addresses each less than its share.</summary>
    private const int EvenTable = 28;

    /// <summary>The table of the row in which a crowd that does signed-in work fills it before a party comes.</summary>
    private const int WorkingTable = 28;

    /// <summary>The connections that the server may hold in all, in the row that fills them with the rooms of one address.</summary>
    private const int RoomTable = RelayProtocol.MaxRoomsPerAddress + 8;

    private readonly List<RelayPlayer> members = [];
    private Device honest = null!;

    [Theory]
    [InlineData(Attack.HeldConnections)]
    [InlineData(Attack.LeaderListLoop)]
    [InlineData(Attack.InventedKeys)]
    [InlineData(Attack.PingFrames)]
    [InlineData(Attack.EmptyTextFrames)]
    [InlineData(Attack.WrittenRows)]
    [InlineData(Attack.SignIns)]
    [InlineData(Attack.Strays)]
    [InlineData(Attack.OneSeat)]
    [InlineData(Attack.UnreadBacklog)]
    [InlineData(Attack.RefusalLoop)]
    [InlineData(Attack.CrowdedStorage)]
    [InlineData(Attack.RoomsThenScanners)]
    [InlineData(Attack.AccountsFloodingARoom)]
    [InlineData(Attack.AddressDay)]
    [InlineData(Attack.RecordsAgainOnAFullDay)]
    [InlineData(Attack.RecordsAgainFromElsewhere)]
    [InlineData(Attack.CopiesAtOnce)]
    [InlineData(Attack.FloodWhileHeld)]
    [InlineData(Attack.UnreadSocket)]
    [InlineData(Attack.FullTable)]
    [InlineData(Attack.ThirdSocket)]
    [InlineData(Attack.CrowdedParty)]
    [InlineData(Attack.EvenCrowd)]
    [InlineData(Attack.RoomsForNewcomers)]
    [InlineData(Attack.WorkingCrowd)]
    public async Task A_cheap_attack_is_held_to_its_bound_while_honest_clients_are_served(Attack attack)
    {
        // Only the bound under test holds the attack back: every held connection is answered, another device of the same address
        // can write beside the flooding one, and a backlog is as long as the buffers let it be.
        string[] unbounded = ["AddressRequests:Burst=1000000", "AddressRequests:PerSecond=1000000", $"AddressConnections={ConnectionShare}"];
        if (attack is Attack.HeldConnections or Attack.WrittenRows or Attack.UnreadBacklog)
        {
            await StartAsync(unbounded);
        }
        else if (attack is Attack.AddressDay)
        {
            // Two servers that share the database.
            await StartAsync(AddressDayBound);
            await StartAsync(AddressDayBound);
        }
        else if (attack is Attack.RecordsAgainOnAFullDay or Attack.RecordsAgainFromElsewhere or Attack.CopiesAtOnce)
        {
            await StartAsync(FullDays);
        }
        else if (attack is Attack.FullTable or Attack.CrowdedParty or Attack.EvenCrowd or Attack.RoomsForNewcomers or Attack.WorkingCrowd)
        {
            var table = attack switch
            {
                Attack.FullTable => SmallTable,
                Attack.CrowdedParty => PartyTable,
                Attack.RoomsForNewcomers => RoomTable,
                Attack.WorkingCrowd => WorkingTable,
                _ => EvenTable,
            };
            await StartAsync([.. unbounded, $"Connections={table}"]);
        }
        else if (attack is Attack.CrowdedStorage)
        {
            // Storage alone holds the crowd back, as it holds many addresses back that each spend their own budgets.
            await StartAsync(
                "AddressRequests:Burst=1000000", "AddressRequests:PerSecond=1000000", "DeviceWrites:Burst=1000000", "DeviceWrites:PerSecond=1000000");
        }

        honest = await Device.SignInAsync(Backend.Address, "Honest", Device.From(HonestAddress));
        if (attack is Attack.InventedKeys or Attack.PingFrames or Attack.EmptyTextFrames or Attack.Strays or Attack.OneSeat
            or Attack.RoomsThenScanners or Attack.AccountsFloodingARoom or Attack.FloodWhileHeld or Attack.UnreadSocket
            or Attack.FullTable or Attack.CrowdedParty or Attack.EvenCrowd or Attack.RoomsForNewcomers or Attack.WorkingCrowd)
        {
            members.Add(await EnterAsync("Ann"));
        }

        var from = IPAddress.Parse($"127.0.1.{(int)attack + 1}");
        await (attack switch
        {
            Attack.HeldConnections => HoldConnectionsAsync(from),
            Attack.LeaderListLoop => LoopLeaderListAsync(from),
            Attack.InventedKeys => InventKeysAsync(from),
            Attack.PingFrames => FloodFramesAsync(from, RawRelaySocket.Ping, paced: true),
            Attack.EmptyTextFrames => FloodFramesAsync(from, RawRelaySocket.Text, paced: false),
            Attack.WrittenRows => WriteRowsAsync(from),
            Attack.SignIns => SignInNewDevicesAsync(from),
            Attack.Strays => ReconnectWithStraysAsync(from),
            Attack.OneSeat => SeatTwiceAsync(from),
            Attack.UnreadBacklog => PipelineUnreadAsync(from),
            Attack.RefusalLoop => LoopOnRefusalsAsync(from),
            Attack.CrowdedStorage => CrowdStorageAsync(),
            Attack.RoomsThenScanners => MakeRoomsThenScanAsync(from),
            Attack.AccountsFloodingARoom => FloodOneRoomAsync(from),
            Attack.AddressDay => FillAnAddressDayAsync(from),
            Attack.RecordsAgainOnAFullDay => RecordAgainAsync(from, elsewhere: false),
            Attack.RecordsAgainFromElsewhere => RecordAgainAsync(from, elsewhere: true),
            Attack.CopiesAtOnce => SendCopiesAtOnceAsync(from),
            Attack.FloodWhileHeld => FloodWhileHeldAsync(from),
            Attack.FullTable => FillTheTableAsync(from),
            Attack.ThirdSocket => AskForAThirdSocketAsync(from),
            Attack.CrowdedParty => CrowdAPartyAsync(from, evenly: false),
            Attack.EvenCrowd => CrowdAPartyAsync(from, evenly: true),
            Attack.RoomsForNewcomers => OpenRoomsForNewcomersAsync(from),
            Attack.WorkingCrowd => MeetAWorkingCrowdAsync(from),
            _ => ReadNothingAsync(from),
        });

        await HearEchoAsync();
    }

    private static string Get(string path) => $"GET {path} HTTP/1.1\r\nHost: tivoran\r\n\r\n";

    private static string Post(string path, string form) =>
        $"POST {path} HTTP/1.1\r\nHost: tivoran\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: {form.Length}\r\n\r\n{form}";

    /// <summary>Counts the answers that got through; every other must be a 429 that says when to come back, and some must be.</summary>
    private static int Through(List<RawAnswer> answers, int status = 200)
    {
        Assert.All(answers.Where(answer => answer.Status != status), answer => Assert.True(
            answer is { Status: 429, RetryAfter.TotalSeconds: >= 1 },
            $"Answered {answer.Status}, Retry-After {answer.RetryAfter}: {answer.Body}"));
        Assert.Contains(answers, answer => answer.Status == 429);
        return answers.Count(answer => answer.Status == status);
    }

    /// <summary>The whole burst and no more than what the rate refilled in the time taken.</summary>
    private static void WithinBudget(int count, int burst, int perSecond, TimeSpan took) =>
        Assert.InRange(count, burst, burst + (perSecond * (int)Math.Ceiling(took.TotalSeconds)));

    /// <summary>
    /// A device that was dropped waits out the rest of its pause, of which a busy machine may have spent some before the test
    /// heard of the drop and asked again.
    /// </summary>
    private static void PausedAfterDrop(int status, TimeSpan? wait) => Assert.True(
        status == 429 && wait > RelayProtocol.DropPause - (2 * Busy) && wait <= RelayProtocol.DropPause,
        $"Answered {status}, Retry-After {wait}");

    /// <summary>A refusal for the rooms that an address has made comes after <see cref="RelayProtocol.CreateRetry"/>, not at once.</summary>
    private static void HeldForRetry(TimeSpan waited) =>
        Assert.InRange(waited, RelayProtocol.CreateRetry - TimeSpan.FromSeconds(0.1), RelayProtocol.CreateRetry + Busy);

    /// <summary>One address opens more connections than its share and asks for the probe on each, and holds them.</summary>
    private async Task HoldConnectionsAsync(IPAddress from)
    {
        const int Extra = 50;
        const int share = ConnectionShare;
        var clock = Stopwatch.StartNew();
        var opened = new List<(RawConnection Connection, RawAnswer Answer, TimeSpan Sent)>();
        try
        {
            // A few hundred at a time, so that none waits on a full backlog.
            foreach (var batch in Enumerable.Range(0, share + Extra).Chunk(200))
            {
                opened.AddRange(await Task.WhenAll(batch.Select(async _ =>
                {
                    var connection = await RawConnection.OpenAsync(Backend.Address, from);
                    var sent = clock.Elapsed;
                    await connection.SendAsync(Get(Endpoints.Probe));
                    return (connection, await connection.ReadAnswerAsync(), sent);
                })));
            }

            var held = opened.FindAll(each => each.Answer.Status != 0);
            Assert.Equal((share, Extra), (held.Count, opened.Count - held.Count));
            await HonestIsAnsweredAsync();

            // Counted from the request, which the server's idle time follows, however late the answer is read; the web server
            // counts it in heartbeats of a second.
            var idle = await Task.WhenAll(held.Select(async each =>
            {
                Assert.False(await each.Connection.ReadUntilAsync("HTTP/"), "A second answer to one request.");
                return clock.Elapsed - each.Sent;
            }));
            Assert.True(
                idle.Min() >= ConnectionLimits.Idle - TimeSpan.FromSeconds(1) && idle.Max() <= ConnectionLimits.Idle + Busy,
                $"Closed {idle.Min()} to {idle.Max()} after the request.");
        }
        finally
        {
            opened.ForEach(each => each.Connection.Dispose());
        }

        // However many were refused, they make one line of the log.
        await Backend.DisposeAsync();
        Assert.Contains($" {Extra} from addresses that held their {share}", Assert.Single(Log.Records).Line, StringComparison.Ordinal);
    }

    /// <summary>A few connections of one address ask for the leader list as fast as they are answered.</summary>
    private async Task LoopLeaderListAsync(IPAddress from)
    {
        var (answers, took) = await LoopAsync(from, () => Get(Endpoints.RankList), meanwhile: async () =>
        {
            // A win shows once the list is read again, at the earliest ListAge after the list that first showed the one before
            // it, which was read after the last list that did not; and, since the flood asks for it all the time, soon after.
            var clock = Stopwatch.StartNew();
            var first = await ShownAsync("111111", () => honest.SaveAsync(5000, bestWin: 111_111), clock);
            var second = await ShownAsync("222222", () => honest.SaveAsync(5000, bestWin: 222_222), clock);
            Assert.True(second.Shown - first.Missed > ListAge, $"Shown {second.Shown - first.Missed} after a list without the win before it.");
            Assert.InRange(second.Shown - second.Saved, TimeSpan.Zero, ListAge + Busy);
        });

        WithinBudget(Through(answers), 1000, 200, took);
    }

    /// <summary>Relay upgrades from one address, many to a write, each with a key that has no account.</summary>
    private async Task InventKeysAsync(IPAddress from)
    {
        var (answers, took) = await LoopAsync(
            from, () => RawRelaySocket.Upgrade(Guid.NewGuid().ToString("N")), meanwhile: async () => members.Add(await EnterAsync("Bob")), depth: 3);
        WithinBudget(Through(answers, status: 401), 100, 5, took);
    }

    /// <summary>
    /// A signed-in device's socket sends one kind of empty frame, which the hub never sees: flat out, or <paramref name="paced"/>
    /// under its device's rate of bytes. Either way it is dropped for what it sent, with the pause: flat out for its bytes once
    /// the server has read them, or, on a server too busy to read them all before the silence bound, for sending nothing else.
    /// </summary>
    private async Task FloodFramesAsync(IPAddress from, byte opcode, bool paced)
    {
        var device = await SignInAsync("Rogue");
        using (var socket = await RawRelaySocket.JoinAsync(Backend.Address, from, device))
        {
            await members[0].UntilAsync("Rogue joined");
            var frames = Enumerable.Repeat(RawRelaySocket.Frame(opcode), 10_000).SelectMany(frame => frame).ToArray();
            var draining = socket.ReadUntilAsync("the end of the socket");
            // Paced, what it sends in three times the silence bound stays well inside its device's budget.
            var (sent, most) = (0, paced ? RelayProtocol.BytesPerSecond / 2 * 3 * (int)RelayProtocol.SilenceLimit.TotalSeconds : 16 * RelayProtocol.ByteBurst);
            while (sent < most && !draining.IsCompleted && await socket.SendAsync(frames))
            {
                sent += frames.Length;
                if (paced)
                {
                    await Task.WhenAny(draining, Task.Delay(frames.Length * 1000 / (RelayProtocol.BytesPerSecond / 2)));
                }
            }

            Assert.False(await draining.WaitAsync(RelayProtocol.SilenceLimit));
        }

        Assert.Equal(["Rogue left"], await members[0].UntilAsync("Rogue left"));
        var drop = Assert.Single(Log.Records).Line;
        string[] reasons = paced ? [FramesAlone] : [$": its device sent more than {RelayProtocol.ByteBurst} bytes at once", FramesAlone];
        Assert.True(reasons.Any(reason => drop.EndsWith(reason, StringComparison.Ordinal)), drop);
        var (refusal, _) = await RawRelaySocket.OpenAsync(Backend.Address, from, device);
        PausedAfterDrop(refusal.Status, refusal.RetryAfter);
        await HonestIsAnsweredAsync();
    }

    /// <summary>One device posts purchase records flat out, each of which would be a row.</summary>
    private async Task WriteRowsAsync(IPAddress from)
    {
        var sameAddress = Device.From(from);
        var device = await Device.SignInAsync(Backend.Address, "Rogue", sameAddress);
        var other = await Device.SignInAsync(Backend.Address, "Other", sameAddress);
        var (answers, took) = await LoopAsync(
            from,
            () => Post(Endpoints.SaveBuyItem, $"device_uid={device.Key}&user_name=Rogue&game_point=7&buy_name=CASH_01&buy_price=1"),
            meanwhile: () => other.PostAsync(
                Endpoints.SaveBuyItem, ("user_name", "Other"), ("game_point", 7), ("buy_name", "CASH_02"), ("buy_price", "1")));

        var rows = Count("purchases WHERE product = 'CASH_01'");
        Assert.Equal((Through(answers), 1), (rows, Count("purchases WHERE product = 'CASH_02'")));

        // Signing in took one write of the device's budget.
        WithinBudget(rows + 1, 120, 10, took);
    }

    /// <summary>One address signs in new devices, each of which would be an account, as fast as it is answered.</summary>
    private async Task SignInNewDevicesAsync(IPAddress from)
    {
        var before = Count("players");
        var (answers, took) = await LoopAsync(from, () => Post(Endpoints.MakeDeviceId, $"device_uid={Guid.NewGuid():N}&user_name=Rogue"), async () =>
        {
            var clock = Stopwatch.StartNew();
            await Device.SignInAsync(Backend.Address, "Newcomer", honest.Client);
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, AtOnce);
        });

        var accounts = Count("players") - before - 1;
        Assert.Equal(Through(answers), accounts);
        WithinBudget(accounts, 60, 1, took);
    }

    /// <summary>
    /// Many devices of one address sign in at once, then post purchase records at once, inside their budgets, half of them to
    /// each of two servers: the address adds exactly the rows of its day, and is refused with 409 past them. A device of it that
    /// has an account still signs in, and another address still adds rows. The next day it may add again, and the last is let go.
    /// </summary>
    private async Task FillAnAddressDayAsync(IPAddress from)
    {
        var servers = new[] { Backends[^2].Address, Backends[^1].Address };
        var client = Device.From(from);
        var players = Count("players");
        var devices = Enumerable.Range(0, 2 * DayAccounts).Select(number => new Device(servers[number % 2], $"{Guid.NewGuid():N}") { Client = client }).ToList();
        var signIns = await Task.WhenAll(devices.Select(device => device.TryAsync(Endpoints.MakeDeviceId, ("user_name", "Rogue"))));
        Assert.Equal((DayAccounts, DayAccounts), (signIns.Count(status => status == HttpStatusCode.OK), signIns.Count(status => status == HttpStatusCode.Conflict)));
        Assert.Equal(players + DayAccounts, Count("players"));

        var accounts = devices.Where((_, at) => signIns[at] == HttpStatusCode.OK).ToList();
        var records = await Task.WhenAll(Enumerable.Range(0, 2 * DayPurchases).Select(number => BuyAsync(accounts[number % DayAccounts] with { Server = servers[number % 2] })));
        Assert.Equal((DayPurchases, DayPurchases), (records.Count(status => status == HttpStatusCode.OK), records.Count(status => status == HttpStatusCode.Conflict)));
        Assert.Equal(DayPurchases, Count("purchases"));

        Assert.Equal(HttpStatusCode.OK, await accounts[0].TryAsync(Endpoints.MakeDeviceId, ("user_name", "Rogue")));
        await HonestIsAnsweredAsync();
        Assert.Equal(HttpStatusCode.OK, await BuyAsync(honest));
        await Device.SignInAsync(Backend.Address, "Newcomer", honest.Client);

        Clock.Advance(TimeSpan.FromDays(1));
        await Device.SignInAsync(Backend.Address, "Tomorrow", client);
        Assert.Equal(1, Count("address_days"));
    }

    /// <summary>
    /// A device fills its own day and its address's with its account and purchase records, the first sent three times at once,
    /// then sends each record again with its id, three copies at once, from its own address or from fresh ones: every copy is
    /// answered as stored, and the days hold exactly the rows that are stored. A new record is still refused, and counted in the log.
    /// </summary>
    private async Task RecordAgainAsync(IPAddress from, bool elsewhere)
    {
        var device = await Device.SignInAsync(Backend.Address, "Rogue", Device.From(from));
        var copies = Enumerable.Range(1, 3).Select(number => elsewhere ? device with { Client = Device.From(IPAddress.Parse($"127.0.2.{number}")) } : device).ToList();
        Assert.All(await Task.WhenAll(copies.Select(_ => BuyAsync(device, "1"))), status => Assert.Equal(HttpStatusCode.OK, status));
        Assert.Equal((HttpStatusCode.OK, HttpStatusCode.OK), (await BuyAsync(device, "2"), await BuyAsync(device, "3")));

        var again = await Task.WhenAll(copies.SelectMany(copy => new[] { "1", "2", "3" }.Select(id => BuyAsync(copy, id))));
        Assert.All(again, status => Assert.Equal(HttpStatusCode.OK, status));
        Assert.Equal((HttpStatusCode.Conflict, HttpStatusCode.Conflict), (await BuyAsync(copies[0], "4"), await BuyAsync(device, id: null)));
        Assert.Equal((DeviceDay, AccountRows + DeviceDay), (Count("purchases"), Sum($"address_days WHERE address <> '{HonestAddress}'", "added")));
        await HonestIsAnsweredAsync();

        await Backend.DisposeAsync();
        var line = Assert.Single(Log.Records).Line;
        string[] counted = elsewhere
            ? ["Refused 2 writes", "1 past their address's rows of the day", "1 past their device's purchases of the day"]
            : ["Refused 2 writes", "2 past their address's rows of the day"];
        Assert.All(counted, count => Assert.Contains(count, line, StringComparison.Ordinal));
    }

    /// <summary>
    /// A device whose address's day has room for its account and 3 rows sends its sign-in five times at once; then 20 copies of one
    /// of its purchase records come at once, from its address and from two others, beside another device's record from its
    /// address. Every copy is answered as stored and takes no row, while the one that stores it is under way too, and the other
    /// device's record is stored.
    /// </summary>
    private async Task SendCopiesAtOnceAsync(IPAddress from)
    {
        var addresses = new[] { from, IPAddress.Parse("127.0.3.1"), IPAddress.Parse("127.0.3.2") }.Select(Device.From).ToList();
        var device = new Device(Backend.Address, $"{Guid.NewGuid():N}") { Client = addresses[0] };
        Assert.All(
            await Task.WhenAll(Enumerable.Range(0, 5).Select(_ => device.TryAsync(Endpoints.MakeDeviceId, ("user_name", "Rogue")))),
            status => Assert.Equal(HttpStatusCode.OK, status));
        var other = await Device.SignInAsync(Backend.Address, "Other", Device.From(IPAddress.Parse("127.0.3.3")));

        var copies = Enumerable.Range(0, 20).Select(number => BuyAsync(device with { Client = addresses[number % addresses.Count] }, "1"));
        Assert.All(await Task.WhenAll([.. copies, BuyAsync(other with { Client = addresses[0] }, "2")]), status => Assert.Equal(HttpStatusCode.OK, status));
        Assert.Equal(
            (3, 2, (2 * AccountRows) + 2), (Count("players"), Count("purchases"), Sum($"address_days WHERE address <> '{HonestAddress}'", "added")));
    }

    private static Task<HttpStatusCode> BuyAsync(Device device, string? id = null) => device.TryAsync(
        Endpoints.SaveBuyItem, [("user_name", "Rogue"), ("game_point", 7), ("buy_name", "CASH_01"), ("buy_price", "1"), .. id is null ? [] : new[] { ("write_id", (object)id) }]);

    /// <summary>One device connects again and again, each time to send one call that the game never makes.</summary>
    private async Task ReconnectWithStraysAsync(IPAddress from)
    {
        var device = await SignInAsync("Rogue");
        var answers = new List<RawAnswer>();
        var clock = Stopwatch.StartNew();
        var reconnecting = Task.Run(async () =>
        {
            while (clock.Elapsed < FlatOut)
            {
                var (answer, socket) = await RawRelaySocket.OpenAsync(Backend.Address, from, device);
                answers.Add(answer);
                if (socket is not null)
                {
                    using (socket)
                    {
                        await socket.SendAsync(RawRelaySocket.Messages(Stray));
                        await RawRelaySocket.CloseAsync(socket);
                    }
                }
            }
        });
        await Task.Delay(FlatOut / 2);
        await HonestIsAnsweredAsync();
        await reconnecting;

        Assert.InRange(Log.Records.Count, 1, 3);
        Assert.InRange(Through(answers, status: 101), 1, 3);

        // From the usual address, whose budget is untouched: the device itself waits.
        var refusal = await Assert.ThrowsAsync<RelayRefusal>(() => RawRelayClient.ConnectAsync(device));
        PausedAfterDrop((int)refusal.Status, refusal.RetryAfter);
    }

    /// <summary>One device's two connections both join the honest member's room.</summary>
    private async Task SeatTwiceAsync(IPAddress from)
    {
        var device = await SignInAsync("Rogue");
        using var first = await RawRelaySocket.JoinAsync(Backend.Address, from, device);
        using var second = await RawRelaySocket.JoinAsync(Backend.Address, from, device);
        await HonestIsAnsweredAsync();

        await HearEchoAsync();
        Assert.Equal(["Ann", "Rogue"], members[0].Link.Room!.Players.Select(player => player.Nickname));
        Assert.True(await first.ReadUntilAsync(RawRelaySocket.Lobby), "The first connection kept its seat.");
    }

    /// <summary>
    /// One device holds the relay connections that it may and asks for another again and again, as fast as it is answered: each
    /// is refused at once with a 429 that says when to come back, and the refusals are counted in the minute's line by reason.
    /// </summary>
    private async Task AskForAThirdSocketAsync(IPAddress from)
    {
        var device = await SignInAsync("Rogue");
        List<RawAnswer> answers;
        using (await RawRelaySocket.ListenAsync(Backend.Address, from, device))
        using (await RawRelaySocket.ListenAsync(Backend.Address, from, device))
        {
            (answers, _) = await LoopAsync(from, () => RawRelaySocket.Upgrade(device.Key));
        }

        Assert.Equal(0, Through(answers, status: 101));
        var held = answers.Count(answer => answer.Body.StartsWith("Too many relay connections.", StringComparison.Ordinal));
        Assert.InRange(held, 1, answers.Count);

        await Backend.DisposeAsync();
        var line = Assert.Single(Log.Records).Line;
        Assert.StartsWith($"Warning: Refused {answers.Count} requests: ", line, StringComparison.Ordinal);
        Assert.Contains($" {held} from devices that held their {RelayProtocol.MaxConnectionsPerDevice} relay connections", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// A connection pipelines pings and never reads an answer: the server stops reading it once its buffers and the kernel's
    /// hold a few hundred KB, rather than taking megabytes.
    /// </summary>
    private async Task PipelineUnreadAsync(IPAddress from)
    {
        var pings = Encoding.Latin1.GetBytes(string.Concat(Enumerable.Repeat(Get(Endpoints.Probe), 100)));
        using var connection = await RawConnection.OpenAsync(Backend.Address, from, buffers: 4096);
        var taken = await connection.SendUntilRefusedAsync(pings, patience: TimeSpan.FromSeconds(1));
        Assert.InRange(taken, 64 * 1024, 512 * 1024);
        await HonestIsAnsweredAsync();
    }

    /// <summary>
    /// Connections of an address over its budget ask again and again, each as soon as it is answered: a refusal is answered at
    /// once and ends its connection, so nothing of it is held; and all the refusals make one line of the log.
    /// </summary>
    private async Task LoopOnRefusalsAsync(IPAddress from)
    {
        const int Many = 100;
        var (answers, _) = await LoopAsync(from, () => Get(Endpoints.Probe), depth: 3, refusals: Many + 1);
        var refused = answers.FindAll(answer => answer.Status == 429);
        Assert.True(refused.Count > Many, $"{refused.Count} refusals.");
        Assert.All(refused, answer => Assert.True(answer.ClosedAfter, "A connection stayed open after its refusal."));

        await Backend.DisposeAsync();
        var line = Assert.Single(Log.Records).Line;
        Assert.Contains($"Refused {refused.Count} requests: {refused.Count} over an address's requests", line, StringComparison.Ordinal);
    }

    /// <summary>
    /// Many addresses post balances flat out, on many connections each, so that storage never catches up. The honest device's
    /// post and its read each wait for a turn beside them, while far fewer of their requests are answered than they have under
    /// way, rather than behind all of those; and the read, one statement, waits no longer than the post.
    /// </summary>
    private async Task CrowdStorageAsync()
    {
        const int Addresses = 32;
        const int Connections = 32;
        var (opened, answered) = (0, 0);
        using var stop = new CancellationTokenSource();
        var crowd = Enumerable.Range(0, Addresses).Select(async address =>
        {
            var from = new IPAddress([127, 0, 2, (byte)(address + 1)]);
            var key = Guid.NewGuid().ToString("N");
            using (var signIn = await RawConnection.OpenAsync(Backend.Address, from))
            {
                await signIn.SendAsync(Post(Endpoints.MakeDeviceId, $"device_uid={key}&user_name=Rogue"));
                Assert.Equal(200, (await signIn.ReadAnswerAsync()).Status);
            }

            await Task.WhenAll(Enumerable.Range(0, Connections).Select(async _ =>
            {
                using var connection = await RawConnection.OpenAsync(Backend.Address, from);
                Interlocked.Increment(ref opened);
                for (var balance = 0; !stop.IsCancellationRequested; balance++)
                {
                    await connection.SendAsync(Post(
                        Endpoints.SavePoint, $"device_uid={key}&user_name=Rogue&game_point={balance}&max_win_cash=0&max_win_hit=0"));
                    Assert.Equal(200, (await connection.ReadAnswerAsync()).Status);
                    Interlocked.Increment(ref answered);
                }
            }));
        }).ToList();

        const int UnderWay = Addresses * Connections;
        var clock = Stopwatch.StartNew();
        while (Volatile.Read(ref opened) < UnderWay || Volatile.Read(ref answered) < 4 * UnderWay)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "The crowd never got going.");
            await Task.Delay(10);
        }

        // How many of the crowd's requests were answered while each of the honest device's was under way; and while a probe,
        // which waits for no storage, was, since on a busy machine the crowd is also answered while the request waits for a thread.
        var (probes, posts, reads) = (new List<int>(), new List<int>(), new List<int>());
        for (var balance = 1; balance <= 9; balance++)
        {
            var start = Volatile.Read(ref answered);
            await honest.Client.GetStringAsync(new Uri(Backend.Address, Endpoints.Probe));
            var probed = Volatile.Read(ref answered);
            await honest.SaveAsync(balance);
            var saved = Volatile.Read(ref answered);
            Assert.Equal(balance, await honest.BalanceAsync());
            probes.Add(probed - start);
            posts.Add(saved - probed);
            reads.Add(Volatile.Read(ref answered) - saved);
        }

        await stop.CancelAsync();
        await Task.WhenAll(crowd);
        var (probe, post, read) = (Median(probes), Median(posts), Median(reads));
        // A busy machine answers as many of the crowd's while the read waits for a thread as while a probe does; beyond that, the
        // read waits no longer than the post, within what nine tries tell.
        Assert.True(
            post - probe < UnderWay / 2 && read - probe < 2 * Math.Max(post, 1),
            $"Of {UnderWay} under way, {probe} were answered during a probe, {post} during a post and {read} during a read.");

        static int Median(List<int> counts) => counts.Order().ElementAt(counts.Count / 2);
    }

    /// <summary>
    /// Ten more addresses each make a room on every socket they may open, of stakes that nobody matches; then paced devices on
    /// five more look for a room that nobody has, under their budget. Each address holds its share of the rooms and is told that
    /// the rest are taken, no paced device is dropped, the honest echo stays prompt, and an honest player still makes a room.
    /// </summary>
    private async Task MakeRoomsThenScanAsync(IPAddress from)
    {
        var makers = Enumerable.Range(0, 10).Select(number => Near(from, 10 + number)).ToArray();
        var sockets = new List<RawConnection>();
        try
        {
            // The rooms that an address may have, then the rest of the sockets that its budget of upgrades opens.
            var accounts = await Task.WhenAll(makers.Select(maker => SignInAllAsync(maker, 50)));
            await Task.WhenAll(makers.Select((maker, at) => MakeRoomsAsync(maker, accounts[at], 0, RelayProtocol.MaxRoomsPerAddress, RawRelaySocket.Room, sockets)));
            var refused = await Task.WhenAll(makers.Select((maker, at) => MakeRoomsAsync(maker, accounts[at], RelayProtocol.MaxRoomsPerAddress, 100, "nameTaken", sockets)));
            HeldForRetry(refused.SelectMany(waits => waits).Min());
            HeldForRetry(refused.SelectMany(waits => waits).Max());

            var scanners = new List<(RawConnection Socket, Task<bool> Closing)>();
            foreach (var scanner in Enumerable.Range(0, 5).Select(number => Near(from, 20 + number)))
            {
                foreach (var device in await SignInAllAsync(scanner, 10))
                {
                    var socket = await RawRelaySocket.ListenAsync(Backend.Address, scanner, device);
                    sockets.Add(socket);
                    scanners.Add((socket, socket.ReadUntilAsync("the end of the socket")));
                }
            }

            var scans = RawRelaySocket.Messages([.. Enumerable.Repeat("""{"type":1,"target":"JoinRandomRoom","arguments":[0.777,20]}""", 19)]);
            var scanning = Task.WhenAll(scanners.Select(async scanner =>
            {
                for (var paced = Stopwatch.StartNew(); paced.Elapsed < FlatOut; await Task.Delay(100))
                {
                    await scanner.Socket.SendAsync(scans);
                }
            }));
            await Task.Delay(FlatOut / 2);
            var clock = Stopwatch.StartNew();
            await HearEchoAsync();
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, AtOnce);
            await HonestIsAnsweredAsync();
            await scanning;
            Assert.DoesNotContain(scanners, scanner => scanner.Closing.IsCompleted);
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }

        var newcomer = new RelayPlayer(await SignInAsync("Newcomer"), "Newcomer");
        newcomer.Link.CreateRoom("Newcomer", 0.2f);
        Assert.Equal(["lobby", "room"], await newcomer.UntilAsync("room"));
        Assert.Empty(Log.Records);
    }

    /// <summary>
    /// Each of the address's devices opens two sockets, and each socket makes a room of its own stake and hears the answer; tells
    /// how long each waited for it.
    /// </summary>
    private async Task<TimeSpan[]> MakeRoomsAsync(IPAddress maker, Device[] devices, int first, int end, string answer, List<RawConnection> sockets)
    {
        var opened = await Task.WhenAll(Enumerable.Range(first, end - first).Select(async number =>
        {
            var socket = await RawRelaySocket.ListenAsync(Backend.Address, maker, devices[number / 2]);
            var stake = (maker.GetAddressBytes()[2] * 1000) + number;
            var clock = Stopwatch.StartNew();
            await socket.SendAsync(RawRelaySocket.Messages($$"""{"type":1,"target":"CreateRoom","arguments":["{{maker}}-{{number}}",{{stake}},20]}"""));
            Assert.True(await socket.ReadUntilAsync(answer), $"Socket {number} of {maker} heard no {answer}.");
            return (socket, clock.Elapsed);
        }));
        lock (sockets)
        {
            sockets.AddRange(opened.Select(each => each.socket));
        }

        return [.. opened.Select(each => each.Elapsed)];
    }

    /// <summary>
    /// Many accounts of one address sit in the honest room: most send just under their share, two flood at their device's budget,
    /// and the master bursts as when it lists the players again. The flooders alone are dropped, each with one line and a pause,
    /// and a reader of 500 messages a second, the game's client and the others stay.
    /// </summary>
    private async Task FloodOneRoomAsync(IPAddress from)
    {
        using var reader = await RawRelayClient.JoinAsync(await SignInAsync("Reader"));
        var reading = reader.ReadUntilAsync("the end of the socket", perSecond: 500);
        var devices = await SignInAllAsync(from, RelayProtocol.MaxPlayers - 2);
        var sockets = new List<(RawConnection Socket, Task<bool> Closing, bool Floods)>();
        try
        {
            foreach (var (device, at) in devices.Select((device, at) => (device, at)))
            {
                var socket = await RawRelaySocket.JoinAsync(Backend.Address, from, device);
                sockets.Add((socket, socket.ReadUntilAsync("the end of the socket"), at < 2));
            }

            await members[0].UntilAsync(heard => heard.Count(line => line.EndsWith(" joined", StringComparison.Ordinal)) == devices.Length + 1);
            using (var frames = new CancellationTokenSource())
            {
                var playing = PlayAsync([.. members], frames.Token);
                var noise = RawRelayClient.Noise(50);
                var flooding = Task.WhenAll(sockets.Select(async each =>
                {
                    // A flood at 190 calls a second, or nine, a little under a share of the room when all of them send.
                    var (calls, every) = each.Floods ? (19, 100) : (1, 111);
                    var burst = RawRelaySocket.Messages([.. Enumerable.Repeat(noise, calls)]);
                    for (var clock = Stopwatch.StartNew(); clock.Elapsed < FlatOut && !each.Closing.IsCompleted; await Task.Delay(every))
                    {
                        await each.Socket.SendAsync(burst);
                    }
                }));
                await Task.Delay(FlatOut / 2);
                for (var call = 0; call < 60; call++)
                {
                    members[0].Link.Send(CallTarget.Others, "list", call);
                }

                await flooding;
                await frames.CancelAsync();
                await playing;
            }

            Assert.Equal(sockets.Select(each => each.Floods), sockets.Select(each => each.Closing.IsCompleted));
            Assert.False(reading.IsCompleted, "The reader was dropped.");
            await HearEchoAsync();
        }
        finally
        {
            sockets.ForEach(each => each.Socket.Dispose());
        }

        var (refusal, _) = await RawRelaySocket.OpenAsync(Backend.Address, from, devices[0]);
        PausedAfterDrop(refusal.Status, refusal.RetryAfter);
        await StopAfterEchoAsync();
        Assert.Contains(Log.Records, record => record.Line.Contains("Dropped 2 relay connections: 2 that sent more than their share of their room", StringComparison.Ordinal));
    }

    /// <summary>
    /// One address holds all the rooms that it may make. One of its devices then asks for another room each time it is told that
    /// the name is taken, as the game does; another alternates creating and leaving at 190 calls a second, under its budget. The
    /// game's way is answered a second later each time and kept; the other is dropped with the pause as soon as it calls past what
    /// is kept for it while it is held back, which is let go, and its drop is counted in the minute's line.
    /// </summary>
    private async Task FloodWhileHeldAsync(IPAddress from)
    {
        var devices = await SignInAllAsync(from, (RelayProtocol.MaxRoomsPerAddress / 2) + 2);
        var sockets = new List<RawConnection>();
        try
        {
            await MakeRoomsAsync(from, devices, 0, RelayProtocol.MaxRoomsPerAddress, RawRelaySocket.Room, sockets);
            var game = await RawRelaySocket.ListenAsync(Backend.Address, from, devices[^2]);
            var flooder = await RawRelaySocket.ListenAsync(Backend.Address, from, devices[^1]);
            sockets.AddRange([game, flooder]);

            // One burst of the flood, whose first call is held back, calls past what is kept meanwhile, however late the server reads it.
            var flood = RawRelaySocket.Messages([.. Enumerable.Range(0, 19).Select(call => call % 2 == 0 ? Create($"flood-{call}") : Leave)]);
            await flooder.SendAsync(flood);
            Assert.False(await flooder.ReadUntilAsync("the end of the socket"));
            for (var name = 0; name < 3; name++)
            {
                var clock = Stopwatch.StartNew();
                await game.SendAsync(RawRelaySocket.Messages(Create($"game-{name}")));
                Assert.True(await game.ReadUntilAsync("nameTaken"), "The game's socket was closed.");
                HeldForRetry(clock.Elapsed);
            }

            await HonestIsAnsweredAsync();
        }
        finally
        {
            sockets.ForEach(socket => socket.Dispose());
        }

        var (refusal, _) = await RawRelaySocket.OpenAsync(Backend.Address, from, devices[^1]);
        PausedAfterDrop(refusal.Status, refusal.RetryAfter);
        await StopAfterEchoAsync();
        Assert.Contains(Log.Records, record => record.Line.Contains("Dropped 1 relay connection: 1 that called on while an answer was held back", StringComparison.Ordinal));

        static string Create(string name) => $$"""{"type":1,"target":"CreateRoom","arguments":["{{name}}",0.3,20]}""";
    }

    /// <summary>
    /// A socket in the honest room goes on pinging but reads nothing while the master calls the room: it is closed once a write
    /// to it has waited <see cref="RelayProtocol.UnreadLimit"/>, and counted in the minute's line.
    /// </summary>
    private async Task ReadNothingAsync(IPAddress from)
    {
        using var socket = await RawRelaySocket.JoinAsync(Backend.Address, from, await SignInAsync("Rogue"), buffers: 4096);
        await members[0].UntilAsync("Rogue joined");
        var clock = Stopwatch.StartNew();
        var ping = RawRelaySocket.Messages("""{"type":6}""");
        for (var call = 0; await socket.SendAsync(ping) && clock.Elapsed < RelayProtocol.UnreadLimit * 3; call++)
        {
            members[0].Link.Send(CallTarget.Others, "noise", new string('a', 1000));
            members[0].Link.Pump();
            await Task.Delay(TimeSpan.FromSeconds(call % 20 == 0 ? 0.1 : 0.01));
        }

        // Not before its writes have waited the bound, which began once the buffers were full; on a busy machine, later.
        Assert.True(socket.IsClosed, "The socket that read nothing was kept.");
        Assert.InRange(clock.Elapsed, RelayProtocol.UnreadLimit, RelayProtocol.UnreadLimit * 2);
        Assert.Equal(["Rogue left"], await members[0].UntilAsync("Rogue left"));
        await StopAfterEchoAsync();
        var unread = $"read nothing of what was sent for {RelayProtocol.UnreadLimit.TotalSeconds:0} s";
        var lines = Log.Records.Select(record => record.Line).ToArray();
        Assert.Equal(2, lines.Length);
        Assert.EndsWith($": it {unread}", lines[0], StringComparison.Ordinal);
        Assert.Equal($"Warning: Dropped 1 relay connection: 1 that {unread}", lines[1]);
    }

    /// <summary>Hears the honest echo, then stops the backend, which writes the summaries that it has not written yet.</summary>
    private async Task StopAfterEchoAsync()
    {
        await HearEchoAsync();
        members.Clear();
        await Backend.DisposeAsync();
    }

    /// <summary>
    /// One address holds relay sockets in the honest room and an idle connection; then newcomers, each from an address of its own
    /// and reading a balance, fill the table and go on coming. Each is let in at the cost of the address that holds the most: its
    /// idle connection first, the one that does less, then its newest relay socket, which leaves the room as any socket that ends
    /// does, while the others stay. That address, now over its share, is refused; and the log counts each by its reason.
    /// </summary>
    private async Task FillTheTableAsync(IPAddress from)
    {
        const int Sockets = 8;
        var opened = new List<RawConnection>();
        try
        {
            // Signed in one by one from elsewhere, so that the address holds nothing but what follows.
            var elsewhere = Device.From(Near(from, 29));
            var worker = await Device.SignInAsync(Backend.Address, "Worker", elsewhere);
            foreach (var number in Enumerable.Range(0, Sockets))
            {
                var device = await Device.SignInAsync(Backend.Address, $"Rogue{number}", elsewhere);
                opened.Add(await RawRelaySocket.JoinAsync(Backend.Address, from, device));
            }

            await members[0].UntilAsync($"Rogue{Sockets - 1} joined");
            var sockets = opened.ToArray();
            var idle = await ProbedAsync(from);
            Assert.Equal(200, idle.Answer.Status);
            var idleClosing = idle.Connection.ReadUntilAsync("the end of the connection");

            for (var newcomer = 1; !idleClosing.IsCompleted; newcomer++)
            {
                Assert.True(newcomer <= SmallTable, "The table never filled.");
                Assert.NotNull(await WorkingAsync(opened, Near(from, 30 + newcomer), worker));
                await Task.WhenAny(idleClosing, Task.Delay(100));
            }

            Assert.NotNull(await WorkingAsync(opened, Near(from, 29 + SmallTable + 1), worker));
            Assert.Equal([$"Rogue{Sockets - 1} left"], (await members[0].UntilAsync($"Rogue{Sockets - 1} left")).Where(line => line.EndsWith(" left", StringComparison.Ordinal)));
            Assert.False(await sockets[^1].ReadUntilAsync("the end of the socket"));
            Assert.Equal(0, (await ProbedAsync(from)).Answer.Status);
            Assert.All(sockets[..^1], socket => Assert.False(socket.IsClosed));
            await HearEchoAsync();
            await HonestIsAnsweredAsync();
        }
        finally
        {
            opened.ForEach(connection => connection.Dispose());
        }

        // The summary is written as the backend stops, and the room has been heard from already.
        members.Clear();
        await Backend.DisposeAsync();
        Assert.Equal(
            [$"Warning: Closed 2 held connections: 2 to make room for addresses that held fewer", $"Warning: Refused 1 connection: 1 from addresses that held their share of the {SmallTable} the server may hold"],
            Log.Records.Select(record => record.Line).Order(StringComparer.Ordinal));

        // A connection that sent a probe, with its answer; kept open among the others.
        async Task<(RawConnection Connection, RawAnswer Answer)> ProbedAsync(IPAddress address)
        {
            var connection = await RawConnection.OpenAsync(Backend.Address, address);
            opened.Add(connection);
            await connection.SendAsync(Get(Endpoints.Probe));
            return (connection, await connection.ReadAnswerAsync());
        }
    }

    /// <summary>
    /// A crowd of addresses fills the table, a few connections each: relay sockets that only listen, relay sockets each alone in
    /// a room, and idle connections. Then a party comes from one address, each of its players with a connection that reads its
    /// balance and a relay socket in the honest room, more than the address's share of the table; then newcomers, each from an
    /// address of its own, go on coming. Each is let in at the crowd's cost, and the party, whose connections all do signed-in work,
    /// keeps every one of them; the idle connections alone could not have made room for them all. Or, <paramref name="evenly"/>, a
    /// larger party comes first and holds most of the table, and a crowd of a few addresses fills the rest, one connection of each
    /// at a time, and goes on coming, each address below its share and none holding more than the others: the crowd gives way among
    /// itself or is refused, and the party again keeps every connection.
    /// </summary>
    private async Task CrowdAPartyAsync(IPAddress party, bool evenly)
    {
        var players = evenly ? 8 : 4;
        const int CrowdEach = 4;
        const int Listening = 1;
        const int Alone = 4;
        const int Newcomers = 12;
        var opened = new List<RawConnection>();
        try
        {
            var elsewhere = Device.From(Near(party, 39));
            foreach (var number in Enumerable.Range(0, evenly ? 0 : (Listening + Alone) * CrowdEach))
            {
                var address = Near(party, 40 + (number / CrowdEach));
                var socket = await RawRelaySocket.ListenAsync(Backend.Address, address, await Device.SignInAsync(Backend.Address, $"Crowd{number}", elsewhere));
                opened.Add(socket);
                if (number >= Listening * CrowdEach)
                {
                    await socket.SendAsync(RawRelaySocket.Messages($$"""{"type":1,"target":"CreateRoom","arguments":["alone-{{number}}",{{number}},20]}"""));
                    Assert.True(await socket.ReadUntilAsync(RawRelaySocket.Room));
                }
            }

            foreach (var number in Enumerable.Range(0, evenly ? 0 : PartyTable - ((Listening + Alone) * CrowdEach)))
            {
                await ProbedAsync(Near(party, 40 + Listening + Alone + (number / CrowdEach)));
            }

            var keepAlives = new List<(RawConnection Connection, Device Device)>();
            foreach (var number in Enumerable.Range(0, players))
            {
                var device = await Device.SignInAsync(Backend.Address, $"Player{number}", elsewhere);
                var connection = await RawConnection.OpenAsync(Backend.Address, party);
                opened.Add(connection);
                keepAlives.Add((connection, device));
                Assert.Equal(200, await ReadBalanceAsync(connection, device));
                opened.Add(await RawRelaySocket.JoinAsync(Backend.Address, party, device));
                await members[0].UntilAsync($"Player{number} joined");
            }

            foreach (var newcomer in Enumerable.Range(0, evenly ? 0 : Newcomers))
            {
                Assert.Equal(200, (await ProbedAsync(Near(party, 60 + newcomer))).Status);
            }

            foreach (var number in Enumerable.Range(0, evenly ? CrowdEach * CrowdEach : 0))
            {
                await ProbedAsync(Near(party, 40 + (number % CrowdEach)));
            }

            foreach (var (connection, device) in keepAlives)
            {
                Assert.Equal(200, await ReadBalanceAsync(connection, device));
            }

            members[0].Link.Send(CallTarget.All, "echo");
            Assert.DoesNotContain(await members[0].UntilAsync("Ann*: echo"), line => line == "lost" || line.EndsWith(" left", StringComparison.Ordinal));
            await HonestIsAnsweredAsync();
        }
        finally
        {
            opened.ForEach(connection => connection.Dispose());
        }

        async Task<RawAnswer> ProbedAsync(IPAddress address)
        {
            var connection = await RawConnection.OpenAsync(Backend.Address, address);
            opened.Add(connection);
            await connection.SendAsync(Get(Endpoints.Probe));
            return await connection.ReadAnswerAsync();
        }
    }

    /// <summary>
    /// A connection that reads a balance, kept among the others, or null if the table refused it; the second answer comes once the
    /// first request has ended, and with it the table has counted the connection as working.
    /// </summary>
    private async Task<RawConnection?> WorkingAsync(List<RawConnection> opened, IPAddress address, Device device)
    {
        var connection = await RawConnection.OpenAsync(Backend.Address, address);
        opened.Add(connection);
        if (await ReadBalanceAsync(connection, device) == 0)
        {
            return null;
        }

        Assert.Equal(200, await ReadBalanceAsync(connection, device));
        return connection;
    }

    /// <summary>Reads the device's balance on the connection: 0 where it was closed first.</summary>
    private static async Task<int> ReadBalanceAsync(RawConnection connection, Device device)
    {
        await connection.SendAsync(Post(Endpoints.GetPoint, $"Device_uid={device.Key}"));
        return (await connection.ReadAnswerAsync()).Status;
    }

    /// <summary>
    /// A crowd of a few addresses fills the table, one connection of each at a time, each reading a balance, until the table
    /// refuses it. Then a party comes from one address: a relay socket alone in the room that it opens, then for each player a
    /// connection that reads its balance and a relay socket that joins that room, until one is refused. However its first
    /// connection did less than the crowd's, the party climbs at the crowd's cost until no crowd address holds more than one
    /// connection over it.
    /// </summary>
    private async Task MeetAWorkingCrowdAsync(IPAddress party)
    {
        const int CrowdAddresses = 4;
        const int Players = 4;
        var opened = new List<RawConnection>();
        try
        {
            // Two in the honest room, whose sockets then work as the crowd's connections do: one alone in its room does less,
            // and would give way for the party first.
            members.Add(await EnterAsync("Bob"));
            var elsewhere = Device.From(Near(party, 39));
            var worker = await Device.SignInAsync(Backend.Address, "Crowd", elsewhere);
            var players = new List<Device>();
            foreach (var number in Enumerable.Range(0, Players))
            {
                players.Add(await Device.SignInAsync(Backend.Address, $"Player{number}", elsewhere));
            }

            var crowd = new List<(IPAddress Address, RawConnection Connection)>();
            for (var number = 0; ; number++)
            {
                Assert.True(number < WorkingTable, "The table never filled.");
                var address = Near(party, 40 + (number % CrowdAddresses));
                if (await WorkingAsync(opened, address, worker) is not { } connection)
                {
                    break;
                }

                crowd.Add((address, connection));
            }

            var attempts = players.SelectMany((player, at) => new Func<Task<bool>>[]
            {
                () => SeatedAsync(player, at == 0 ? """{"type":1,"target":"CreateRoom","arguments":["party",7,20]}""" : """{"type":1,"target":"JoinRandomRoom","arguments":[7,20]}"""),
                async () => await WorkingAsync(opened, party, player) is not null,
            });
            var held = 0;
            foreach (var attempt in attempts)
            {
                if (!await attempt())
                {
                    break;
                }

                held++;
            }

            var crowdHeld = new Dictionary<IPAddress, int>();
            foreach (var (address, connection) in crowd)
            {
                crowdHeld[address] = crowdHeld.GetValueOrDefault(address) + (await ReadBalanceAsync(connection, worker) == 200 ? 1 : 0);
            }

            Assert.True(crowdHeld.Values.Max() <= held + 1, $"The party holds {held}, a crowd address {crowdHeld.Values.Max()}.");
            await HonestIsAnsweredAsync();
        }
        finally
        {
            opened.ForEach(connection => connection.Dispose());
        }

        // A relay socket that makes the call, and is seated in a room, or false if the table refused it.
        async Task<bool> SeatedAsync(Device device, string call)
        {
            var (answer, socket) = await RawRelaySocket.OpenAsync(Backend.Address, party, device);
            if (socket is null)
            {
                Assert.Equal(0, answer.Status);
                return false;
            }

            opened.Add(socket);
            await socket.SendAsync(RawRelaySocket.Messages("""{"type":4,"invocationId":"1","target":"Listen","arguments":["1","Rogue"]}""", call));
            return await socket.ReadUntilAsync(RawRelaySocket.Room);
        }
    }

    /// <summary>
    /// One address makes every room that it may, on sockets that all but fill a small table beside the honest room, and asks for
    /// one more as the game does: a second later it is told that its address has made all the rooms that it may. Then pairs of
    /// newcomers, each from an address of its own, come one after the other: the first of each opens a room and the second joins
    /// it, each let in at the cost of the address that holds the most, whose newest sockets close and so leave their rooms. The
    /// refused room is counted in the minute's line.
    /// </summary>
    private async Task OpenRoomsForNewcomersAsync(IPAddress from)
    {
        const int Pairs = 2;
        var opened = new List<RawConnection>();
        try
        {
            // Signed in one by one from elsewhere, so that the address holds nothing but its sockets.
            var elsewhere = Device.From(Near(from, 29));
            var devices = new List<Device>();
            foreach (var number in Enumerable.Range(0, (RelayProtocol.MaxRoomsPerAddress / 2) + 1))
            {
                devices.Add(await Device.SignInAsync(Backend.Address, $"Rogue{number}", elsewhere));
            }

            await MakeRoomsAsync(from, [.. devices], 0, RelayProtocol.MaxRoomsPerAddress, RawRelaySocket.Room, opened);
            var newest = opened.ToArray()[^1];
            var asker = await RawRelaySocket.ListenAsync(Backend.Address, from, devices[^1]);
            opened.Add(asker);
            var clock = Stopwatch.StartNew();
            await asker.SendAsync(RawRelaySocket.Messages(Create("one-more", 30)));
            Assert.True(await asker.ReadUntilAsync("\"addressFull\":true"), "The refusal did not say why.");
            HeldForRetry(clock.Elapsed);

            for (var pair = 0; pair < Pairs; pair++)
            {
                var maker = await NewcomerAsync(Near(from, 40 + pair));
                await maker.SendAsync(RawRelaySocket.Messages(Create($"newcomer-{pair}", 40 + pair)));
                Assert.True(await maker.ReadUntilAsync(RawRelaySocket.Room), $"Newcomer {pair} opened no room.");
                var joiner = await NewcomerAsync(Near(from, 50 + pair));
                await joiner.SendAsync(RawRelaySocket.Messages($$"""{"type":1,"target":"JoinRandomRoom","arguments":[{{40 + pair}},20]}"""));
                Assert.True(await joiner.ReadUntilAsync(RawRelaySocket.Room), $"Newcomer {pair} found no room to join.");
                Assert.True(await maker.ReadUntilAsync("\"$type\":\"joined\""), $"Newcomer {pair} met nobody.");
            }

            Assert.False(await asker.ReadUntilAsync("the end of the socket"));
            Assert.False(await newest.ReadUntilAsync("the end of the socket"));
            await HonestIsAnsweredAsync();
        }
        finally
        {
            opened.ForEach(connection => connection.Dispose());
        }

        await StopAfterEchoAsync();
        Assert.Contains(Log.Records, record => record.Line.Contains(
            $"Refused 1 room create: 1 from addresses whose sockets had made {RelayProtocol.MaxRoomsPerAddress} rooms",
            StringComparison.Ordinal));

        static string Create(string name, int stake) => $$"""{"type":1,"target":"CreateRoom","arguments":["{{name}}",{{stake}},20]}""";

        async Task<RawConnection> NewcomerAsync(IPAddress address)
        {
            var socket = await RawRelaySocket.ListenAsync(Backend.Address, address, await Device.SignInAsync(Backend.Address, "Newcomer", Device.From(address)));
            opened.Add(socket);
            return socket;
        }
    }

    /// <summary>The address with the same last number as <paramref name="from"/> in another block of loopback addresses.</summary>
    private static IPAddress Near(IPAddress from, int block) => new([127, 0, (byte)block, from.GetAddressBytes()[3]]);

    private async Task<Device[]> SignInAllAsync(IPAddress from, int count)
    {
        var client = Device.From(from);
        return await Task.WhenAll(Enumerable.Range(0, count).Select(number => Device.SignInAsync(Backend.Address, $"Rogue{number}", client)));
    }

    /// <summary>
    /// Sends the request again and again on a few keep-alive connections of one address, as fast as it is answered, for
    /// <see cref="FlatOut"/> and until <paramref name="refusals"/> have come, and opens another whenever the server closes one;
    /// halfway, and once the address has spent its budget, the honest clients have their turn.
    /// </summary>
    /// <param name="depth">Requests to a write.</param>
    private async Task<(List<RawAnswer> Answers, TimeSpan Took)> LoopAsync(
        IPAddress from, Func<string> request, Func<Task>? meanwhile = null, int depth = 1, int refusals = 1)
    {
        var clock = Stopwatch.StartNew();
        var refused = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var count = 0;

        // A busy machine may take longer to spend the budget; one that is never refused fails where its answers are counted.
        bool Going() => clock.Elapsed < FlatOut || (Volatile.Read(ref count) < refusals && clock.Elapsed < 10 * FlatOut);
        async Task<(List<RawAnswer>, TimeSpan)> Loop()
        {
            var each = await Task.WhenAll(Enumerable.Range(0, 4).Select(async _ =>
            {
                var answers = new List<RawAnswer>();
                while (Going())
                {
                    using var connection = await RawConnection.OpenAsync(Backend.Address, from);
                    while (Going() && !connection.IsClosed)
                    {
                        await connection.SendAsync(string.Concat(Enumerable.Range(0, depth).Select(_ => request())));
                        for (var read = 0; read < depth && await connection.ReadAnswerAsync() is { Status: > 0 } answer; read++)
                        {
                            answers.Add(answer with { ClosedAfter = answer.Status == 429 && await connection.ClosesAsync() });
                            if (answer.Status == 429 && Interlocked.Increment(ref count) == 1)
                            {
                                refused.TrySetResult();
                            }
                        }
                    }
                }

                return answers;
            }));
            return ([.. each.SelectMany(answers => answers)], clock.Elapsed);
        }

        var looping = Loop();
        await Task.WhenAll(Task.Delay(FlatOut / 2), Task.WhenAny(refused.Task, looping));
        await HonestIsAnsweredAsync();
        await (meanwhile?.Invoke() ?? Task.CompletedTask);
        return await looping;
    }

    /// <summary>Fails unless the honest device, from its own address, reads its balance within <see cref="AtOnce"/>.</summary>
    private async Task HonestIsAnsweredAsync()
    {
        var clock = Stopwatch.StartNew();
        Assert.Equal(5000, await honest.BalanceAsync());
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, AtOnce);
    }

    /// <summary>
    /// Reads the leader list from the honest address, saves, then reads it again until it holds the text; tells when the last
    /// read that did not hold it began, when the save was answered and when the read that held it ended.
    /// </summary>
    private async Task<(TimeSpan Missed, TimeSpan Saved, TimeSpan Shown)> ShownAsync(string text, Func<Task> save, Stopwatch clock)
    {
        var (missed, saved) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var read = 0; ; read++)
        {
            var start = clock.Elapsed;
            if ((await honest.Client.GetStringAsync(new Uri(Backend.Address, Endpoints.RankList))).Contains(text, StringComparison.Ordinal))
            {
                Assert.NotEqual(0, read);
                return (missed, saved, clock.Elapsed);
            }

            missed = start;
            if (read == 0)
            {
                await save();
                saved = clock.Elapsed;
            }

            Assert.True(clock.Elapsed - saved < 5 * ListAge, $"{text} never showed.");
            await Task.Delay(20);
        }
    }

    /// <summary>The first honest member calls the room, and every honest member hears it and was never dropped.</summary>
    private async Task HearEchoAsync()
    {
        if (members.Count == 0)
        {
            return;
        }

        members[0].Link.Send(CallTarget.All, "echo");
        foreach (var member in members)
        {
            Assert.DoesNotContain("lost", await member.UntilAsync("Ann*: echo"));
        }
    }

    private int Count(string rows) => Convert.ToInt32(Database.Query($"SELECT COUNT(*) AS n FROM {rows}")[0]["n"]);

    private int Sum(string rows, string column) => Convert.ToInt32(Database.Query($"SELECT SUM({column}) AS n FROM {rows}")[0]["n"]);
}
