using Tivoran.Game.Kit.Cards;
using Tivoran.Game.TableGames.Blackjack.Rules;

namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>A fan of cards with its total, its outcome and the arrow that marks it as the one in play.</summary>
public sealed class HandView : Node
{
    public const float CardWidth = 96;

    private const float FlightSeconds = 0.25f;
    private const float CardShift = 38;
    private const float WidestSpread = 180;

    private static readonly Art Arrow = new(40, 34, PaintArrow, bleed: 4);

    private readonly Node fan;
    private readonly Sprite scorePanel;
    private readonly Label score;
    private readonly Sprite outcomePanel;
    private readonly Label outcomeText;
    private readonly Node arrow;

    public HandView(string name)
    {
        Name = name;
        fan = Add(new Node());
        scorePanel = Add(new Sprite(KitArt.Panel(54, 40, Palette.Ink, 19)) { Visible = false }, 0, 52);
        score = scorePanel.Add(new Label("", Styles.White(27)));
        outcomePanel = Add(new Sprite { Visible = false }, 0, -40);
        outcomeText = outcomePanel.Add(new Label("", Styles.Outlined(27)), 0, 2);
        arrow = Add(new Hover(new Sprite(Arrow), amplitude: 5, frequency: 7) { Visible = false }, 0, 92);
    }

    public bool HasArrow { get => arrow.Visible; set => arrow.Visible = value; }

    public IReadOnlyList<CardView> Cards => [.. fan.Children.Cast<CardView>()];

    /// <summary>Flies a card in from wherever it lies, while the others make room.</summary>
    public Tween Receive(CardView card)
    {
        fan.Add(card, fan.ToLocal(card.ToCanvas()));
        BringToFront();
        card.RotateTo(0, FlightSeconds);
        return Arrange();
    }

    public Tween Arrange()
    {
        var gaps = fan.Children.Count - 1;
        var shift = Math.Min(CardShift, WidestSpread / Math.Max(1, gaps));
        foreach (var (place, card) in fan.Children.Index())
        {
            card.MoveTo(new Vector2((place - (gaps / 2f)) * shift, 0), FlightSeconds);
        }

        return scorePanel.MoveTo(new Vector2((gaps * shift / 2) + (CardWidth / 2) + 10, scorePanel.Y), FlightSeconds);
    }

    public void UpdateScoreView(Hand hand)
    {
        var text = hand.Score.ToString();
        if (hand.Score > 0 && (text != score.Text || !scorePanel.Visible))
        {
            (score.Text, score.Style) = (text, Styles.Plain(27, hand.IsBust ? 0xFFFF4A55 : SKColors.White));
            scorePanel.PopIn(from: 0.6f);
        }
    }

    public void ShowOutcome(Outcome outcome)
    {
        if (Translations.Of(outcome) is { } text)
        {
            var colour = outcome switch { Outcome.Blackjack => Palette.Orange, Outcome.Push => Palette.Blue, _ => Palette.Red };
            (outcomePanel.Art, outcomeText.Text) = (KitArt.Gloss(168, 46, colour), text);
            outcomePanel.PopIn();
        }
    }

    public void ResetScore() => scorePanel.Visible = outcomePanel.Visible = false;

    /// <summary>Turns the cards down and sends them to the discard holder, where they are gone.</summary>
    public void Sweep(float seconds)
    {
        foreach (var card in Cards)
        {
            card.Flip(faceUp: false);
            card.RotateTo(-TableArt.ShoeAngle, seconds);
            card.MoveTo(fan.ToLocal(TableArt.DiscardAt), seconds, Ease.InOut).Then(card.Remove);
        }
    }

    private static void PaintArrow(SKCanvas canvas)
    {
        const string Shape = "M12 0H28V13H40L20 34 0 13H12Z";
        canvas.DrawShape(Shape, Brush.Solid(Palette.Brown).Stroke(6));
        canvas.DrawShape(Shape, Brush.Vertical(0, 34, Palette.PaleGold, Palette.Gold));
    }
}
