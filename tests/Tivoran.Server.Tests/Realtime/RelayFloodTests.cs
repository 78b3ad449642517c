using System.Diagnostics;
using System.Net;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Server.Tests.Realtime;

/// <summary>One device that floods its room on both of its connections for as long as a hostile player would keep at it.</summary>
public sealed class RelayFloodTests : RelayTest
{
    private static readonly TimeSpan Flooding = TimeSpan.FromSeconds(15);

    [Theory]
    [InlineData(900)] // Each connection stays just under the burst, then reconnects at once.
    [InlineData(int.MaxValue)] // Each connection floods until it is dropped, then reconnects at once.
    public async Task However_it_reconnects_a_device_gets_one_budget_and_every_honest_member_stays(int callsPerConnection)
    {
        RelayPlayer[] games = [await EnterAsync("Ann"), await EnterAsync("Bob")];
        using var reader = await RawRelayClient.JoinAsync(await SignInAsync("Reader"));
        await games[0].UntilAsync("Reader joined");
        var reading = reader.ReadUntilAsync("echo", perSecond: 500);
        var flooder = await SignInAsync("Flooder");

        var clock = Stopwatch.StartNew();
        RelayRefusal[][] refusals;
        using (var frames = new CancellationTokenSource())
        {
            var playing = PlayAsync(games, frames.Token);
            refusals = await Task.WhenAll(FloodAsync(flooder, callsPerConnection), FloodAsync(flooder, callsPerConnection));
            await frames.CancelAsync();
            await playing;
        }

        var seconds = clock.Elapsed.TotalSeconds;
        games[0].Link.Send(CallTarget.All, "echo");
        foreach (var game in games)
        {
            await game.UntilAsync(heard => heard.Contains("Ann*: echo") || heard.Contains("lost"));
        }

        await reading.WaitAsync(TimeSpan.FromSeconds(30));
        Assert.Equal("", Dropped(games, reader));

        // The device's two connections hold one seat between them, so only the calls of the one seated at the time reach the room,
        // and its share of the room stops it before its own budget does.
        Assert.InRange(reader.Heard, RelayProtocol.NewcomerShare, (RelayProtocol.MessagesPerSecond * seconds) + RelayProtocol.MessageBurst);
        Assert.Contains(refusals.SelectMany(each => each), refusal =>
            refusal is { Status: HttpStatusCode.TooManyRequests, RetryAfter: { } wait } && wait > TimeSpan.Zero && wait <= RelayProtocol.DropPause);
    }

    /// <summary>Connects again and again as one device, sending calls of 100 bytes to the others; returns the refusals met.</summary>
    private static async Task<RelayRefusal[]> FloodAsync(Device device, int callsPerConnection)
    {
        var refusals = new List<RelayRefusal>();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < Flooding;)
        {
            try
            {
                using var flooder = await RawRelayClient.JoinAsync(device, "Flooder");
                await flooder.FloodAsync(RawRelayClient.Noise(100), callsPerConnection);
            }
            catch (RelayRefusal refusal)
            {
                refusals.Add(refusal);
                await Task.Delay(10);
            }
            catch (Exception error) when (error is IOException or System.Net.WebSockets.WebSocketException)
            {
                // Dropped while it said hello.
            }
        }

        return [.. refusals];
    }
}
