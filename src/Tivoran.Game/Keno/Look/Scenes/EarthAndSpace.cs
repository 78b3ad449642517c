/*
 * Supplies a space-themed room look, with Look holding Paint as the callback that draws the
 * scenery. Paint works from back to front: sky, glows and stars, then haze, planet, land, clouds
 * and props. Haze and planet both take their edge from Horizon, so a change there moves them
 * together.
 */
namespace Tivoran.Game.Keno;

/// <summary>Space behind the top half of the sheet and the earth behind the bottom half.</summary>
internal static class EarthAndSpace
{
    public static RoomLook Look { get; } = new(
        new Theme(0xFF3B2A9C), Paint, Tiles.Hexagon, 0xA01A1480, new PaneFrame(0xFF8496B8, 0xFF6FF0FF, 22, 90))
    {
        Mascot = RoomLook.Figure("rocket"),
        Shade = 0,
    };

    private static void Paint(SKCanvas canvas)
    {
        canvas.DrawWash(Places.Room, 0xFF0E0A38, 0xFF2A1470);
        canvas.DrawGlow(120, 150, 220, 0xD0D03CC8);
        canvas.DrawGlow(820, 230, 240, 0xA0A03CE0);
        canvas.DrawGlow(1200, 150, 200, 0xB02C8CF0);
        canvas.DrawStars(Places.Band(66, 440), 280);
        // The layers start 25 above the horizon and step down to 5 above it, so their overlap
        // thickens towards the planet.
        for (var haze = 1; haze <= 5; haze++)
        {
            canvas.DrawLand(x => Horizon(x) - 30 + (haze * 5), new SKColor(0xFF58D0FF).Faded(0.2f));
        }

        canvas.DrawLand(Horizon, 0xFF1E8CEC);
        canvas.DrawShape(
            "M300 440q70-40 150-24t60 50-50 50 10 90H330q-60-60-20-100t-10-66ZM640 400q90-22 170 0t40 60-90 40-40 70-80-50 20-70-20-50Z"
            + "M930 470q70-50 170-30t110 30-20 60 30 80H980q10-60-40-80t-10-60Z",
            Brush.Vertical(390, 610, 0xFF8CE060, 0xFF2C9C48));
        canvas.DrawClouds(SKColors.White.Faded(0.9f), (1210, 470, 90), (1104, 432, 60));
        canvas.DrawProps(
            ("ringed-planet", 44, 110, 68), ("full-moon-symbol", 238, 178, 44), ("ringed-planet", 1196, 146, 108),
            ("satellite", 1116, 250, 68), ("flying-saucer", 1210, 330, 70));
    }

    /// <summary>
    /// A parabola with its top at 366 where x is 668; at x 1188 it has dropped by 520 * 520 / 5200
    /// = 52, to 418.
    /// </summary>
    private static float Horizon(float x) => 366 + ((x - 668) * (x - 668) / 5200);
}
