using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>Takes the place of the table and its bar: colours on the left, suits on the right, and the card between them.</summary>
internal sealed class DoubleUpPanel : Node
{
    private const float SideX = 400;
    private const float SideY = -58;

    private readonly CreditMeter meter;
    private readonly List<CardView> history = [];
    private readonly Node board;
    private readonly Label count;
    private readonly Label result;
    private readonly Readout colourPrize;
    private readonly Readout suitPrize;
    private readonly Readout stake;
    private readonly Readout cash;
    private long shownCash = -1;

    /// <param name="meter">The panel's own balance follows this meter, also while it counts.</param>
    public DoubleUpPanel(PokerLook look, CreditMeter meter)
    {
        (this.meter, Visible) = (meter, false);
        board = Add(new Node());
        board.Add(new Spinner(KitArt.Rays(500, Palette.PaleGold.Faded(0.55f))), 0, 10);
        board.Add(new Sprite(Ribbon.Art("DOUBLE UP", 320)), 0, 240);
        Card = board.Add(new CardView(216, backColour: look.Back), 0, 20);
        result = board.Add(new Label("", Styles.Title(56), 340), 0, -188);

        var past = AddBox(look, "LAST CARDS", -SideX, 208, 140);
        for (var slot = 0; slot < 5; slot++)
        {
            history.Add(past.Add(new CardView(58), (slot - 2) * 70, -18));
        }

        count = AddBox(look, "GUESSES LEFT", SideX, 208, 140).Add(new Label("", Styles.Gold(58)), 0, -18);
        colourPrize = AddBox(look, "GUESS THE COLOUR x2", -SideX, SideY, 364)
            .Add(new Readout("WINS, IN COINS", 352, gold: true, 74), 0, -126);
        suitPrize = AddBox(look, "GUESS THE SUIT x4", SideX, SideY, 364)
            .Add(new Readout("WINS, IN CASH", 352, gold: true, 74), 0, -126);
        Guesses = board.Add(new Node(), 0, SideY + 24);
        AddGuess(DoubleUpGuess.Red, -SideX - 91, 0);
        AddGuess(DoubleUpGuess.Black, -SideX + 91, 0);
        foreach (var (index, suit) in new[] { Suit.Heart, Suit.Spade, Suit.Diamond, Suit.Clover }.Index())
        {
            AddGuess(DoubleUpGuess.Of(suit), SideX + (index % 2 == 0 ? -91 : 91), index < 2 ? 52 : -52);
        }

        var bar = Add(new ControlBar(look.Theme));
        cash = bar.Add(new Readout("CASH", 400), -422, 0);
        stake = bar.Add(new Readout("AT STAKE, IN COINS", 400, gold: true), 0, 0);
        Close = bar.Add(new GlossButton("CLOSE", 190, 66, Palette.Red) { LeadsOut = true }, 314, 0);
        Take = bar.AddMainButton("TAKE", null);
    }

    public Action<DoubleUpGuess>? Guessed { get; set; }

    public Node Guesses { get; }

    public CardView Card { get; }

    public Button Take { get; }

    public Button Close { get; }

    public void Open(DoubleUpGame game, int[] suits)
    {
        (Visible, result.Text) = (true, "");
        board.PopIn(0.25f, from: 0.85f);
        Card.Show(faceUp: false);
        Show(game, suits);
    }

    public void Turn(Suit suit)
    {
        result.Text = "";
        Card.Show(faceUp: false);
        Card.Face = new CardFace(suit, CardFace.Ace);
        Card.Flip();
    }

    public void ShowOutcome(DoubleUpGame game, int[] suits)
    {
        (result.Text, result.Style) = game.IsLost ? ("YOU LOSE", Styles.Outlined(56)) : ("YOU WIN", Styles.Title(56));
        result.PopIn();
        Card.Flip(faceUp: false);
        history[^1].Pop(1.3f, 0.4f);
        Show(game, suits);
    }

    protected override void Update(float seconds)
    {
        if (Visible && shownCash != meter.Shown)
        {
            cash.Show(shownCash = meter.Shown);
        }
    }

    private void Show(DoubleUpGame game, int[] suits)
    {
        (count.Text, stake.Value.Text, colourPrize.Value.Text) = ($"{game.GuessesLeft} COUNT", $"{game.Coins}", $"{2 * game.Coins}");
        suitPrize.Show(4 * game.Cash);
        foreach (var (card, suit) in history.Zip(suits))
        {
            card.Face = new CardFace((Suit)suit, CardFace.Ace);
            card.Show(faceUp: true);
        }
    }

    private Sprite AddBox(PokerLook look, string title, float x, float y, float height)
    {
        var box = board.Add(new Sprite(KitArt.Panel(392, height, look.Theme)), x, y);
        box.Add(new Label(title, Styles.White(25), 360), 0, (height / 2) - 27);
        return box;
    }

    private void AddGuess(DoubleUpGuess guess, float x, float y)
    {
        var isColour = guess.Suits.Count > 1;
        var colour = guess.Suits[0].IsRed() ? Palette.Red : new SKColor(0xFF3A3A54);
        var button = Guesses.Add(new Button(guess.Name, 170, isColour ? 200 : 96, () => Guessed?.Invoke(guess)), x, y);
        button.Face.Add(new Sprite(KitArt.Gloss(button.Size.X, button.Size.Y, colour)));
        foreach (var (index, suit) in guess.Suits.Index())
        {
            var at = isColour ? new Vector2((index * 68) - 34, 32) : new Vector2(0, 3);
            button.Face.Add(new Sprite(SuitArt.Pip(suit, 62, SKColors.White)), at);
        }

        if (isColour)
        {
            button.Face.Add(new Label(guess.Name, Styles.Outlined(40, colour.Darker(0.55f))), 0, -44);
        }
    }
}
