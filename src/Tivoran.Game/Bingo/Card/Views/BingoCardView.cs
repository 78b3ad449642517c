/*
 * Draws one card and reports presses without changing the card itself. The owner handles Pressed,
 * alters the card and calls Show, which redraws each square from it. ShowVerdict ends the view's
 * play after the claim.
 */
namespace Tivoran.Game.Bingo;

/// <summary>A card whose squares are pressed by hand, and which turns to its verdict when claimed.</summary>
public sealed class BingoCardView : LetteredCardView
{
    private readonly BingoCard card;

    public BingoCardView(BingoCard card, int index, int cardCount)
        : base(index, cardCount)
    {
        this.card = card;
        foreach (var (square, view) in Squares.Index())
        {
            // Pressed is looked up at the moment of the click, so it can be set after
            // construction; until then a click does nothing.
            view.Clicked = () => Pressed?.Invoke(square);
        }

        Show();
    }

    public Action<int>? Pressed { get; set; }

    public void Show()
    {
        foreach (var (square, view) in Squares.Index())
        {
            view.Show(card.Numbers[square], card.IsDaubed(square));
        }
    }

    /// <summary>
    /// Must follow the claim, as IsWinBingo is false before it. Each call adds another panel, so it
    /// is meant to run once.
    /// </summary>
    public void ShowVerdict()
    {
        (Enabled, Numbers.Visible) = (false, false);
        var size = (Shape.Pitch * CardGrid.Side) + new Vector2(2);
        var fill = card.IsWinBingo ? Palette.Purple : new SKColor(0xFF38324E);
        var panel = Add(new Sprite(KitArt.Panel(size.X, size.Y, fill, 10)), Shape.At(CardGrid.Centre));
        // On a panel 300 high the picture is 156 in size and centred at 36, which leaves room for
        // the words at -96.
        var middle = new Vector2(0, size.Y * 0.12f);
        if (card.IsWinBingo)
        {
            panel.Add(new Spinner(KitArt.Rays(size.Y * 0.8f, Palette.PaleGold)), middle);
            panel.Add(new Particles(new ParticleStyle(CoinBurst.Spark) { Speed = 60, Area = size * 0.8f, Additive = true }) { Rate = 12 });
        }

        panel.Add(new Sprite(Pictures.Shadowed(card.IsWinBingo ? "trophy" : "pensive-face", MathF.Round(size.Y * 0.52f))), middle).Wobble();
        var textSize = MathF.Round(size.X / 6.5f);
        var words = card.IsWinBingo
            ? new Label("BINGO!", Styles.Title(textSize))
            : new Label("BAD BINGO", Styles.Outlined(textSize, Palette.Red));
        panel.Add(words, 0, size.Y * -0.32f).PopIn(0.35f);
    }
}
