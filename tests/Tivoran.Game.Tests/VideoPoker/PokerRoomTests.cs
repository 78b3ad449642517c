/*
 * Drives the video poker room as a player would, by clicks, typing and waiting, and checks what is
 * shown, what the game counts and what the backend stores. InRoom opens the room in a chosen mode,
 * and InDoubleUp goes on from there to a won hand at stake in the double-up. Rigged deals make the
 * cards known in advance, so the amounts can be worked out exactly. WaitUntilSent comes before a
 * check of the backend where the write may still be on its way.
 */
using Tivoran.Game.Kit;
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker;
using Tivoran.Playtest.Tours;
using Tivoran.Protocol;

namespace Tivoran.Game.Tests.VideoPoker;

/// <summary>The room, played by mouse against a real backend. A new player has 5,000 credits and plays 25c coins.</summary>
public class PokerRoomTests
{
    /// <summary>
    /// Pays 9 for each coin, so one coin of 25 wins 225. All five cards are held on the deal, so
    /// the draw changes nothing.
    /// </summary>
    private const string FullHouse = "3s 3h Kc 3d Kd";

    [Fact]
    public void ADealtWinnerArrivesHeldAndPaysCoinsTimesCoinSize()
    {
        using var player = InRoom();
        // BET MAX sets five coins and the next BET ONE wraps round to one, so three clicks end at
        // three coins, a stake of 75.
        Array.ForEach(["BET MAX", "BET ONE", "BET ONE", "BET ONE"], player.Click);
        player.Deal(FullHouse);
        Assert.Equal((5, 2), (Count(player, "HELD"), Count(player, "FULL HOUSE")));
        Assert.Equal(4925, player.ServerBalance);
        Assert.All(["EXIT", "DEAL", "COIN", "HANDS", "BET MAX", "Bank"], control => Assert.False(player.CanClick(control), control));

        player.Draw();
        player.WaitUntilSent();
        Assert.True(player.Sees("WIN 27"));
        // Three coins times 9 make 27 coins, or 675 credits.
        Assert.Equal((4925 + 675, 1), (player.ServerBalance, player.Common.VideoPokerTotalPlay[0]));
        // The credit meter counts coins: 5600 credits at 25 each are 224.
        player.WaitFor("CREDIT 224");
    }

