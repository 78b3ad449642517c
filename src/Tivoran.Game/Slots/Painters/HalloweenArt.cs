/*
 * Paints the Halloween machine's backdrop and cabinet on the full canvas, from back to front, so
 * later shapes cover earlier ones. Paint lays down sky, moon and hills, then house, tree, fences
 * and ground, and ends with Crypt, which builds the cabinet from the shared Cabinet measurements.
 * Branch and Stones take their irregularity from a Jitter with a fixed number, so adding or moving
 * a Range call changes the rest of that tree or wall.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Slots.Cabinet;

namespace Tivoran.Game.Slots;

/// <summary>A crypt wall, dripping with slime, in a graveyard under the full moon.</summary>
internal static class HalloweenArt
{
    private const uint Night = 0xFF130722;

    public static void Paint(SKCanvas canvas)
    {
        canvas.Sky(0xFF170A38, 0xFF3D1670, 0xFF8A2A7C, 0xFFF2702E);
        canvas.DrawStars(new SKRect(0, 60, Stage.Width, 380), 150);
        Moon(canvas);
        canvas.DrawShape("M0 470Q90 420 220 455T640 470T1040 420Q1180 360 1280 410V720H0", Vertical(380, 600, 0xFF35134F, 0xFF1E0B33));
        canvas.At(1180, 405, 1, () => House(canvas));
        // Six forks above the trunk make seven levels and 127 strokes, with the width shrinking
        // from 24 to about 1.4 at the twigs. Another level would double the number of strokes.
        canvas.At(34, 530, 1, () => Branch(canvas, new Jitter(12), 118, 24, 6), 7);
        canvas.BothSides(() => Fence(canvas));
        canvas.DrawShape("M0 545Q120 515 260 550T700 560T1060 545Q1180 520 1280 540V720H0", Vertical(520, 620, 0xFF2A1445, Night));
        canvas.BothSides(() => canvas.DrawOval(90, 545, 150, 20, Solid(0x5090FFB0).Blur(14)));
        Crypt(canvas);
    }

    private static void Moon(SKCanvas canvas)
    {
        canvas.DrawGlow(112, 190, 185, 0xC0FFD98A);
        canvas.DrawCircle(112, 190, 80, Radial(92, 165, 120, 0xFFFFFBE0, 0xFFFFE9A0, 0xFFF5B95A));
        foreach (var (x, y, radius) in new[] { (84, 160, 13), (140, 205, 18), (96, 228, 9), (146, 150, 7), (62, 202, 7) })
        {
            canvas.DrawCircle(x, y, radius, Vertical(y - radius, y + radius, 0x50C98A30, 0x20C98A30));
        }

        // Has to follow the disc, because this strip crosses its lower edge: the moon reaches down
        // to y 270 and the strip spans 253 to 271.
        canvas.DrawOval(160, 262, 90, 9, Solid(0xA0552080).Blur(5));
        canvas.DrawOval(1170, 130, 110, 10, Solid(0x807040A8).Blur(6));
    }

    private static void Branch(SKCanvas canvas, Jitter random, float length, float width, int forks)
    {
        // Sway moves just the control point, by up to 22% of the length. The tip stays at (0,
        // -length), where the child branches are attached.
        canvas.DrawShape($"M0 0Q{random.Range(-0.22f, 0.22f) * length} {-length / 2} 0 {-length}", Solid(Night).Stroke(width));
        for (var side = -1; side <= 1 && forks > 0; side += 2)
        {
            var reach = length * random.Range(0.58f, 0.8f);
            canvas.At(0, -length, 1, () => Branch(canvas, random, reach, width * 0.62f, forks - 1), side * random.Range(14f, 42f));
        }
    }

    private static void House(SKCanvas canvas)
    {
        canvas.DrawGlow(0, -110, 150, 0x707CFF9A);
        canvas.DrawShape(
            "M-78 10L-72-78L-88-76L-52-136L-30-104L-28-160L-44-156L4-256L40-158L26-160L28-92L40-94L38-128H52L54-100L92-66L74-68L78 10Z",
            Vertical(-250, 0, 0xFF26103F, Night));
        canvas.DrawShape("M4-256v-18m-7 7h14", Solid(Night).Stroke(2.5f));
        foreach (var (x, y) in new[] { (-10, -146), (-60, -66), (-10, -96), (42, -54) })
        {
            canvas.LitWindow(x, y, 18, 27, Night);
        }

        canvas.DrawShape("M-15 2v-30a14 14 0 0 1 28 0v30z", Vertical(-42, 2, 0xFFB8FF70, 0xFF3CA040));
    }

    private static void Fence(SKCanvas canvas)
    {
        canvas.DrawShape("M0 492Q100 478 210 496M0 522Q100 510 210 526", Solid(Night).Stroke(4));
        for (var post = 0; post < 10; post++)
        {
            // The remainder leans the posts by -4, 3, 1, -1, -3, 4, 2, 0, -2 and -4 degrees, which
            // looks irregular but needs no Jitter.
            canvas.At(8 + (post * 21), 550, 1, () => canvas.DrawShape("M-2 0V-78H-6L0-94L6-78H2V0", Solid(Night)), ((post * 7) % 9) - 4);
        }
    }

    private static void Crypt(SKCanvas canvas)
    {
        canvas.CastShadow();
        canvas.Box(Body, Corner, Solid(0xFF1A1028));
        canvas.Within(Body, Corner, () => Stones(canvas));
        canvas.Box(Body, Corner, Solid(Night).Stroke(3));
        canvas.Reels(0xFF12081F, 0xFF241040, 0xFF5A2F92, Vertical(Well.Top, Well.Bottom, 0xFFFFC04A, 0xFFFF7A18, 0xFFC8480A));
        // Kept in a variable so that the blurred glow and the slime on top of it follow the same
        // outline.
        var slime = Drift(4, 2, 15);
        canvas.DrawShape(slime, Solid(0xA07CFF30).Blur(7));
        canvas.DrawShape(slime, Vertical(70, 122, 0xFFE0FF80, 0xFF7BE028, 0xFF2E9E1E));
        canvas.DrawShape($"M{Body.Left + 14} 77H{Body.Right - 14}", Solid(0x90FFFFFF).Stroke(2));
        canvas.BothSides(() => canvas.At(Window.Left + 2, Window.Top, 1, () => Cobweb(canvas)));
    }

    private static void Stones(SKCanvas canvas)
    {
        var random = new Jitter(3);
        for (var y = Body.Top; y < Body.Bottom; y += 31)
        {
            // Starts up to 50 left of the body so that the joints of neighbouring rows do not line
            // up. The clip in Crypt cuts off what sticks out, and x advances by the stone's width
            // at the end of the body.
            for (var x = Body.Left - random.Range(0f, 50f); x < Body.Right;)
            {
                var width = random.Range(52f, 88f);
                // Adds one amount to red, green and blue alike: 10 becomes 0x0A0A0A and turns
                // 0xFF74688E into 0xFF7E7298. At 22 or less no channel passes 255, so nothing
                // carries into its neighbour.
                var shade = (uint)random.Range(0, 22) * 0x010101;
                canvas.Box(x + 1, y + 1, width - 3, 28, 6, Vertical(y, y + 30, 0xFF74688E + shade, 0xFF50446C + shade, 0xFF382C52 + shade));
                x += width;
            }
        }
    }

    private static void Cobweb(SKCanvas canvas)
    {
        var web = "M0 0H70M0 0L60 32M0 0L33 59M0 0V70";
        // Gives four rings, at 16, 31, 46 and 61. The factors place the joints on the two slanted
        // spokes, for example (0.88, 0.47) on the one to (60, 32), so spokes and factors must
        // change together.
        for (var r = 16f; r < 64; r += 15)
        {
            web += $"M{r} 0Q{r * 0.76f} {r * 0.2f} {r * 0.88f} {r * 0.47f}"
                + $"Q{r * 0.56f} {r * 0.56f} {r * 0.48f} {r * 0.87f}Q{r * 0.2f} {r * 0.76f} 0 {r}";
        }

        canvas.DrawShape(web, Solid(0x70FFFFFF).Stroke(1));
    }
}
