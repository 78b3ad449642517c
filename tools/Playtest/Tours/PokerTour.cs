/*
 * Plays video poker with hands fixed in advance and takes pictures of the room, its panels and the
 * results. FirstVisit goes through one room in detail, from the idle screen to a double-up and a
 * royal flush, while EveryVariant plays one hand in each further variant. Deal queues the random
 * numbers for a hand before it clicks, and works them out for the current poker mode, so the right
 * room must be entered first.
 */
using Tivoran.Game.Kit;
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

    private static void FirstVisit(Player player)
    {
        player.Wait(2.2);
        player.Shot("idle");
        player.WaitUntil(() => player.All<SpeechBubble>().Any(tip => tip.IsShown), "the bank tip");
        player.Shot("bank-tip");
        player.Click("Profile");
        player.ShotAfter(0.45, "profile");
        Array.ForEach(["Close", "COIN"], player.Click);
        player.ShotAfter(0.45, "coin-size");
        Array.ForEach(["Bet Amount (3)", "BET MAX", "HANDS"], player.Click);
        // The pair of queens is enough to pay in Jacks or Better, and the double-up below needs a
        // win.
        player.Deal("Qh 7c Qs Kd Jc");
        player.Click("Card 4");
        player.ShotAfter(0.45);
        player.Draw();
        player.ShotAfter(0.45, "result");

        player.Click("DOUBLE UP");
        // Queues the same numbers as a winning Guess, but by hand, because Guess would wait for
        // the verdict and leave no moment for the shot before it.
        player.Machine.Random.Next(0, 0);
        player.Click("RED");
        player.ShotAfter(0.45, "double-up");
        player.WaitFor("YOU WIN");
        player.ShotAfter(0.45, "double-up-won");
        player.Guess("SPADE", wins: false);
        player.ShotAfter(0.45, "double-up-lost");
        Array.ForEach(["CLOSE", "HANDS"], player.Click);
        player.Deal("Ts Js Qs Ks As");
        player.Draw();
        player.ShotAfter(0.45, "royal");
    }

    private static void EveryVariant(Player player)
    {
        foreach (var variant in PokerVariants.All.Skip(1))
        {
            player.Click("EXIT");
            player.EnterPoker(variant.Mode);
            player.Click("HANDS");
            // With a joker the king becomes a pair; the other hand has two kings and two twos,
            // whether or not twos are wild.
            player.Deal(variant.Wilds == WildKind.Joker ? "*s Kh 9h 4c Jd" : "2s Kh 2d 9c Kc");
            player.Draw();
            player.ShotAfter(0.45, variant.Name.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
