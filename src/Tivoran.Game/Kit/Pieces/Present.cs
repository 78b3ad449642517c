/*
 * Draws a gift box and its lid as two separate sprites, so that the lid can move while the box
 * stays put. The paint methods draw each in its own canvas coordinates, sharing the ribbon and the
 * paper's shades so that the two match. Open sends the lid off and fades it out, and Close puts it
 * back at once for the next use.
 */
using static Tivoran.Engine.Brush;

namespace Tivoran.Game.Kit;

/// <summary>A box in spotted paper, with a bow on a lid that flies off.</summary>
public sealed class Present : Node
{
    private static readonly Vector2 LidPlace = new(0, 38);

    private readonly Sprite lid;

    public Present(SKColor paper)
    {
        Add(new Sprite(new Art(160, 130, canvas => PaintBox(canvas, paper), paper)), 0, -44);
        lid = Add(new Sprite(new Art(170, 100, canvas => PaintLid(canvas, paper), paper)), LidPlace);
    }

    public void Open(float seconds)
    {
        // The target is counted from the resting place, not from where the lid is now: (0, 38)
        // plus (30, 110) ends at (30, 148).
        lid.MoveTo(LidPlace + new Vector2(30, 110), seconds);
        lid.RotateTo(-35, seconds);
        lid.FadeTo(0, seconds, Ease.In);
    }

    public void Close()
    {
        // Tweens still running would go on moving the lid after the reset, so they are stopped
        // first.
        lid.StopTweens();
        (lid.Position, lid.Rotation, lid.Alpha) = (LidPlace, 0, 1);
    }

    private static void PaintBox(SKCanvas canvas, SKColor paper)
    {
        canvas.DrawOval(80, 118, 70, 6, Solid(Palette.Ink.Faded(0.5f)).Blur(3));
        canvas.DrawShape("M14 14L26 2H134L146 14Z", Vertical(2, 14, 0xFF301008, 0xFFFFD060));
        canvas.DrawRoundRect(14, 12, 132, 106, 7, 7, Linear(new(14, 12), new(120, 140), Shades(paper)));
        for (var dot = 0; dot < 30; dot++)
        {
            // Five rows of six dots, with odd rows shifted by half a step. Dot 7 is in row 1,
            // column 1, so it lands at x 25 + 20 + 10 = 55 and y 26 + 20 = 46.
            var row = dot / 6;
            canvas.DrawCircle(25 + (dot % 6 * 20) + (row % 2 * 10), 26 + (row * 20), 3.4f, Solid(0x70FFFFFF));
        }

        PaintRibbon(canvas, SKRect.Create(66, 12, 28, 106));
        canvas.DrawWash(SKRect.Create(14, 12, 132, 26), 0x60000000, 0);
    }

    private static void PaintLid(SKCanvas canvas, SKColor paper)
    {
        canvas.DrawRoundRect(10, 60, 150, 34, 8, 8, Linear(new(10, 50), new(60, 170), Shades(paper)));
        canvas.DrawRoundRect(16, 63, 138, 6, 3, 3, Solid(0x60FFFFFF));
        PaintRibbon(canvas, SKRect.Create(70, 60, 30, 34));
        // Moves the origin to the middle of the lid, which spans 10 to 160, so that the bow's loop
        // can be mirrored about zero and the knot drawn around it.
        canvas.Translate(85, 58);
        canvas.BothSides(() =>
        {
            canvas.DrawShape("M0 0C10-34 36-62 54-42C70-18 40 4 0 2Z", Gradient.Gold(-52, 6));
            canvas.DrawShape("M8-3C20-20 36-32 43-25C48-14 30-4 8-3Z", Solid(0xFFA86008));
        }, middle: 0);
        canvas.DrawRoundRect(-12, -16, 24, 22, 8, 8, Radial(-4, -11, 22, 0xFFFFF6C0, 0xFFE8A018));
    }

    private static void PaintRibbon(SKCanvas canvas, SKRect band) =>
        canvas.DrawRect(band, Gradient.Across(band.Left, band.Right, 0xFFD89010, 0xFFFFF0A0, 0xFFFFCC40, 0xFFD89010));

    private static SKColor[] Shades(SKColor paper) => [paper.Brighter(0.14f), paper, paper.Darker(0.3f)];
}
