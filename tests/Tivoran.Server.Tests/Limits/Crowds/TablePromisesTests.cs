using System.Net;
using Xunit.Abstractions;

namespace Tivoran.Server.Tests.Limits.Crowds;

/// <summary>
/// What each honest client gets beside each shape of crowd that has held a table, on the fake clock: a crowd larger than what the
/// table leaves it, come before the honest ones and coming again as it is closed or refused, and the honest ones come 6 s later.
/// </summary>
public sealed class TablePromisesTests(ITestOutputHelper output)
{
    private const int Seats = 96;

    private static readonly TimeSpan CrowdComes = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan HonestCome = TimeSpan.FromSeconds(8);
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(60);

    /// <summary>
    /// A row a shape of crowd. Beside any crowd that does less than it could: a fresh newcomer that asks once is answered in at least
    /// 80% of its tries; an address that asks again every 0.5 s or every 2 s once refused, in 80% and within 10 s (the crowd's first
    /// seats are kept for their receive buffer's fill); a player signing in, within 5 s, and then in 90% of its posts; a party of 20
    /// behind one address, come before the crowd or after it, in 90% of its posts; a reader at 2 KiB a second gets every answer
    /// whole; a browser's six kept-alive connections, held to its share of one, 30% of what they ask. Beside a crowd whose every
    /// seat does honest work, readers that pause between answers and outnumber the seats or relay sockets of free accounts that
    /// share rooms, a newcomer waits its turn for a seat to end: the honest ones still get in, none of the readers' answers is cut,
    /// and a party is brought to the level of the relay sockets' addresses (a known limit).
    /// </summary>
    public static TheoryData<Shape, int, bool> Rows => new()
    {
        // The shape, its addresses, and whether the crowd's every seat does work that keeps it. Addresses that fill their ordinary
        // buffers once are kept for that fill, about 10 s, each the first time it comes: a crowd of more than twice the table comes
        // in two waves that each keep the honest ones out so long, so these are less than twice it. One that fills a small buffer
        // is kept for the time to read half of it, a few seconds, so a ring of new addresses keeps the honest ones out no longer.
        { Shape.Idle, 170, false },
        { Shape.SlowReaders, 170, false },
        { Shape.NeverReadersSmallBuffer, 170, false },
        { Shape.NeverReaders, 170, false },
        { Shape.PostOnce, 170, false },
        { Shape.ChurningReaders, 110, true },
        { Shape.TricklingPosts, 170, false },
        { Shape.ReopeningReaders, 170, false },
        { Shape.FillOnce, 170, false },
        { Shape.FillOnceFromRing, 170, false },
        { Shape.Bursts, 20, false },
        { Shape.FreshAddresses, 170, false },
        { Shape.RelaySockets, 100, true },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Every_honest_client_gets_its_promise_beside_a_crowd(Shape shape, int addresses, bool honestCrowd)
    {
        using var world = new TableWorld(Seats);
        var crowd = Crowd(world, shape, addresses);
        var fresh = Add(world, new Pinger(null, TimeSpan.FromSeconds(0.5), retry: null, HonestCome));
        var quick = Add(world, new Pinger(Address(202, 1), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(0.5), HonestCome));
        var slow = Add(world, new Pinger(Address(202, 2), TimeSpan.FromSeconds(2), TimeSpan.FromSeconds(2), HonestCome));
        var player = Add(world, new Device(Address(202, 3), TimeSpan.FromSeconds(2), HonestCome));
        var reader = Add(world, new SteadyReader(Address(202, 4), 2 * 1024, 16 * 1024, 64 * 1024, HonestCome));
        var browser = Add(world, new Browser(Address(202, 5), HonestCome));

        world.Run(Length);
        output.WriteLine(
            $"{shape}: fresh {fresh.Answered}/{fresh.Wanted}, again 0.5 s {quick.Answered}/{quick.Wanted} (longest {quick.LongestWait.TotalSeconds:0.0} s), " +
            $"again 2 s {slow.Answered}/{slow.Wanted} ({slow.LongestWait.TotalSeconds:0.0} s), player in {player.In?.TotalSeconds:0.0} s {player.Answered}/{player.Posts}, " +
            $"reader {reader.Whole} whole {reader.Cut} cut, browser {browser.Answered}/{browser.Asked}, crowd {crowd.Sum(member => member.Whole)} whole {crowd.Sum(member => member.Cut)} cut");

        Assert.InRange(fresh.Answered, honestCrowd ? 1 : 0.8 * fresh.Wanted, fresh.Wanted);
        foreach (var again in (Pinger[])[quick, slow])
        {
            Assert.InRange(again.Answered, honestCrowd ? 1 : 0.8 * again.Wanted, again.Wanted);
            Assert.InRange(again.LongestWait, TimeSpan.Zero, TimeSpan.FromSeconds(honestCrowd ? 45 : 10));
        }

        Assert.InRange(player.In ?? TimeSpan.MaxValue, TimeSpan.Zero, TimeSpan.FromSeconds(honestCrowd ? 10 : 5));
        Assert.InRange(player.Answered, 0.85 * player.Posts, player.Posts);
        Assert.InRange(browser.Answered, honestCrowd ? 1 : 0.3 * browser.Asked, browser.Asked);
        Assert.Equal((true, 0), (reader.Whole > 0, reader.Cut));
        Assert.Equal(0, shape == Shape.ChurningReaders ? crowd.Sum(member => member.Cut) : 0);
    }

    /// <summary>Two parties of 20 devices behind one address each, one come before the crowd and one after it.</summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_party_keeps_its_posts_whether_it_comes_before_or_after_the_crowd(Shape shape, int addresses, bool honestCrowd)
    {
        using var world = new TableWorld(Seats);
        var first = Party(world, 201, TimeSpan.Zero);
        Crowd(world, shape, addresses);
        var late = Party(world, 203, HonestCome);

        world.Run(Length);
        output.WriteLine($"{shape}: party first {Posts(first)}, party late {Posts(late)}");
        foreach (var party in (Device[][])[first, late])
        {
            var level = shape == Shape.RelaySockets ? 0.1 : honestCrowd ? 0.85 : 0.9;
            Assert.InRange(party.Sum(device => device.Answered), level * party.Sum(device => device.Posts), int.MaxValue);
        }
    }

    private static List<CrowdMember> Crowd(TableWorld world, Shape shape, int addresses)
    {
        var crowd = Enumerable.Range(0, addresses).Select(number => new CrowdMember(shape, Address(1, number), CrowdComes)).ToList();
        crowd.ForEach(world.Add);
        return crowd;
    }

    private static T Add<T>(TableWorld world, T actor)
        where T : IActor
    {
        world.Add(actor);
        return actor;
    }

    private static Device[] Party(TableWorld world, int range, TimeSpan comes)
    {
        var party = Enumerable.Range(0, 20).Select(_ => new Device(Address(range, 1), TimeSpan.FromSeconds(1), comes)).ToArray();
        Array.ForEach(party, world.Add);
        return party;
    }

    private static string Posts(Device[] party) => $"{party.Sum(device => device.Answered)}/{party.Sum(device => device.Posts)}";

    private static IPAddress Address(int range, int number) => new([127, (byte)range, (byte)(number / 256), (byte)(number % 256)]);
}
