namespace Tivoran.Game.Bingo;

/// <summary>A called ball, and the Coin Squares it marked. Each of those pays <see cref="BG75Round.CoinSquarePay"/>.</summary>
public sealed record BG75Call(int Number, IReadOnlyList<(int Card, int Square)> CoinSquares);
