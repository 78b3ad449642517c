/*
 * Draws and turns the prize wheel; the caller chooses the angle. TurnTo spins the disc and
 * remembers the final angle, Stop puts it there at once and slows the lights, and Flash lights the
 * sector at the top. Update derives the pointer's tilt from the disc's angle in each frame, so
 * nothing has to tell it about pegs. The labels, wedges and pegs are placed separately and agree
 * only because they all step by Sector.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The fortune wheel in its rim of lights, with a pointer at the top that the pegs knock aside.</summary>
internal sealed class WheelView : Node
{
    private const float Radius = 222;
    private const float Rim = 26;
    /// <summary>
    /// The prizes on the wheel times this angle must make 360, or the wedges leave a gap or
    /// overlap.
    /// </summary>
    private const int Sector = FreeTurnPrizes.SectorDegrees;

    private readonly Sprite disc;
    private readonly Sprite highlight;
    private readonly Sprite pointer;
    private readonly Bulbs bulbs;
    private float finalAngle;

    public WheelView()
    {
        Add(new Sprite(new Art(2 * (Radius + Rim), 2 * (Radius + Rim), PaintRim, bleed: 16)));
        disc = Add(new Sprite(new Art(2 * Radius, 2 * Radius, PaintDisc, bleed: 2)) { Name = "Circle" });
        // A sibling of the disc, not a child, so it stays at the top while the disc turns.
        highlight = Add(new Sprite(new Art(2 * Radius, 2 * Radius, PaintHighlight)) { Additive = true, Alpha = 0 });
        foreach (var (sector, prize) in FreeTurnPrizes.Wheel.Index())
        {
            // Prize 0 sits one sector from the top, not at it. PaintDisc turns the canvas before
            // each wedge for the same reason, and its minus sign allows for y running downwards
            // there.
            var spoke = disc.Add(new Node { Rotation = (sector + 1) * Sector });
            spoke.Add(new Label($"{prize}", prize >= 100 ? Styles.Title(42) : Styles.Outlined(40)), 0, Radius - 44);
        }

        Add(new Sprite(KitArt.Ball(104, Palette.Gold)));
        Add(new Sprite(Pictures.Shadowed("gem-stone", 64)), 0, -3);
        var ring = Enumerable.Range(0, 24).Select(i => Vector2.Transform(Vector2.UnitY, Matrix3x2.CreateRotation(i * MathF.Tau / 24)));
        bulbs = Add(new Bulbs(ring.Select(way => way * (Radius + (Rim / 2))), 14, Palette.PaleGold));
        pointer = Add(new Sprite(new Art(48, 96, PaintPointer, bleed: 6)) { Name = "Pointer" }, 0, Radius + 24);
    }

    /// <summary>Starts and ends at rest.</summary>
    public Tween TurnTo(float degrees, float seconds)
    {
        (finalAngle, bulbs.Speed) = (degrees, 22);
        // The curve gives 0 at 0, 0.5 at 0.5 and 1 at 1, with no speed at either end.
        return disc.RotateTo(degrees, seconds, u => u * u * u * ((u * ((6 * u) - 15)) + 10));
    }

    /// <summary>Ends the turn where it was going to end.</summary>
    public void Stop()
    {
        disc.StopTweens();
        (disc.Rotation, bulbs.Speed) = (finalAngle % 360, 4);
    }

    /// <summary>
    /// Six pulses, fading to exactly 0 at the end.
    /// </summary>
    public void Flash() => highlight.Animate(2.5f, t => highlight.Alpha = MathF.Abs(MathF.Sin(t * MathF.PI * 6)) * (1 - t));

    protected override void Update(float seconds)
    {
        // Pegs stand on the sector borders, half a sector from the middles, hence the shift.
        // Within 5 degrees of a peg the pointer tilts, up to 24 degrees: 2 degrees away gives 0.6
        // * 24 = 14.4.
        var pastPeg = (MathF.Abs(disc.Rotation) + (Sector / 2)) % Sector;
        pointer.Rotation = Math.Max(0, 1 - (Math.Min(pastPeg, Sector - pastPeg) / 5)) * 24;
    }

    /// <summary>
    /// A prize without a colour of its own turns red.
    /// </summary>
    private static SKColor ColourOf(long prize) => prize switch
    {
        20 => Palette.Blue,
        40 => Palette.Green,
        60 => Palette.Purple,
        100 => 0xFF0FB0B0,
        140 => 0xFFE8409C,
        180 => Palette.Orange,
        _ => Palette.Red,
    };

    private static void PaintRim(SKCanvas canvas)
    {
        const float Outer = Radius + Rim;
        canvas.DrawCircle(Outer, Outer + 4, Outer, Brush.Solid(SKColors.Black.Faded(0.6f)).Blur(5));
        canvas.DrawCircle(Outer, Outer, Outer, Brush.Vertical(0, 2 * Outer, Palette.PaleGold, 0xFFC9821E, Palette.Gold));
        // A band 18 wide around radius 235, where the bulbs sit, leaves 4 of gold on each side.
        canvas.DrawCircle(Outer, Outer, Radius + (Rim / 2), Brush.Vertical(0, 2 * Outer, 0xFFB01830, 0xFF5E0A20).Stroke(Rim - 8));
    }

    private static void PaintDisc(SKCanvas canvas)
    {
        canvas.Translate(Radius, Radius);
        foreach (var prize in FreeTurnPrizes.Wheel)
        {
            var colour = ColourOf(prize);
            canvas.RotateDegrees(-Sector);
            DrawWedge(canvas, Brush.Radial(0, 0, Radius, colour.Darker(0.6f), colour.Darker(0.1f), colour.Lighter(0.15f), colour.Darker(0.1f)));
            canvas.DrawShadowedPicture(prize >= 100 ? "money-bag" : "coin", 0, -118, prize >= 100 ? 48 : 36);
        }

        // Half a sector moves from the middles to the borders. Pegs get a loop of their own, so
        // that no later wedge covers them.
        canvas.RotateDegrees(Sector / 2);
        foreach (var _ in FreeTurnPrizes.Wheel)
        {
            canvas.RotateDegrees(Sector);
            canvas.DrawLine(0, 0, 0, -Radius, Brush.Solid(Palette.PaleGold).Stroke(3));
            canvas.DrawBall(0, 7 - Radius, 6, Palette.Gold);
        }
    }

    private static void PaintHighlight(SKCanvas canvas)
    {
        canvas.Translate(Radius, Radius);
        DrawWedge(canvas, Brush.Solid(SKColors.White.Faded(0.6f)));
    }

    /// <summary>
    /// Angle -90 is the top, so the wedge is centred there and callers turn the canvas to place it.
    /// </summary>
    private static void DrawWedge(SKCanvas canvas, SKPaint paint) =>
        canvas.DrawArc(new SKRect(-Radius, -Radius, Radius, Radius), -90 - (Sector / 2), Sector, useCenter: true, paint);

    private static void PaintPointer(SKCanvas canvas)
    {
        const string Drop = "M24 94 6 56A20 20 0 1 1 42 56Z";
        canvas.DrawShape(Drop, Brush.Solid(SKColors.Black.Faded(0.6f)).Stroke(5).Blur(2));
        canvas.DrawShape(Drop, Brush.Vertical(26, 94, Palette.PaleGold, Palette.Gold, 0xFFD9942B));
        canvas.DrawBall(24, 48, 11, Palette.Red);
    }
}
