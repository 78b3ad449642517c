namespace Tivoran.Game.Bingo;

/// <summary>What a round's claims come to.</summary>
/// <param name="Counts">How often each prize of <see cref="BG75PayTable.Prizes"/> was won.</param>
public sealed record BG75Result(int Cards, long Price, IReadOnlyList<int> Counts, bool Doubled, long Pay);
