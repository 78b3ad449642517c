/*
 * Runs the memory game on ten cards, with MatchRound keeping the deal, the prize and whether the
 * game is won. Load fetches the faces, builds the panel and opens it; START asks for the turn and
 * then unlocks the table. Each click runs Pick as a timed sequence, which turns a card and, on the
 * second of two, hands over to TakePair or TurnBack. The last pair pays out and brings the exit
 * back.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>The memory game. Once started it has no way out but finding all the pairs.</summary>
internal sealed class MatchGame : FreeTurnPanel
{
    private const double LookSeconds = 0.5;
    private const float FootY = -238;

    private readonly MatchRound round;
    private readonly List<MatchCard> cards = [];
    private readonly Node cardTable;
    private readonly Readout prize;
    private readonly GlossButton start;
    /// <summary>
    /// Position of the card that lies open waiting for a partner, or null. Zero is a valid
    /// position.
    /// </summary>
    private int? firstPick;

    private MatchGame(LobbyMgr lobby, IReadOnlyList<Art> faces)
        : base(lobby, "MATCH GAME", "MATCH GAME", FreeTurnScenery.Felt)
    {
        round = new MatchRound(lobby.Random);
        cardTable = Table.Add(new Node { Enabled = false });
        foreach (var (position, pair) in round.Cards.Index())
        {
            // A card's place in the list is its position in the round, and Pick relies on that.
            var card = new MatchCard($"Card{position + 1}", faces[pair], () => Timers.Run(Pick(position)));
            cards.Add(cardTable.Add(card, ((position % 5) - 2) * 188, 122 - (position / 5 * 192)));
        }

        prize = Table.Add(new Readout("PRIZE", 220, gold: true, height: 84), -352, FootY);
        prize.Show(round.Prize);
        Table.Add(new Label($"Find the five pairs.\nEach miss costs {MatchRound.MissCost}.", Styles.Outlined(26), 400), 0, FootY);
        start = Table.Add(new GlossButton("START", 220, 84, Palette.Green, Match_MiniGameStart), 352, FootY);
    }

    /// <summary>Fetches the five faces and opens the panel.</summary>
    public static void Load(LobbyMgr lobby)
    {
        Request[] downloads = [.. Enumerable.Range(1, MatchRound.Pairs).Select(number => lobby.Data.Download(Endpoints.MatchPicture(number)))];
        // Select passes an index from 0 as the pair, so picture 1 becomes the face of pair 0.
        lobby.Entrance.AwaitPictures(downloads, () => new MatchGame(lobby, [.. downloads.Select(FaceOf)]).Open());
    }

    /// <summary>What is no picture gives way to an animal, so that the pairs can still be told apart.</summary>
    private static Art FaceOf(Request download, int pair) =>
        Pictures.Decode(download.Body, MatchCard.FaceSize, MatchCard.FaceSize) ?? Pictures.Art(Animal.All[pair].Picture, MatchCard.FaceSize);

    private void Match_MiniGameStart()
    {
        GameScene.Sound("ButtonClick");
        // The changes sit in the callback, so the exit stays until TakeTurn calls it.
        TakeTurn(() =>
        {
            (start.Visible, Exit.Visible, cardTable.Enabled) = (false, false, true);
            cards.ForEach(card => card.Pop(1.1f));
        });
    }

    private IEnumerable<Wait> Pick(int position)
    {
        // The locked table keeps a second Pick from starting during this one. The card is locked
        // by itself too, so that it can't be paired with itself once the table opens again.
        cardTable.Enabled = cards[position].Enabled = false;
        GameScene.Sound("Match_Pop1");
        yield return Wait.For(cards[position].Flip(faceUp: true));
        if (firstPick is { } first)
        {
            firstPick = null;
            yield return Wait.Seconds(LookSeconds);
            // Turn must come before TurnBack and TakePair, which read the prize and the win from
            // the round.
            var isPair = round.Turn(first, position);
            yield return Wait.For(isPair ? TakePair(cards[first], cards[position]) : TurnBack(cards[first], cards[position]));
        }
        else
        {
            firstPick = position;
        }

        cardTable.Enabled = true;
    }

    private IEnumerable<Wait> TurnBack(MatchCard first, MatchCard second)
    {
        prize.Show(round.Prize);
        prize.Wobble(5);
        // Both cards turn at once and take equally long, so waiting for the second is enough.
        Timers.Run(first.Flip(faceUp: false));
        yield return Wait.For(second.Flip(faceUp: false));
        first.Enabled = second.Enabled = true;
        GameScene.Sound("Match_Fail");
    }

    private IEnumerable<Wait> TakePair(MatchCard first, MatchCard second)
    {
        if (round.IsWon)
        {
            // Owed before the first wait, and settled only when the cards have gone.
            Owe(round.Prize);
        }

        Coins.Sparkle(first.ToCanvas(), 16);
        Coins.Sparkle(second.ToCanvas(), 16);
        first.Vanish();
        yield return Wait.For(second.Vanish());
        GameScene.Sound("SpinCollect");
        if (round.IsWon)
        {
            Settle();
            yield return Wait.Seconds(LookSeconds);
            GameScene.Sound("Scratch_win");
            Result.Show("YOU WIN", $"{round.Prize} credits", "trophy", float.MaxValue);
            Coins.Shower();
            Exit.Visible = true;
        }
    }
}
