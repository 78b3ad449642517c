using Tivoran.Game.Bingo;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves of the two single-player bingos, for the tour and the tests.</summary>
public static class BingoPlay
{
    public static BG75Caller Caller(this Player player) => player.Find<BG75Caller>();

    /// <summary>The numbers that have been spoken since the game started.</summary>
    public static List<int> BallsHeard(this Player player) =>
        [.. player.Machine.Recorder.Sounds.Where(clip => clip.All(char.IsDigit)).Select(int.Parse)];

    /// <summary>Buys cards whose numbers and balls follow from the seed, and waits for the table.</summary>
    public static void BuyCards(this Player player, int count, int seed)
    {
        player.Click($"CardSelect ({count})");
        player.Machine.Random.Reseed(seed);
        player.Click("BUY");
        player.WaitForControl("START");
    }

    /// <summary>Presses the named controls whenever they light, until the condition holds.</summary>
    public static void PressUntil(this Player player, Func<bool> done, params string[] controls)
    {
        for (var end = player.Seconds + 200; !player.TryWaitUntil(done, 0.25);)
        {
            if (player.Seconds > end)
            {
                throw new PlaytestException("The bingo round never got there.");
            }

            foreach (var (_, point) in player.Reachable(control => controls.Contains(control.Name)).ToList())
            {
                player.ClickAt(point);
            }
        }
    }

    /// <summary>Daubs, on a fresh card of the card game, every number heard so far.</summary>
    public static void DaubCalledNumbers(this Player player, int card)
    {
        var heard = player.BallsHeard();
        for (var square = 1; square <= CardGrid.Squares; square++)
        {
            var view = player.Find<CardNumberView>($"Card {card} Button ({square})");
            if (heard.Contains(int.Parse(view.Descendants().OfType<Label>().Single().Text)))
            {
                player.ClickAt(view.ToCanvas());
            }
        }
    }
}