    [Theory]
    [InlineData(PokerMode.JACKS_OR_BETTER_MODE)]
    [InlineData(PokerMode.JOKERS_WILD_MODE)]
    [InlineData(PokerMode.DOUBLE_BONUS_DEUCES_WILD_MODE)]
    public void TheBankTipCoversNoText(PokerMode mode)
    {
        using var player = InRoom(mode);
        // The tip does not show at once, so the test gives it time to appear.
        player.Wait(3.1);
        var tip = Assert.Single(player.All<SpeechBubble>(), bubble => bubble.IsShown);
        var covered = Box(tip.ToCanvas(), tip.Size, 0.5f);
        // The tip's own text lies inside it by design and is left out, as are hidden and empty
        // labels.
        var texts = player.All<Label>().Where(label => label.IsShown && label.Parent != tip && label.Text.Length > 0)
            .Where(label => Intersects(covered, Box(label.ToCanvas(), label.TextSize, label.Align switch { Align.Left => 0, Align.Right => 1, _ => 0.5f })));
        Assert.Empty(texts.Select(label => label.Text));

        // The anchor is the share of the width that lies left of the point: 0 for left-aligned
        // text, 1 for right-aligned, 0.5 for centred. Vertically the point is taken as the middle.
        static (Vector2 Low, Vector2 High) Box(Vector2 at, Vector2 size, float anchor) =>
            (at - new Vector2(size.X * anchor, size.Y / 2), at + new Vector2(size.X * (1 - anchor), size.Y / 2));

        // Boxes that only touch at an edge do not count as overlapping.
        static bool Intersects((Vector2 Low, Vector2 High) a, (Vector2 Low, Vector2 High) b) =>
            a.Low.X < b.High.X && b.Low.X < a.High.X && a.Low.Y < b.High.Y && b.Low.Y < a.High.Y;
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void AutomaticHoldsReachAllFifteenHands(int speed)
    {
        using var player = InRoom();
        player.Common.VideoPokerSpeed = speed;
        player.Click("HANDS");
        player.Deal("Ts Js Qs Ks As");
        // Five held cards in each of fifteen hands give 75 faces.
        Assert.Equal(75, FacesUp(player).Count);
        player.Click("Card 1");
        // Letting go of one card turns it down in the 14 extra hands but not in the main one: 75 -
        // 14 = 61.
        Assert.Equal(61, FacesUp(player).Count);
        // Without this pause the second click could pass for part of a double click, which counts
        // once.
        player.Wait(0.3);
        player.Click("Card 1");

        player.Draw();
        // One coin on fifteen hands costs 375, and each royal flush pays 250 coins of 25.
        Assert.Equal(5000 - 375 + (15 * 250 * 25), player.Common.Credits);
    }

    [Fact]
    public void AHoldMadeDuringTheRevealIsCopiedAndADoubleClickHoldsOnce()
    {
        using var player = InRoom();
        player.Click("HANDS");
        player.Rig("As 7h 9c 4d Jd");
        player.Click("DEAL");
        player.Wait(0.5);
        // The clicks fall in the middle of the reveal. The two on the first card must give one
        // hold, not a hold and its release, and the one on the fifth card must give none.
        Array.ForEach(["Card 1", "Card 1", "Card 5"], player.ClickAt);
        player.WaitForControl("DRAW");
        // The held ace shows in all fifteen hands, the extra ones included, though it was held
        // before they could take it over.
        Assert.Equal((1, 15), (Count(player, "HELD"), FacesUp(player).Count(face => face == new CardFace(Suit.Spade, CardFace.Ace))));

        player.Draw();
        Assert.Equal(75, FacesUp(player).Count);
    }

    [Theory]
    [InlineData(PokerMode.SUPER_BONUS_DEUCES_WILD_MODE, 1)]
    [InlineData(PokerMode.JOKERS_WILD_MODE, 0)]
    public void DeucesLookWildOnlyWhereTheyAre(PokerMode mode, int wild)
    {
        using var player = InRoom(mode);
        player.Deal("2s 7h 9c 4d Jd");
        Assert.Equal(wild, FacesUp(player).Count(face => face.IsWild));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(374)]
    public void ADealThatIsNotCoveredTakesNothing(long credits)
    {
        // Fifteen hands at one coin of 25 cost 375, so 374 is one credit short.
        using var player = InRoom(credits: credits);
        Array.ForEach(["HANDS", "DEAL"], player.Click);
        player.WaitFor(GameScene.NotEnoughCash);
        player.Click("OK");
        Assert.True(player.CanClick("EXIT"));
        Assert.Equal(credits, player.Common.Credits);
    }

    [Fact]
    public void CreditsBoughtAtZeroArePlayedAtTheStoredCoinSize()
    {
        using var player = InRoom(credits: 0);
        // The credits arrive while the room is already open, after it was built with none.
        player.Common.Credits = 1000;
        player.Deal(FullHouse);
        player.Draw();
        Assert.Equal(1000 - 25 + 225, player.Common.Credits);
    }

    [Fact]
    public void TheCoinPanelBlocksTheDealUntilItsChoiceApplies()
    {
        using var player = InRoom();
        player.Click("COIN");
        player.Wait(0.4);
        // With 5000 credits, choice 11 cannot be picked while choice 10 can.
        Assert.False(player.CanClick("Bet Amount (11)"));
        player.Click("Bet Amount (10)");
        // ClickAt presses the spot even if the button there is blocked, and the balance shows that
        // no deal began.
        player.ClickAt("DEAL");
        Assert.Equal(5000, player.Common.Credits);

        player.Deal(FullHouse);
        // The chosen coin is worth 5000, so a single one takes the whole balance.
        Assert.Equal(0, player.Common.Credits);
    }

    [Fact]
    public void DoubleUpTakesTheWinAtOnceAndPaysAfterFiveGuessesAtMost()
    {
        using var player = InDoubleUp();
        player.Wait(2);
        // The win of 225 has left the balance again, on the backend as well: 5200 - 225 = 4975.
        Assert.Equal((4975, 2), (player.ServerBalance, Count(player, "4,975")));

        // A colour doubles and a suit quadruples, so the five wins multiply the stake by 2 * 2 * 4
        // * 4 * 2 = 128.
        Array.ForEach(["RED", "BLACK", "CLOVER", "DIAMOND", "RED"], guess => player.Guess(guess, wins: true));
        Assert.False(player.CanClick("RED") || player.CanClick("CLOSE"));
        Array.ForEach(["TAKE", "CLOSE"], player.Click);
        player.WaitUntilSent();
        Assert.Equal(4975 + (225 * 128), player.ServerBalance);
        Assert.False(player.CanClick("DOUBLE UP"));

        player.Restart();
        // The cards turned are kept across a restart as numbers, oldest first.
        Assert.Equal([2, 1, 4, 3, 2], player.Common.VPCardRecordDU);
        Assert.Equal(4975 + (225 * 128), player.Common.Credits);
    }

    [Theory]
    [InlineData(true, Suit.Heart, new[] { "18", "450", "36", "900", "72", "1,800" })]
    [InlineData(false, Suit.Spade, new[] { "9", "225", "18", "450", "36", "900" })]
    public void AVerdictShowsItsCardAndEveryAmountInCoinsAndCash(bool wins, Suit turned, string[] amounts)
    {
        using var player = InDoubleUp();
        player.Guess("RED", wins);
        player.Wait(1);

        // The one beside the verdict, then the five of the history.
        Assert.Equal([turned, Suit.Heart, Suit.Diamond, Suit.Clover, Suit.Spade, turned], FacesUp(player).Select(face => face.Suit));
        // Amounts come in pairs of coins and credits: the stake, then what a colour and a suit
        // would make of it. A win shows them for the new stake of 18 coins, a loss still for the 9
        // that were lost.
        Assert.All(amounts, amount => Assert.Contains(amount, player.Texts));
    }

    [Theory]
    [InlineData(true, 4975 + 450)]
    [InlineData(false, 4975)]
    public void QuittingInADoubleUpKeepsOnlyAStakeThatIsStillAlive(bool wins, long credits)
    {
        using var player = InDoubleUp();
        player.Guess("RED", wins);
        Assert.Equal(wins, player.CanClick("TAKE"));
        // A stake doubled to 450 and not yet taken is paid out on leaving, while a lost one brings
        // nothing back.
        player.Restart();
        Assert.Equal(credits, player.ServerBalance);
    }

    [Theory]
    [InlineData(0.5, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void QuittingInMidRoundPlaysItOut(double seconds, bool draws)
    {
        using var player = InRoom();
        player.Rig(FullHouse);
        player.Click("DEAL");
        player.Wait(seconds);
        if (draws)
        {
            player.Click("DRAW");
        }

        player.Restart();
        // The round ends the same whether it was left during the reveal, before the draw or after
        // it: stake 25 taken, 225 paid.
        Assert.Equal(4975 + 225, player.ServerBalance);
    }

    [Fact]
    public void WithTheBackendGoneTheNextDealTakesNoStake()
    {
        using var player = InRoom();
        player.Machine.Network.IsCut = true;
        player.Deal(FullHouse);
        player.Draw();
        // The round in progress is played to its end and paid in the game. Only the next deal
        // leads back to the lobby, before it takes a stake.
        player.Click("DEAL");
        Assert.Equal((SceneNames.Lobby, 4975 + 225), (player.Game.Stage.Scenes[0].Name, player.Common.Credits));
    }

    [Fact]
    public void ANicknameIsCheckedThenShownAndPosted()
    {
        using var player = InRoom();
        player.Click("Profile");
        // Typing adds to the name PLAYER, so 6 + 15 = 21 characters are one too many. The
        // Backspace brings it down to the 20 allowed.
        player.Type(new string('x', 15));
        player.Click("SAVE");
        player.WaitFor("Nickname exceed more than 20 character.");
        player.Click("OK");
        player.Wait(0.3);
        player.Tap(Key.Backspace);
        player.Tap(Key.Enter);
        player.WaitUntilSent();
        Assert.True(player.Sees("PLAYER" + new string('x', 14)) && player.CanClick("DEAL"));
        Assert.Contains(Endpoints.SaveName, player.Machine.Network.Delivered);
    }

    [Fact]
    public void ASocialSignInGivesTheRoomItsNameAndEndsTheEditing()
    {
        using var player = InRoom();
        Array.ForEach(["Profile", "SIGN IN"], player.Click);
        player.WaitForControl("Sign in");
        player.Type("2");
        player.Click("Sign in");
        player.WaitUntilSent();
        player.WaitForControl("INVITE");
        // The typed 2 makes the account's name PLAYER2, which replaces the room's name in both
        // places, and SAVE is gone with the editor.
        Assert.Equal(("PLAYER2", 2, false), (player.Common.USER_NAME, Count(player, "PLAYER2"), player.CanClick("SAVE")));
        Assert.Contains(Endpoints.SaveName, player.Machine.Network.Delivered);
    }

    private static Player InRoom(PokerMode mode = PokerMode.JACKS_OR_BETTER_MODE, long? credits = null)
    {
        // The mode can only be set once a player exists, so the room is opened a second time to be
        // built in that mode. Null credits leave the new player's default.
        var player = new Player(PokerScenes.Room, new PlayerSetup { Credits = credits });
        player.Common.PokerMode = mode;
        player.Open(PokerScenes.Room);
        return player;
    }

    /// <summary>With 225 credits at stake, opened while they are still being counted up.</summary>
    private static Player InDoubleUp()
    {
        var player = InRoom();
        player.Deal(FullHouse);
        player.Draw();
        player.Click("DOUBLE UP");
        return player;
    }

    /// <summary>
    /// Matches the whole text, so a label that merely contains it is not counted.
    /// </summary>
    private static int Count(Player player, string text) => player.Texts.Count(shown => shown == text);

    /// <summary>
    /// Looks only under the topmost scene, so cards in a scene beneath it are not counted. The
    /// order is that of the scene tree, which the test of the verdict relies on.
    /// </summary>
    private static List<CardFace> FacesUp(Player player) =>
        [.. player.Top.Descendants().OfType<CardView>().Where(card => card.IsShown && card.IsFaceUp).Select(card => card.Face!.Value)];
}
