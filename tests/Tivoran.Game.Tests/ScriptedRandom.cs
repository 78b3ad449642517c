namespace Tivoran.Game.Tests;

/// <summary>Gives the listed whole numbers first, and seeded ones after them.</summary>
public sealed class ScriptedRandom(params IEnumerable<int> values) : RiggedRandom(seed: 1, values);
