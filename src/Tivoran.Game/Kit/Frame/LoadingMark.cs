/*
 * Dims the stage and takes the pointer while shown, with a turning ring, a coin and an animated
 * word on top. Show raises and fades it in, Update turns the ring, and Hide drops it at once,
 * without a fade.
 */
namespace Tivoran.Game.Kit;

/// <summary>A turning ring that blocks the screen while something is pending. It fades in late, so a quick reply causes no flash.</summary>
public sealed class LoadingMark : Node
{
    private const float DegreesPerSecond = 100;

    private readonly Sprite ring;

    public LoadingMark()
    {
        Visible = false;
        IgnoresTimeScale = true;
        Size = new Vector2(Stage.Width, Stage.Height);
        Add(new Box(Stage.Width, Stage.Height, Palette.Ink.Faded(0.6f)));
        ring = Add(new Sprite(new Art(130, 130, PaintRing)), 0, 20);
        Add(new Sprite("coin", 60), 0, 20);
        Add(new LoadingTextAnimation(Styles.Outlined(26)), -52, -74);
    }

    public override bool TakesPointer => true;

    public void Show()
    {
        BringToFront();
        // A repeated Show only raises the mark; starting again from clear would make it blink.
        if (!Visible)
        {
            (Visible, Alpha) = (true, 0);
            this.FadeTo(1, 0.15f).Delay(0.12f);
        }
    }

    public void Hide() => Visible = false;

    /// <summary>
    /// A turn takes 3.6 seconds, and the remainder keeps the angle from growing without end.
    /// </summary>
    protected override void Update(float seconds) => ring.Rotation = (ring.Rotation - (DegreesPerSecond * seconds)) % 360;

    private static void PaintRing(SKCanvas canvas)
    {
        const int Beads = 12;
        for (var i = 0; i < Beads; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Beads);
            // Beads grow from radius 4 to 10.6 around the circle, so the largest reaches 62.6 from
            // the centre and stays inside the 130 square.
            canvas.DrawBall(65 + (52 * cos), 65 + (52 * sin), 4 + (i * 0.6f), Palette.Purple.Mix(Palette.Gold, i / (Beads - 1f)));
        }
    }
}
