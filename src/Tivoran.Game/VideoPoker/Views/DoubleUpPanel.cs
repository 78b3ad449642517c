/*
 * Draws a double-up game and reports the player's guesses without playing them. A guess button
 * raises Guessed; the owner plays the guess on the DoubleUpGame, passes the ace to Turn and then
 * calls ShowOutcome. Open and ShowOutcome both end in Show, which copies the count, stake, prizes
 * and past cards from their arguments. The balance takes another path: Update reads it from the
 * shared CreditMeter while the panel is visible.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>Takes the place of the table and its bar: colours on the left, suits on the right, and the card between them.</summary>
internal sealed class DoubleUpPanel : Node
{
    private const float SideX = 400;
    private const float SideY = -58;
    private const float SpentAlpha = 0.35f;

    private readonly CreditMeter meter;
    private readonly List<CardView> history = [];
    private readonly Node board;
    private readonly Label count;
    private readonly CardView card;
    private readonly AmountPair colourPrize;
    private readonly AmountPair suitPrize;
    private readonly AmountPair stake;
    private readonly Readout cash;
    /// <summary>
    /// No balance of zero or more equals -1, so the first visible Update writes the readout even
    /// when the balance is 0.
    /// </summary>
    private long shownCash = -1;

    /// <param name="meter">The panel's own balance follows this meter, also while it counts.</param>
    public DoubleUpPanel(PokerLook look, CreditMeter meter)
    {
        (this.meter, Visible) = (meter, false);
        // Everything but the control bar hangs from this node, so Open can pop the board in while
        // the bar stays put.
        board = Add(new Node());
        board.Add(new Spinner(KitArt.Rays(500, Palette.PaleGold.Faded(0.55f))), 0, 10);
        board.Add(new Sprite(Ribbon.Art("DOUBLE UP", 320)), 0, 240);
        card = board.Add(new CardView(216, backColour: look.Back), 0, 24);
        Verdict = board.Add(new GuessVerdict(), 0, -190);

        var past = AddBox(look, "LAST CARDS", -SideX, 208, 140);
        for (var slot = 0; slot < 5; slot++)
        {
            // Slots 0 to 4 stand at -140 to 140, and the last one is the slot that ShowOutcome
            // pops.
            history.Add(past.Add(new CardView(58), (slot - 2) * 70, -18));
        }

        count = AddBox(look, "GUESSES LEFT", SideX, 208, 140).Add(new Label("", Styles.Gold(58)), 0, -18);
        // The caption and the amounts in Show use the same constants as the guesses, so a changed
        // multiplier reaches all of them.
        colourPrize = AddBox(look, $"GUESS THE COLOUR x{DoubleUpGuess.ColourMultiplier}", -SideX, SideY, 364)
            .Add(new AmountPair("WIN", 352, 74), 0, -126);
        suitPrize = AddBox(look, $"GUESS THE SUIT x{DoubleUpGuess.SuitMultiplier}", SideX, SideY, 364)
            .Add(new AmountPair("WIN", 352, 74), 0, -126);
        // Must exist before the first AddGuess, which hangs its button here. One parent lets the
        // owner treat the guess buttons as a group.
        Guesses = board.Add(new Node(), 0, SideY + 24);
        AddGuess(DoubleUpGuess.Red, -SideX - 91, 0);
        AddGuess(DoubleUpGuess.Black, -SideX + 91, 0);
        foreach (var (index, suit) in new[] { Suit.Heart, Suit.Spade, Suit.Diamond, Suit.Clover }.Index())
        {
            // Even indexes go left and the first two go on top: heart and spade above, diamond and
            // clover below. The heart thus lies at 309 across and, with the node's own -34, at 18
            // up.
            AddGuess(DoubleUpGuess.Of(suit), SideX + (index % 2 == 0 ? -91 : 91), index < 2 ? 52 : -52);
        }

        var bar = Add(new ControlBar(look.Theme));
        cash = bar.Add(new Readout("YOUR CASH", 320), -462, 0);
        stake = bar.Add(new AmountPair("STAKE", 480), -42, 0);
        Close = bar.Add(new GlossButton("CLOSE", 190, 66, Palette.Red) { LeadsOut = true }, 314, 0);
        Take = bar.AddMainButton("TAKE", null);
    }

    /// <summary>
    /// Read at each click, so it may be set after construction; while it is null, a click on a
    /// guess does nothing.
    /// </summary>
    public Action<DoubleUpGuess>? Guessed { get; set; }

    public Node Guesses { get; }

    public GuessVerdict Verdict { get; }

    public Button Take { get; }

    public Button Close { get; }

    /// <summary>
    /// The suits are those of the past aces, with the latest at the end.
    /// </summary>
    public void Open(DoubleUpGame game, int[] suits)
    {
        (Visible, Verdict.Visible) = (true, false);
        board.PopIn(0.25f, from: 0.85f);
        card.Show(faceUp: false);
        Show(game, suits);
    }

    public void Turn(Suit suit)
    {
        Verdict.Visible = false;
        // Puts the back up at once, so the new face is set out of sight and appears only with the
        // flip.
        card.Show(faceUp: false);
        card.Face = new CardFace(suit, CardFace.Ace);
        card.Flip();
    }

    /// <summary>
    /// Call it after Turn, whose face the verdict shows, and after the game has played the guess,
    /// as IsLost and the amounts are read here.
    /// </summary>
    public void ShowOutcome(DoubleUpGame game, int[] suits)
    {
        Verdict.Show(card.Face, won: !game.IsLost);
        // Turns the back up again, ready for another guess; the ace lives on in the history.
        card.Flip(faceUp: false);
        history[^1].Pop(1.3f, 0.4f);
        Show(game, suits);
    }

    /// <summary>The amounts keep their values to the end, and fade once they can no longer be had.</summary>
    public void ShowLive(bool prizes, bool atStake)
    {
        // Only the look changes; the buttons are not switched on or off here.
        colourPrize.Alpha = suitPrize.Alpha = prizes ? 1 : SpentAlpha;
        stake.Alpha = atStake ? 1 : SpentAlpha;
    }

    protected override void Update(float seconds)
    {
        // Compares first, so the text is rewritten only when the meter's figure moves. While the
        // panel is hidden nothing is written, and the first update after opening catches up.
        if (Visible && shownCash != meter.Shown)
        {
            cash.Show(shownCash = meter.Shown);
        }
    }

    private void Show(DoubleUpGame game, int[] suits)
    {
        count.Text = $"{game.GuessesLeft} COUNT";
        stake.Show(game.Coins, game.Cash);
        // What a right guess would leave as the new stake. With 10 coins of 25 credits the stake
        // reads 10 and 250, the colour prize 20 and 500, and the suit prize 40 and 1000.
        colourPrize.Show(DoubleUpGuess.ColourMultiplier * game.Coins, DoubleUpGuess.ColourMultiplier * game.Cash);
        suitPrize.Show(DoubleUpGuess.SuitMultiplier * game.Coins, DoubleUpGuess.SuitMultiplier * game.Cash);
        // Zip ends with the shorter side: with three suits, the first three slots are set and the
        // other two are left as they were.
        foreach (var (slot, suit) in history.Zip(suits))
        {
            slot.Face = new CardFace((Suit)suit, CardFace.Ace);
            slot.Show(faceUp: true);
        }
    }

    private Sprite AddBox(PokerLook look, string title, float x, float y, float height)
    {
        // The position is the centre of the box, so the title sits 27 below the top edge whatever
        // the height.
        var box = board.Add(new Sprite(KitArt.Panel(392, height, look.Theme)), x, y);
        box.Add(new Label(title, Styles.White(25), 360), 0, (height / 2) - 27);
        return box;
    }

    /// <summary>
    /// Captures the guess rather than the handler, so each button keeps its own guess and Guessed
    /// can still be replaced.
    /// </summary>
    private void AddGuess(DoubleUpGuess guess, float x, float y) => Guesses.Add(new GuessButton(guess, () => Guessed?.Invoke(guess)), x, y);
}
