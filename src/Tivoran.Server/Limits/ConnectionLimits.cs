using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Tivoran.Server.Limits;

/// <summary>
/// Holds the server to the connections that its handles allow, with room to spare for the database and the log, and each
/// address to a few hundred of them, so that nobody can fill the server by opening connections and holding them, nor pin much
/// memory in their buffers. A connection counts for as long as it is open, also after it has become a relay socket.
/// </summary>
internal sealed class ConnectionLimits : IDisposable
{
    /// <summary>An idle keep-alive connection, and one whose headers have not all come, is closed after this.</summary>
    public static readonly TimeSpan Idle = TimeSpan.FromSeconds(10);

    private const string LimitsFile = "/proc/self/limits";

    private readonly ConcurrencyLimiter? all;
    private readonly PartitionedRateLimiter<IPAddress>? addresses;
    private readonly RefusalTally? refused;

    public ConnectionLimits(BackendSettings settings, ILogger<ConnectionLimits> log)
    {
        if (OpenFiles() is not { } files)
        {
            return;
        }

        Total = files - Math.Max(256, files / 10);
        PerAddress = Math.Min(settings.AddressConnections, Total.Value);
        all = new ConcurrencyLimiter(new ConcurrencyLimiterOptions { PermitLimit = Total.Value, QueueLimit = 0 });
        addresses = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address => RateLimitPartition.GetConcurrencyLimiter(
            address, _ => new ConcurrencyLimiterOptions { PermitLimit = PerAddress, QueueLimit = 0 }));
        refused = new RefusalTally(
            log, "connections", $"while the server held the {Total} it may", $"from addresses that held their {PerAddress}");
    }

    /// <summary>Null where the system sets no limit on open files.</summary>
    public int? Total { get; }

    public int PerAddress { get; }

    public void Apply(KestrelServerOptions kestrel)
    {
        kestrel.Limits.KeepAliveTimeout = Idle;
        kestrel.Limits.RequestHeadersTimeout = Idle;
        if (all is not null)
        {
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => connection => AdmitAsync(connection, next)));
        }
    }

    public void Dispose()
    {
        refused?.Dispose();
        all?.Dispose();
        addresses?.Dispose();
    }

    /// <summary>The limit on this process's open files, where the system has one.</summary>
    private static int? OpenFiles()
    {
        if (!File.Exists(LimitsFile))
        {
            return null;
        }

        var line = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return int.TryParse(soft, out var files) ? files : null;
    }

    /// <summary>A connection refused is closed at once, before anything is read from it.</summary>
    private async Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        using var place = all!.AttemptAcquire();
        using var share = place.IsAcquired ? addresses!.AttemptAcquire(ClientAddress.Of((connection.RemoteEndPoint as IPEndPoint)?.Address)) : null;
        if (share is { IsAcquired: true })
        {
            await next(connection);
        }
        else
        {
            refused!.Count(share is null ? 0 : 1);
        }
    }
}
