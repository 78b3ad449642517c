namespace Tivoran.Game.Demos.Rules;

/// <summary>When, in seconds after its last turn, a walker walks, fires, takes a new arrow and turns again.</summary>
public sealed record WalkerCycle(float WalkFrom, float WalkUntil, float TurnAt, float? FireAt = null, float? ReloadAt = null, bool Hovers = false);
