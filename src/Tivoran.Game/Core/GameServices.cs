using Microsoft.Extensions.Logging;
using Tivoran.Game.Core.Realtime;

namespace Tivoran.Game.Core;

/// <summary>What a host gives the game.</summary>
public sealed record GameServices
{
    public required GameOptions Options { get; init; }

    public required ISettingsStore Store { get; init; }

    public required IOutbox Outbox { get; init; }

    /// <summary>The account's password: never show or log more than <see cref="CommonMgr.DeviceTag"/>.</summary>
    public required string DeviceId { get; init; }

    public required IBackendTransport Backend { get; init; }

    public required IRealtime Realtime { get; init; }

    public required IAudioDevice Audio { get; init; }

    public required IRandom Random { get; init; }

    /// <summary>The date, for what must be timed across restarts. Play runs on scene time.</summary>
    public required TimeProvider Clock { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required ILinkOpener Links { get; init; }

    public required IClipboard Clipboard { get; init; }

    public required ILogger Log { get; init; }
}
