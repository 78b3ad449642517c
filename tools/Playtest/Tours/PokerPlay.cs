using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Playtest.Tours;

/// <summary>Moves in the poker room, for the tour and the tests. Hands are written as "Ah Ts 2c *s", with * for the joker.</summary>
public static class PokerPlay
{
    public static CardInfoData[] Cards(string text) =>
    [
        .. text.Split(' ').Select(card => new CardInfoData(
            (Suit)("shdc".IndexOf(card[1]) + 1),
            card[0] == '*' ? CardInfoData.JOKER_NUMBER : "A23456789TJQK".IndexOf(card[0]) + 1)),
    ];

    /// <summary>The two numbers that make each card the dealer's next candidate.</summary>
    public static int[] Offer(string text) =>
        [.. Cards(text).SelectMany(card => new[] { (int)card.Type - 1, card.IsJoker ? 13 : card.Number - 1 })];

    /// <summary>Makes this the next main hand.</summary>
    public static void Rig(this Player player, string hand)
    {
        var script = new Script(Offer(hand));
        new PokerHandsManager(player.Common.PokerMode, script).ShuffleCard();
        player.Machine.Random.Next(script.Drawn);
    }

    /// <summary>Deals this main hand and waits until it can be held.</summary>
    public static void Deal(this Player player, string hand)
    {
        player.Rig(hand);
        player.Click("DEAL");
        player.WaitForControl("DRAW");
    }

    /// <summary>Draws, and waits for the verdict.</summary>
    public static void Draw(this Player player)
    {
        player.Click("DRAW");
        player.WaitForControl("DEAL");
    }

    /// <summary>Makes a double-up guess that wins or loses, and waits for the verdict.</summary>
    public static void Guess(this Player player, string guess, bool wins)
    {
        player.Machine.Random.Next(wins ? 0 : 99, 0);
        player.Click(guess);
        player.WaitFor(wins ? "YOU WIN" : "YOU LOSE");
    }

    /// <summary>Offers the cards in turn, lets every roll keep them, and takes down what it was asked for.</summary>
    private sealed class Script(int[] offers) : IRandom
    {
        private readonly Queue<int> waiting = new(offers);

        public List<int> Drawn { get; } = [];

        public int Range(int min, int max)
        {
            Drawn.Add(max == 100 ? 99 : waiting.Dequeue());
            return Drawn[^1];
        }

        public float Range(float min, float max) => min;
    }
}
