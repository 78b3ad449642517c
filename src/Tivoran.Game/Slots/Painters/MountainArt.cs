/*
 * Paints the Mountain machine's lake scene and its log-built cabinet, from the far range forward
 * to the frame. Paint places Peak twice and hides the feet of distant things behind nearer ones,
 * then scatters Flowers and finishes with Lodge, which covers the middle. Lodge assembles the
 * frame from Log calls laid flat or turned upright, with the reels painted between the crossbeams
 * and the uprights.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Slots.Cabinet;

namespace Tivoran.Game.Slots;

/// <summary>A frame of lashed logs by an alpine lake on a clear morning.</summary>
internal static class MountainArt
{
    public static void Paint(SKCanvas canvas)
    {
        canvas.Sky(0xFF1F78D8, 0xFF62BCF5, 0xFFD2F0FF, 0xFFFFE8B8);
        canvas.DrawGlow(1215, 135, 150, 0xF0FFF6C0);
        canvas.DrawCircle(1215, 135, 30, Solid(0xFFFFFDE8).Blur(3));
        canvas.DrawShape(
            "M0 330L40 290L90 330L200 260L420 380L900 360L1090 270L1160 320L1250 250L1280 280V520H0", Vertical(250, 460, 0xFF9CC0EA, 0xFFC8E4F8));
        canvas.At(104, 165, 1.05f, () => Peak(canvas));
        canvas.At(1160, 222, -0.9f, () => Peak(canvas));
        canvas.DrawShape("M0 430Q110 390 240 440T1040 440Q1180 395 1280 425V520H0", Vertical(400, 480, 0xFF4E9E78, 0xFF2A7060));
        // The remainder spreads the heights between 40 and 65: trees 0, 1, 2 and 3 get 40, 51, 62
        // and 47. The lambda reads the loop variable itself, so it has to run before tree
        // advances.
        for (var tree = 0; tree < 16; tree++)
        {
            canvas.BothSides(() => canvas.Pine(tree * 14, 472, 40 + (tree * 37 % 26), 0xFF2E8462, 0xFF175044));
        }

        // The water starts at 470, just above the feet of the pine rows at 472, and hides them. It
        // reaches 570 because the meadow drawn over it dips to 560 in the middle.
        canvas.Box(0, 470, Stage.Width, 100, 0, Vertical(470, 550, 0xFF2E8EA8, 0xFF7ADCF0));
        canvas.BothSides(() => canvas.DrawShape("M20 484h50m30 8h70M50 502h60m30 10h50M6 516h40", Solid(0x90FFFFFF).Stroke(2)));
        canvas.DrawShape("M0 520Q120 520 260 560H1020Q1150 515 1280 525V720H0", Vertical(515, 620, 0xFF9AD84A, 0xFF3E9430));
        canvas.Pine(14, 560, 230, 0xFF3FA050, 0xFF14522E);
        canvas.Pine(1268, 560, 210, 0xFF3FA050, 0xFF14522E);
        Flowers(canvas);
        Lodge(canvas);
    }

    private static void Peak(SKCanvas canvas)
    {
        // The origin is the summit. Snow and shade below reuse corners of this outline, such as 84
        // 112, 66 78 and 34 50, so a change to the right ridge has to be made in all three paths.
        canvas.DrawShape(
            "M0 0L-40 58L-58 66L-110 150L-200 290H220L120 150L84 112L66 78L34 50Z", Vertical(0, 280, 0xFF8494C4, 0xFF6C88B4, 0xFFA8CCE0));
        canvas.DrawShape("M0 0L-40 58L-58 66L-84 108L-52 96L-46 128L-18 98L6 136L28 98L56 122L58 96L84 112L66 78L34 50Z", Solid(0xFFFFFFFF));
        canvas.DrawShape(
            "M0 0L8 54L-10 84L16 150L-6 200L30 290H220L120 150L84 112L66 78L34 50Z", Vertical(0, 290, 0x58305098, 0x50203C80, 0x00203C80));
        canvas.DrawShape("M-46 128L-70 190M-18 150L-40 220M56 140L78 200", Solid(0x30203060).Stroke(3));
    }

    private static void Flowers(SKCanvas canvas)
    {
        var random = new Jitter(5);
        uint[] petals = [0xFFFFFFFF, 0xFFFFE04A, 0xFFFF90C0];
        for (var i = 0; i < 170; i++)
        {
            var (x, y) = (random.Range(0, Stage.Width), random.Range(560f, 614f));
            canvas.DrawShape($"M{x} {y}v8m0 0l4-5", Solid(0xFF2A7428).Stroke(1.2f));
            // Drawn after the stem so that the blossom covers its upper end.
            canvas.DrawCircle(x, y, 2.6f, Solid(random.Pick(petals)));
        }
    }

    private static void Lodge(SKCanvas canvas)
    {
        canvas.CastShadow();
        canvas.Box(SKRect.Inflate(Body, -6, -6), 8, Solid(0xFF3A2010));
        // The two upper beams are 30 apart but 32 thick, so they overlap by 2 and leave no gap.
        // Each beam is 28 longer than the body and starts 14 to its left, so it sticks out evenly.
        foreach (var (y, thickness) in new[] { (94, 32), (124, 32), (584, 44) })
        {
            canvas.At(Body.Left - 14, y, 1, () => Log(canvas, Body.Width + 28, thickness));
        }

        canvas.Reels(0xFF2C1A0C, 0xFFC8A468, 0xFFFFF4D6, Solid(0xFF6A4020));
        canvas.BothSides(() =>
        {
            // Turned by 90 degrees, the log's length runs down the canvas, from y 70 to 614.
            canvas.At(210, 70, 1, () => Log(canvas, 544, 30), 90);
            // 109 lies midway between the upper beams at 94 and 124, so one lashing ties both to
            // the upright.
            foreach (var y in new[] { 109, 584 })
            {
                var lashing = $"M196 {y - 18}l28 30m-28-23l28 30M224 {y - 18}l-28 30m28-23l-28 30";
                canvas.DrawShape(lashing, Solid(0xFF5A3A14).Stroke(7));
                canvas.DrawShape(lashing, Solid(0xFFF0D494).Stroke(4.5f));
            }
        });
    }

    private static void Log(SKCanvas canvas, float length, float thickness)
    {
        var half = thickness / 2;
        canvas.Box(0, -half, length, thickness, 9, Solid(0x90000000).Blur(3));
        canvas.Box(0, -half, length, thickness, 9, Vertical(-half, half, 0xFFB87A3C, 0xFFD89C58, 0xFF9A5C28, 0xFF5C3212));
        // Seeded from the size, so logs of equal size share their grain.
        var random = new Jitter((int)(length + thickness));
        for (var i = 0; i < length / 14; i++)
        {
            // A grain line is 70 long, so starting no later than length - 80 ends it 10 before the
            // log does. The length therefore has to exceed 88 for the range to hold.
            canvas.DrawShape($"M{random.Range(8, length - 80)} {random.Range(4 - half, half - 4)}q20-3 36 0t34 0", Solid(0x48502808).Stroke(1.2f));
        }

        foreach (var end in new[] { 6, length - 6 })
        {
            canvas.DrawOval(end, 0, 7, half - 1, Solid(0xFFF0CC8C));
            canvas.DrawOval(end, 0, 3.5f, half / 2, Solid(0xFFB07C3C).Stroke(1.2f));
        }
    }
}
