using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Connections;
using Tivoran.Server.Limits;
using Tivoran.TableBench;

// How long the connection table's look at every socket takes, and the longest that a request's start or end waits on the table's
// lock meanwhile. Every seat reads the kernel's count of one real loopback socket, so that a look costs what it costs the server.
// Run it in Release: dotnet run -c Release --project tools/TableBench [-- SEATS...]
// A table of one slice tells the most that a look holds the lock at once, its reads with it.
var sizes = args.Length > 0 ? args.Select(int.Parse).ToArray() : [ConnectionTable.Slice, 100_000, 500_000];
using var listener = new TcpListener(IPAddress.Loopback, 0);
listener.Start();
using var client = new TcpClient();
client.Connect((IPEndPoint)listener.LocalEndpoint);
using var socket = listener.AcceptSocket();
// Tables of one slice first, unreported, until the runtime has compiled what a look and a request call fully: it stops every
// thread a moment to put its faster code in place, which a server does in its first seconds and then runs for hours.
for (var warming = Stopwatch.StartNew(); warming.Elapsed < TimeSpan.FromSeconds(5);)
{
    Measure(ConnectionTable.Slice, socket, report: false);
}

foreach (var seats in sizes)
{
    Measure(seats, socket, report: true);
}

static void Measure(int seats, Socket socket, bool report)
{
    const int PerAddress = 200;
    const int Looks = 5;
    var clock = new ManualClock();
    using var table = new ConnectionTable(seats, PerAddress, clock, _ => { });
    var held = new TableSeat[seats];
    for (var at = 0; at < seats; at++)
    {
        var address = new IPAddress([10, (byte)(at / PerAddress / 65_536), (byte)(at / PerAddress / 256 % 256), (byte)(at / PerAddress % 256)]);
        held[at] = table.TryTake(address, new DefaultConnectionContext(), () => Traffic.Of(socket), out _, out _)
            ?? throw new InvalidOperationException("The table refused a seat while it had room.");
        held[at].Engage(said: false);
    }

    // Looks before the measured ones, for the runtime to compile them fully.
    for (var look = 0; look < Looks; look++)
    {
        clock.Advance(ConnectionTable.Tick);
    }

    // Requests start and end on other seats all the while, each timing how long it waited for the lock: first for as long without
    // a look, for what the machine itself costs them, then across the looks.
    GC.Collect();
    var quiet = Waits(table, held, TimeSpan.FromSeconds(Looks * 0.2), () => { });
    var looks = new List<double>();
    var collections = GC.CollectionCount(0);
    var during = Waits(table, held, TimeSpan.Zero, () =>
    {
        for (var look = 0; look < Looks; look++)
        {
            var start = Stopwatch.GetTimestamp();
            clock.Advance(ConnectionTable.Tick);
            looks.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    });
    if (report)
    {
        Console.WriteLine(
            $"{seats:N0} seats: a look takes {looks.Min():0.0} to {looks.Max():0.0} ms; over {Looks} looks, the longest that a request's start and " +
            $"end took was {Ms(during.Request)} ms, and that the lock was waited for {Ms(during.Lock)} ms; for as long without a look, " +
            $"{Ms(quiet.Request)} and {Ms(quiet.Lock)} ms; {GC.CollectionCount(0) - collections} collections meanwhile");
    }

    static string Ms(TimeSpan time) => time.TotalMilliseconds.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);
}

// The longest that a request's start and end took while the action ran, or for the time given, its read of the socket and a
// busy machine's preemption among it; and the longest that taking the lock alone waited, between them.
static (TimeSpan Request, TimeSpan Lock) Waits(ConnectionTable table, TableSeat[] held, TimeSpan time, Action meanwhile)
{
    using var stop = new CancellationTokenSource();
    var workers = Math.Max(1, Environment.ProcessorCount / 4);
    var (request, locked) = (new long[workers], new long[workers]);
    var requests = Enumerable.Range(0, workers).Select(worker => Task.Run(() =>
    {
        var random = new Random(worker);
        while (!stop.IsCancellationRequested)
        {
            var seat = held[random.Next(held.Length)];
            var start = Stopwatch.GetTimestamp();
            seat.Rest();
            seat.Engage(said: false);
            var taking = Stopwatch.GetTimestamp();
            lock (table.Gate)
            {
                locked[worker] = Math.Max(locked[worker], Stopwatch.GetTimestamp() - taking);
            }

            request[worker] = Math.Max(request[worker], taking - start);
        }
    })).ToArray();
    meanwhile();
    Thread.Sleep(time);
    stop.Cancel();
    Task.WaitAll(requests);
    return (Longest(request), Longest(locked));

    static TimeSpan Longest(long[] ticks) => TimeSpan.FromTicks(ticks.Max() * TimeSpan.TicksPerSecond / Stopwatch.Frequency);
}
