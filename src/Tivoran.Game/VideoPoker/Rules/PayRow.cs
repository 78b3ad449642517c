namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>One line of a pay table, in coins. The top hands pay a sum of their own at four or five coins bet.</summary>
public sealed record PayRow(HandCode Code, int PerCoin, int? AtFour = null, int? AtFive = null)
{
    public long Pays(int coinsBet) => coinsBet switch { 4 => AtFour, 5 => AtFive, _ => null } ?? (PerCoin * coinsBet);
}
