namespace Tivoran.Game.Keno;

/// <summary>A ticket that carries a number of bets, each worth the chosen chip.</summary>
public interface IChipBets
{
    /// <returns>Why it was refused, if it was.</returns>
    string? ChangeBets(bool up);
}
