namespace Tivoran.Game.Core;

/// <summary>Settings from appsettings.json and TIVORAN_ variables.</summary>
public sealed record GameOptions
{
    /// <summary>What the connection test fetches: a path on the backend, or a whole address.</summary>
    public string ProbeAddress { get; init; } = Protocol.Endpoints.Probe;
}
