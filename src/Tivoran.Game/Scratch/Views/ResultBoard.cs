/*
 * Shows the win, or a consoling line when it is 0, inside a ring of bulbs. The ring is painted
 * twice, unlit and lit, with the lit one on top; Update blinks it by switching that sprite on and
 * off, with no repainting. Show restarts the blink and the fade, and Hide fades the board out.
 */
namespace Tivoran.Game.Scratch;

/// <summary>The sign with blinking bulbs that tells how a ticket ended.</summary>
internal sealed class ResultBoard : Node
{
    private const float Width = 420;
    private const float Height = 90;

    private readonly Sprite lights;
    private readonly Label text;
    private float blink;

    public ResultBoard(Theme theme)
    {
        Visible = false;
        Add(new Sprite(KitArt.Panel(Width, Height, theme.Dark, 22)));
        Add(new Sprite(Bulbs(lit: false)));
        lights = Add(new Sprite(Bulbs(lit: true)));
        text = Add(new Label("", Styles.White(40), Width - 70));
    }

    public void Show(long win, float seconds)
    {
        text.Text = win > 0 ? Money.Format(win) : "Sorry, Try Again.";
        text.Style = Styles.Plain(win > 0 ? 56 : 40, 0xFFC8FF9A) with { FillBottom = Palette.Green };
        (Alpha, blink) = (0, 0);
        this.PopIn(seconds, from: 0.7f);
        this.FadeTo(1, seconds);
    }

    /// <summary>
    /// Hidden only after the fade, or the board would vanish at once.
    /// </summary>
    public void Hide(float seconds) => this.FadeTo(0, seconds).Then(() => Visible = false);

    protected override void Update(float seconds)
    {
        // Wraps each second: unlit for the first half, lit for the second.
        blink = (blink + seconds) % 1;
        lights.Visible = blink > 0.5f;
    }

    private static Art Bulbs(bool lit) => new(Width, Height, canvas => PaintBulbs(canvas, lit), lit, bleed: 4);

    private static void PaintBulbs(SKCanvas canvas, bool lit)
    {
        const int Across = 16;
        const int Down = 3;
        for (var column = 0; column <= Across; column++)
        {
            // The first and last columns step through rows 0 to 3, and those between jump from 0
            // to 3, which leaves the middle free: 2 × 4 + 15 × 2 = 38 bulbs.
            for (var row = 0; row <= Down; row += column % Across == 0 ? 1 : Down)
            {
                var (x, y) = (float.Lerp(16, Width - 16, (float)column / Across), float.Lerp(14, Height - 14, (float)row / Down));
                canvas.DrawCircle(x, y, 13, Brush.Radial(x, y, 13, Palette.Gold.Faded(lit ? 1 : 0), Palette.Gold.Faded(0)));
                canvas.DrawBall(x, y, 5, lit ? Palette.PaleGold : Palette.Orange.Darker(0.25f));
            }
        }
    }
}
