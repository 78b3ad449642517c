namespace Tivoran.Game.TableGames.Roulette.Rules;

/// <summary>A place that takes chips. Its centre and size are in cells of the <see cref="BetLayout"/>.</summary>
/// <param name="Caption">What is printed on it; nothing for the spaces that lie on the lines.</param>
public sealed record BetSpace(IReadOnlyList<int> WinningNumbers, Vector2 Centre, Vector2 Size, string? Caption = null)
{
    private const int PayoutBase = 36;

    public int Multiplier => PayoutBase / WinningNumbers.Count;

    /// <summary>What a stake returns, itself included.</summary>
    public long ResolveBet(long stake, int result) => WinningNumbers.Contains(result) ? stake * Multiplier : 0;

    public bool Contains(Vector2 point) => Math.Abs(point.X - Centre.X) <= Size.X / 2 && Math.Abs(point.Y - Centre.Y) <= Size.Y / 2;
}
