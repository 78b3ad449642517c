namespace Tivoran.Game.MiniGames;

/// <summary>The extra plays that a game sells, and what its free and its paid game win.</summary>
/// <param name="Game">The game's name in analytics events and purchase records.</param>
public sealed record PlayPack(string Game, string ProductId, int Plays, long FreeReward, long PaidReward)
{
    public const string Price = "$2.99";

    public long Reward(bool paid) => paid ? PaidReward : FreeReward;

    public Product ProductFor(MiniGame terms) => new(ProductId, $"{Plays} extra plays", Price, terms.Picture, run =>
    {
        var (player, state) = (run.Common, run.Common.StateOf(terms.Turn));
        var count = state.AvailableCount + Plays;
        if (!run.Data.Save_TZ_BuyItem($"{Game.ToUpperInvariant()}_01", $"{Price}:Add{Game}Cnt({count})"))
        {
            return false;
        }

        state.AvailableCount = count;
        run.Data.Save_TZ_GameCnt(terms.Turn);
        run.Services.Analytics.LogEvent(
            $"{Game}-Buy", $"{Price}(add:{count})-name:{player.USER_NAME}-uid:{player.DeviceTag}", Money.Format(player.Credits));
        return true;
    });
}
