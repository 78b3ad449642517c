namespace Tivoran.Game.Bingo;

/// <summary>A run of numbers that share a colour and a column of the board.</summary>
/// <param name="Letter">Empty in a game whose balls carry none.</param>
public sealed record BallColumn(int First, int Last, SKColor Colour, string Letter = "")
{
    public int Count => Last - First + 1;
}
