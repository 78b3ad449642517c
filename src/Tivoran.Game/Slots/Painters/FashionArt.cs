/*
 * Paints a room's backdrop and cabinet on one canvas, from back to front: sky, specks of light,
 * floor, the side pieces and last the cabinet. Later shapes cover earlier ones, so the order of
 * calls is the depth of the scene. Podium, Curtain and the bulbs are written in left-hand
 * coordinates and run through BothSides for the other half. The cabinet takes its measures from
 * Body and Well, which keeps it around the reels.
 */
using static Tivoran.Engine.Brush;
using static Tivoran.Game.Kit.Gradient;
using static Tivoran.Game.Slots.Cabinet;

namespace Tivoran.Game.Slots;

/// <summary>A quilted dressing-room mirror, ringed with bulbs, on a spotlit catwalk.</summary>
internal static class FashionArt
{
    public static void Paint(SKCanvas canvas)
    {
        canvas.Sky(0xFF2A0630, 0xFF701060, 0xFFC42C86, 0xFF50104E);
        Flashes(canvas);
        canvas.Box(0, 510, Stage.Width, 210, 0, Vertical(510, 640, 0xFFB03A8C, 0xFF3A0838));
        canvas.DrawShape("M0 510H1280", Solid(0xFFFFA8DC).Stroke(2));
        canvas.BothSides(() =>
        {
            Podium(canvas);
            canvas.DrawShape("M140 60V216", Solid(0xFFE8D0E8).Stroke(2)); // A mirror ball hangs from it.
            Curtain(canvas);
        });
        Mirror(canvas);
    }

    private static void Flashes(SKCanvas canvas)
    {
        var random = new Jitter(8);
        uint[] tints = [0x40FFB0E0, 0x38FFE090, 0x30C090FF];
        for (var i = 0; i < 170; i++)
        {
            // Position, size and tint come from one random sequence in this order, so an added or
            // moved draw changes the specks after it.
            canvas.DrawCircle(random.Range(0, Stage.Width), random.Range(80f, 500f), random.Range(4f, 20f), Solid(random.Pick(tints)).Blur(1.5f));
        }

        canvas.DrawStars(new SKRect(0, 60, Stage.Width, 500), 90);
    }

    private static void Podium(SKCanvas canvas)
    {
        canvas.DrawShape("M170 60h26L205 560H20Z", Vertical(60, 560, 0x90FFF4E0, 0x20FFD0F0).Blur(5));
        canvas.DrawGlow(112, 556, 105, 0x90FFC0E8);
        canvas.DrawShape("M34 552v24a78 20 0 0 0 156 0v-24z", Across(34, 190, 0xFFB87010, 0xFFFFE890, 0xFFE8A828, 0xFF98580C));
        // Sits on the base above: 112 plus or minus 78 gives its ends, 34 and 190. Moving the
        // podium means changing both, and the rim below.
        canvas.DrawOval(112, 552, 78, 20, Radial(112, 548, 84, 0xFFFFFFFF, 0xFFFFC4E4));
        canvas.DrawOval(112, 552, 78, 20, Gold(532, 572).Stroke(3));
    }

    private static void Curtain(SKCanvas canvas)
    {
        // Goes from the widest fold to the narrowest, or the wide ones would cover the rest: the
        // top edge shrinks from 144 at fold 5 to 24 at fold 0.
        for (var fold = 5; fold >= 0; fold--)
        {
            var (top, waist, hem) = (24 + (fold * 24), 5 + (fold * 4), 8 + (fold * 7));
            var cloth = $"M-10 60H{top}Q{top} 230 {waist} 340Q{hem} 420 {hem} 540H-10Z";
            canvas.DrawShape(cloth, Solid(0x90300020).Blur(5));
            canvas.DrawShape(cloth, Linear(new(top - 52, 120), new(top, 134), 0xFF7A0A48, 0xFFC81870, 0xFFFF5CA8));
        }

        canvas.DrawShape("M-4 330Q14 350 30 336", Gold(326, 350).Stroke(7));
        canvas.DrawShape("M28 340v20l-7 26h14l-7-26", Gold(340, 386).Stroke(3));
    }

    private static void Mirror(SKCanvas canvas)
    {
        canvas.CastShadow();
        canvas.Box(Body, Corner, Vertical(Body.Top, Body.Bottom, 0xFFFF86C2, 0xFFE8368E, 0xFFC01C72));
        canvas.Within(Body, Corner, () => canvas.DrawLattice(Body, 28, 0x40800040, 1.5f));
        canvas.Box(Body, Corner, Gold(Body.Top, Body.Bottom).Stroke(5));
        // Comes after the quilting, because it fills the well over it.
        canvas.Reels(0xFF3C0A34, 0xFFE8A8CC, 0xFFFFF4FA, Gold(Well.Top, Well.Bottom));
        canvas.BothSides(() =>
        {
            for (var y = 106f; y < 590; y += 39.6f)
            {
                canvas.DrawCircle(211, y, 8.5f, Solid(0xFFB87818));
                canvas.Bulb(211, y, 7, 0xFFFFF0B8);
            }

            // The last bulb stands at 624, so its mirror image is at 656 and the spacing of 32
            // carries on across the middle at 640.
            for (var x = 240f; x < 640; x += 32)
            {
                canvas.Bulb(x, Body.Top, 5.5f, 0xFFFFF0B8);
            }
        });
    }
}
