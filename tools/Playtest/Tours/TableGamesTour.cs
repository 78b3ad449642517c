/*
 * Tours blackjack, roulette and roulette with the mobile cameras, one stop each. Blackjack is
 * played with stacked shoes, so its clicks must match the cards that TablePlay queues. The
 * roulette wheel is not rigged, so those stops choose bets and awaited sounds that suit whatever
 * number comes up.
 */
using Tivoran.Game.TableGames;
using Tivoran.Game.TableGames.Roulette;
using Tivoran.Game.TableGames.Roulette.Rules;
using Tivoran.Game.TableGames.Roulette.Views;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class TableGamesTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        new(TableScenes.Blackjack, Blackjack),
        new(TableScenes.Roulette, Roulette),
        new(TableScenes.Roulette, MobileRoulette),
    ];

    private static void Blackjack(Player player)
    {
        Array.ForEach(["Chip 100", "Chip 25", "Chip 10"], player.Click);
        player.ShotAfter(0.4, "bet");
        // The player gets 8 and 8, a pair that can be split, against the dealer's queen and 6. The
        // last four cards are left for the draws.
        player.DealBlackjack("8Q863K9J");
        player.Click("Split");
        player.WaitForControl("Double Down");
        player.ShotAfter(0.4);
        player.Click("Double Down");
        player.Click("Stand");
        player.WaitFor("WIN");
        player.ShotAfter(0.8, "win");

        // The dealer's ace brings up the insurance question. The player holds 5 and 4, and the
        // four hits make 11, 14, 16 and 26, which is the bust awaited below.
        player.DealBlackjack("5A4K232Q");
        player.WaitForControl("Yes");
        player.ShotAfter(0.4, "insurance");
        Array.ForEach(["Yes", "Hit", "Hit", "Hit", "Hit"], player.Click);
        player.WaitFor("Bust");
        player.ShotAfter(0.8, "bust");
    }

    private static void Roulette(Player player)
    {
        player.Click("Chip 100");
        Array.ForEach(["RED", "BLACK", "2nd 12"], caption => player.BetOn(TablePlay.Captioned(caption)));
        player.Click("Chip 10");
        // Covering compares numbers in sequence, so they must be listed in the layout's own order,
        // or First throws. Red and black cover 1 to 36 and the five-number bet covers both zeros,
        // so every pocket pays on some bet.
        BetSpace[] inside = [BetLayout.Straight(17), TablePlay.Covering(0, Pockets.DoubleZero, 1, 2, 3), TablePlay.Covering(29, 32)];
        Array.ForEach([.. inside, .. inside, .. inside, TablePlay.Covering(8, 9, 11, 12)], player.BetOn);
        player.ShotAfter(0.4);

        player.Click("SPIN");
        player.ShotAfter(2, "spin");
        // WaitForSound clears the record first, so it hears only what plays after this call.
        player.WaitForSound("win");
        player.ShotAfter(0.9, "win");
        player.WaitForControl("SPIN");
        player.Click("SPIN");
        player.WaitForSound("win");
        player.WaitForControl("SPIN");
        player.Move(player.Find<BoardView>().PointOf(TablePlay.Captioned("2nd 12")));
        player.ShotAfter(0.4, "rebet");
    }

    /// <summary>No control chooses the mobile cameras, so a table that has them takes the place of the usual one.</summary>
    private static void MobileRoulette(Player player)
    {
        player.Game.Stage.LoadAdditive(new RouletteMgr(new DebugManager(ForceMobile: true)));
        player.Game.Stage.Unload(player.Top);
        player.Frame();
        player.Click("Chip 100");
        Array.ForEach(["RED", "BLACK"], caption => player.BetOn(TablePlay.Captioned(caption)));
        player.Click("SPIN");
        player.ShotAfter(2, "mobile-spin");
        // With red and black alone, a zero pays nothing, so either sound may end the spin.
        player.WaitForSound("win", "rl_lose");
        player.ShotAfter(0.9, "mobile-result");
    }
}
