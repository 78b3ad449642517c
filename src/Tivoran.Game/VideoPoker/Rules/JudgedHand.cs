namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>A hand with its verdict: the pay-table row, -1 if there is none, and the coins that the row pays.</summary>
public sealed record JudgedHand(CardInfoData[] Cards, HandCode Code, int Row, long Coins)
{
    public bool Pays => Row >= 0;
}
