namespace Tivoran.Game.Bingo;

/// <summary>A column of a five-by-five card, and the first half of a ball's name.</summary>
public enum BingoLetter
{
    B,
    I,
    N,
    G,
    O,
}
