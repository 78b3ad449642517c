namespace Tivoran.Game.Lobby;

/// <summary>The sale, for one visit to the store. Packs that were double on arrival stay double until the countdown ends.</summary>
public sealed class StoreSale(CommonMgr player)
{
    public int Multiplier { get; private set; } = player.SALE1_TIME_LEFT_SEC > 0 ? 2 : 1;

    /// <summary>The level that earns an extra; a sale has none.</summary>
    public int ExtraLevel => player.SALE1_TIME_LEFT_SEC > 0 ? 0 : CreditPack.LevelOf(player);

    public void CountSecond()
    {
        if (player.SALE1_TIME_LEFT_SEC > 0 && --player.SALE1_TIME_LEFT_SEC == 0)
        {
            Multiplier = 1;
        }
    }
}
