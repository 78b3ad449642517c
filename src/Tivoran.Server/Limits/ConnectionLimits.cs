using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace Tivoran.Server.Limits;

/// <summary>
/// Holds the server to the connections that its handles allow, with room to spare for the database and the log, and each
/// address to a share of them, so that nobody can fill the server by opening connections and holding them.
/// </summary>
internal sealed class ConnectionLimits : IDisposable
{
    /// <summary>An idle keep-alive connection, and one whose headers have not all come, is closed after this.</summary>
    public static readonly TimeSpan Idle = TimeSpan.FromSeconds(10);

    private const string LimitsFile = "/proc/self/limits";

    private readonly PartitionedRateLimiter<IPAddress>? addresses;

    public ConnectionLimits()
    {
        if (OpenFiles() is not { } files)
        {
            return;
        }

        var connections = files - Math.Max(256, files / 10);
        Upgraded = connections / 4;
        Plain = connections - Upgraded;
        PerAddress = connections / 8;
        addresses = PartitionedRateLimiter.Create<IPAddress, IPAddress>(address => RateLimitPartition.GetConcurrencyLimiter(
            address, _ => new ConcurrencyLimiterOptions { PermitLimit = PerAddress, QueueLimit = 0 }));
    }

    /// <summary>HTTP connections; a connection that has become a relay socket counts as <see cref="Upgraded"/> instead.</summary>
    public long? Plain { get; }

    public long? Upgraded { get; }

    public int PerAddress { get; }

    public void Apply(KestrelServerOptions kestrel)
    {
        kestrel.Limits.KeepAliveTimeout = Idle;
        kestrel.Limits.RequestHeadersTimeout = Idle;
        kestrel.Limits.MaxConcurrentConnections = Plain;
        kestrel.Limits.MaxConcurrentUpgradedConnections = Upgraded;
        if (addresses is not null)
        {
            // Kestrel has already counted the connection against the whole server's limit; this is the address's share.
            kestrel.ConfigureEndpointDefaults(listen => listen.Use(next => async connection =>
            {
                using var lease = addresses.AttemptAcquire(ClientAddress.Of((connection.RemoteEndPoint as IPEndPoint)?.Address));
                if (lease.IsAcquired)
                {
                    await next(connection);
                }
            }));
        }
    }

    public void Dispose() => addresses?.Dispose();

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
}
