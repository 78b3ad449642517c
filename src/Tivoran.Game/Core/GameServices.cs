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

    /// <summary>
    /// Completes once the backend is there. Not null when the backend inside keeps the account in a new file, since the old one
    /// was missing, empty, or damaged and set aside: the balance kept here, if one was, is then owed to the new account.
    /// </summary>
    public Task<FreshAccount?> FreshAccount { get; init; } = Task.FromResult<FreshAccount?>(null);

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

/// <param name="Message">What to tell the player once signed in, when something was lost.</param>
public sealed record FreshAccount(string? Message);
