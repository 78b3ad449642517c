/*
 * Builds its fixed parts once and keeps hold of the three that change: cage, count and hint. The
 * constructor sets the opening state through Show, and the scene calls Show again for each ball.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The column beside the cards: the cage, the count of balls, and how to win.</summary>
public sealed class BingoCardSidePanel : Node
{
    private const float Width = TableLayout.SideWidth;

    private readonly Sprite cage;
    private readonly Readout called;
    private readonly Label hint;

    public BingoCardSidePanel(Theme theme)
    {
        var panel = Add(new Sprite(KitArt.Panel(Width, 410, theme)), 0, -112);
        cage = Add(new Sprite("bingo-cage", 228), 3, 200);
        called = panel.Add(new Readout("BALLS CALLED", Width - 24, gold: true) { IsCount = true }, 0, 160);
        panel.Add(new Label("WINNING PATTERNS", Styles.Plain(20, Palette.Sky)), 0, 104);
        panel.Add(new PatternPreview(32), 0, 4).Play();
        hint = panel.Add(new Label("", Styles.Body(18), Width - 30) { Wraps = true, MaxHeight = 104 }, 0, -140);
        // Comes last because Show writes to the fields assigned above.
        Show(0, hasBallsLeft: true);
    }

    public void Show(int ballsCalled, bool hasBallsLeft)
    {
        called.Value.Text = $"{ballsCalled} / {BingoNumbersRanges.Highest}";
        // The flag turns false as the last ball is drawn, so the hint changes together with that
        // ball.
        hint.Text = hasBallsLeft
            ? "Daub the called numbers, then press BINGO. Each card has one claim!"
            : "All the balls are out. Finish daubing and press BINGO.";
        cage.Wobble(3);
    }
}
