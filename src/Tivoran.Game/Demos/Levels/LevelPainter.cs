/*
 * Draws the still picture used by both the level scene and its menu tile. Paint works from back to
 * front: landscape, props, the hollow of the pool, then banks and ledges. OnScreen turns units
 * from the middle, y up, into pixels from the top left corner, y down, and the ground and props
 * are placed through it.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>Paints all of a level that never moves into one picture of the screen's size.</summary>
internal static class LevelPainter
{
    public static void Paint(SKCanvas canvas, Level level)
    {
        var (pen, biome) = (new Pen(canvas), level.Biome);
        Scenery.Landscape(pen, biome, skyAlpha: level.HasColorFade ? 0.6f : 1);
        foreach (var prop in level.Props)
        {
            // The pictures have a margin, so each is sunk a little to stand on its point.
            var middle = OnScreen(prop.X, prop.Y + (prop.Size * 0.42f));
            canvas.DrawPicture(prop.Picture, middle.X, middle.Y, prop.Size * Units.Pixels);
        }

        if (level.Pool is { } pool)
        {
            // The hollow is half a unit wider than the pool on both sides, so a pool from 0 to 4
            // is cleared from -0.5 to 4.5; the banks painted next cover the excess.
            var (corner, bed) = (OnScreen(pool.Left - 0.5f, Level.Floor - 0.25f), new Ledge(pool.Left - 0.5f, pool.Right + 0.5f, pool.Bed));
            var width = (bed.Right - bed.Left) * Units.Pixels;
            pen.Flat(Pen.Box(corner.X, corner.Y, width, Stage.Height), biome.Near.Colour);
            // The bed takes the soil's colour for its turf too, so nothing green shows under the
            // liquid.
            PaintGround(pen, bed, 2, biome with { Turf = biome.Soil });
        }

        foreach (var bank in level.Banks)
        {
            PaintGround(pen, bank, 2.2f, biome);
        }

        foreach (var ledge in level.Ledges)
        {
            PaintGround(pen, ledge, 0.85f, biome);
        }
    }

    private static SKPoint OnScreen(float x, float y) => new((Stage.Width / 2) + (x * Units.Pixels), (Stage.Height / 2) - (y * Units.Pixels));

    private static void PaintGround(Pen pen, Ledge ground, float depth, Biome biome)
    {
        var (corner, width) = (OnScreen(ground.Left, ground.Top), (ground.Right - ground.Left) * Units.Pixels);
        pen.At(corner.X - 6, corner.Y - Scenery.TurfOverhang, 0, () => Scenery.Ground(pen, width + 12, depth * Units.Pixels, biome, rounded: true));
    }
}
