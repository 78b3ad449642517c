namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>What a round is played for. The coin size and the stake are in credits.</summary>
public readonly record struct PokerBet(long CoinSize, int Coins, int Hands)
{
    public const int BET_MAX_COUNT = 5;
    public const int MultiHands = 15;

    public long Stake => CoinSize * Coins * Hands;
}
