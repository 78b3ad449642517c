using Tivoran.Game.VideoPoker;
using Tivoran.Game.VideoPoker.Rules;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class PokerTour : ITour
{
    public IEnumerable<TourStop> Stops =>
    [
        Stop(PokerMode.JACKS_OR_BETTER_MODE, FirstVisit),
        Stop(PokerMode.JOKERS_WILD_MODE, EveryVariant),
    ];

    private static TourStop Stop(PokerMode mode, Action<Player> play) =>
        new(PokerScenes.Room, play) { Enter = player => player.EnterPoker(mode) };

    private static void Look(Player player, string? step)
    {
        player.Wait(0.45);
        player.Shot(step);
    }

    private static void FirstVisit(Player player)
    {
        player.Wait(2.2);
        player.Shot("idle");
        player.Click("Profile");
        Look(player, "profile");
        Array.ForEach(["Close", "COIN"], player.Click);
        Look(player, "coin-size");
        Array.ForEach(["Bet Amount (3)", "BET MAX", "HANDS"], player.Click);
        player.Deal("Qh 7c Qs Kd Jc");
        player.Click("Card 4");
        Look(player, null);
        player.Draw();
        Look(player, "result");

        player.Click("DOUBLE UP");
        player.Machine.Random.Next(0, 0);
        player.Click("RED");
        Look(player, "double-up");
        player.WaitFor("YOU WIN");
        Look(player, "double-up-won");
        player.Guess("SPADE", wins: false);
        Look(player, "double-up-lost");
        Array.ForEach(["CLOSE", "HANDS"], player.Click);
        player.Deal("Ts Js Qs Ks As");
        player.Draw();
        Look(player, "royal");
    }

    private static void EveryVariant(Player player)
    {
        foreach (var variant in PokerVariants.All.Skip(1))
        {
            player.Click("EXIT");
            player.EnterPoker(variant.Mode);
            player.Click("HANDS");
            player.Deal(variant.Wilds == WildKind.Joker ? "*s Kh 9h 4c Jd" : "2s Kh 2d 9c Kc");
            player.Draw();
            Look(player, variant.Name.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
