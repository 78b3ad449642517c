namespace Tivoran.Game.Core;

/// <summary>Developer switches that a scene may be registered with. A scene that has none runs with all of them off.</summary>
/// <param name="ForceMobile">Uses the cameras meant for a small screen.</param>
public sealed record DebugManager(bool ForceMobile);
