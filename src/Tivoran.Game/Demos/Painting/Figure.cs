/*
 * Keeps the table of animated figures and draws them from painted sheets. Draw fetches the sheet
 * of an act, which is made on first use, picks the frame by the time and draws that one cell.
 * Sheet lays the frames out in rows of four and calls Paint for each, with a phase that starts at
 * 0 and stops short of 1, so that the loop does not show its first frame twice. Both find their
 * cells through CellOf.
 */
using System.Collections.Concurrent;

namespace Tivoran.Game.Demos.Painting;

/// <summary>Something animated: its painter, and the room it needs around its origin. Each act is painted once, as a sheet of frames.</summary>
/// <param name="Seconds">How long its idle act lasts.</param>
public sealed record Figure(Action<Pen, Pose> Paint, SKRect Cell, float Seconds = 1.6f, int Frames = 12)
{
    private const int Columns = 4;

    /// <summary>
    /// These cells have to stand before the figures: static fields are set in the order of the
    /// text, and a figure made earlier would get an empty cell.
    /// </summary>
    private static readonly SKRect Standing = new(-62, -116, 78, 8);
    private static readonly SKRect Low = new(-70, -76, 70, 14);
    private static readonly SKRect Burst = new(-80, -80, 80, 80);

    public static readonly Figure Ninja = new(People.Ninja, Standing, 1.2f);
    public static readonly Figure GoblinGuard = new(People.GoblinGuard, Standing);
    public static readonly Figure GoblinArcher = new(People.GoblinArcher, Standing);
    public static readonly Figure Spearman = new(People.Spearman, Standing);
    public static readonly Figure Witch = new(People.Witch, new(-74, -120, 54, 8));
    public static readonly Figure Animal = new(Creatures.Animal, Low, 1.5f);
    public static readonly Figure Chicken = new(Creatures.Chicken, Low, 1);
    public static readonly Figure Spider = new(Creatures.Spider, Low, 0.5f);
    public static readonly Figure Slime = new(Creatures.Slime, Low, 1);
    public static readonly Figure LavaBall = new(Creatures.LavaBall, new(-52, -88, 52, 16), 0.4f);
    public static readonly Figure VenusFlytrap = new(Creatures.VenusFlytrap, Standing);
    public static readonly Figure Arrow = new(Things.Arrow, new(-34, -12, 34, 12), 0.3f, 4);
    public static readonly Figure Spear = new(Things.Spear, new(-52, -12, 62, 18), 0.3f, 4);
    public static readonly Figure Saw = new(Things.Saw, new(-52, -52, 52, 52), Frames: 1);
    public static readonly Figure Emotion = new(Things.Emotion, new(-30, -50, 30, 6), 0.7f);
    public static readonly Figure Dust = new(Things.Dust, Low, 0.35f);
    public static readonly Figure Splash = new(Things.Splash, Low, 0.7f);
    public static readonly Figure Explosion = new(Things.Explosion, Burst, 0.4f);
    public static readonly Figure ExplosionSpritesheet = new(Things.Blast, Burst, 20 * 0.02f, 20);

    private readonly ConcurrentDictionary<Act, Art> sheets = new();

    public float SecondsOf(Act act) => act switch { Act.Idle => Seconds, Act.Walk or Act.Jump => 0.5f, _ => 0.35f };

    /// <summary>Draws the frame that is due so many seconds into an act, with the figure's origin at the place.</summary>
    public void Draw(DrawContext context, Act act, float seconds, Matrix3x2 place, SKColor tint)
    {
        var sheet = sheets.GetOrAdd(act, static (act, figure) => figure.Sheet(act), this);
        // The remainder makes the act loop: 12 frames in 1 second give 15 at 1.25 seconds, so
        // frame 3. Seconds must not be negative, or the frame could be too.
        var frame = (int)(seconds / SecondsOf(act) * Frames) % Frames;
        // Shifts the cell so that the figure's origin, not the cell's middle, lands on the place.
        // The sign of y changes because cells count downwards and places upwards.
        context.DrawPart(sheet, CellOf(frame), Matrix3x2.CreateTranslation(Cell.MidX, -Cell.MidY) * place, tint);
    }

    private SKRect CellOf(int frame) => SKRect.Create(frame % Columns * Cell.Width, frame / Columns * Cell.Height, Cell.Width, Cell.Height);

    private Art Sheet(Act act) => new(Math.Min(Frames, Columns) * Cell.Width, CellOf(Frames - 1).Bottom, canvas =>
    {
        var pen = new Pen(canvas);
        for (var frame = 0; frame < Frames; frame++)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Clipping a pixel inside the cell leaves a gap between frames, so that no neighbour
            // shows at the edge of the one drawn.
            canvas.ClipRect(SKRect.Inflate(CellOf(frame), -1, -1));
            canvas.Translate(CellOf(frame).Location - Cell.Location);
            Paint(pen, new Pose(act, (float)frame / Frames));
        }
    });
}
