using Tivoran.Game.TableGames.Roulette.Rules;
using Tivoran.Game.TableGames.Roulette.Views;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves at the two tables, for the tour and the tests.</summary>
public static class TablePlay
{
    private const string Ranks = "A23456789TJQK";

    public static int RankOf(char letter) => Ranks.IndexOf(letter) + 1;

    /// <summary>Deals from a shoe whose top cards have these ranks: player, dealer, player, hole card, then the draws.</summary>
    public static void DealBlackjack(this Player player, string ranks)
    {
        // The unshuffled shoe is eight suits from ace to king; each card is fetched from a different one of the last seven.
        player.Machine.Random.Next(ranks.Select((rank, place) => ((1 + (place % 7)) * Ranks.Length) + RankOf(rank) - 1));
        player.Click("Deal");
    }

    public static void BetOn(this Player player, BetSpace space) => player.ClickAt(player.Find<BoardView>().PointOf(space));

    public static BetSpace Covering(params int[] numbers) => BetLayout.Spaces.First(space => space.WinningNumbers.SequenceEqual(numbers));

    public static BetSpace Captioned(string caption) => BetLayout.Spaces.First(space => space.Caption == caption);

    public static void WaitForSound(this Player player, params string[] clips)
    {
        var heard = player.Machine.Recorder.Sounds;
        heard.Clear();
        player.WaitUntil(() => heard.Exists(clips.Contains), string.Join(" or ", clips));
    }
}
