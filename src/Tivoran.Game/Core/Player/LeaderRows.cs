namespace Tivoran.Game.Core;

public sealed record RankRow(string Name, long Score, string Date);

/// <param name="Items">How many of each collection item the player holds.</param>
public sealed record RichRow(string Name, IReadOnlyList<int> Items);
