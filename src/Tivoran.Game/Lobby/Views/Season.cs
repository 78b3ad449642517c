/*
 * Holds each look of the lobby as data: a theme, bulb colours and, where wanted, a trim painter
 * and a style of particles with their start and rate. Plain, Halloween and Christmas are built
 * once as static values, which the views read while dressing and compare against for special
 * cases. Plain leaves TileTrim and Weather null, so readers have to test for that.
 */
namespace Tivoran.Game.Lobby;

/// <summary>How the lobby is dressed.</summary>
/// <param name="Lights">The colours of the bulbs along the header.</param>
internal sealed record Season(Theme Theme, SKColor[] Lights)
{
    /// <summary>
    /// Bat and Flake have to stay above the seasons. Static initialisers run in the order of the
    /// text, and further down these would still be null when Halloween and Christmas hand them to
    /// their particles.
    /// </summary>
    private static readonly Art Bat = new(84, 44, PaintBat, bleed: 6);
    private static readonly Art Flake = KitArt.Ball(9, SKColors.White, SKColors.White);

    public static Season Plain { get; } = new(new Theme(0xFF4A34C8, "coin", "game-die", "gem-stone", "sparkles"), [Palette.Gold]);

    public static Season Halloween { get; } = new(
        new Theme(0xFF7A2A70, "jack-o-lantern", "ghost", "candy"), [Palette.Orange, Palette.Green, Palette.Purple])
    {
        TileTrim = PaintCobweb,
        Weather = new(Bat) { Most = 6, Life = 9, Speed = 260, Direction = 0, Spread = 12, Spin = 4, Area = new(300, 520) },
        WeatherFrom = new(-760, 0),
        WeatherRate = 0.6f,
    };

    public static Season Christmas { get; } = new(
        new Theme(0xFFB81C34, "snowflake", "christmas-tree", "bell"), [Palette.Red, Palette.Green, Palette.Gold, Palette.Sky])
    {
        TileTrim = PaintSnow,
        Weather = new(Flake) { Most = 70, Life = 9, Speed = 90, Direction = -90, Spread = 20, Area = new(1280, 200) },
        WeatherFrom = new(0, 270),
        WeatherRate = 8,
    };

    /// <summary>Paints over the frame of each tile.</summary>
    public Action<SKCanvas, SKRect>? TileTrim { get; private init; }

    /// <summary>What flies or falls over the tiles.</summary>
    public ParticleStyle? Weather { get; private init; }

    public Vector2 WeatherFrom { get; private init; }

    /// <summary>
    /// Stays 0 for a season without weather, where LobbyView does not read it.
    /// </summary>
    public float WeatherRate { get; private init; }

    /// <summary>
    /// Four threads run out from (7, 7) and three scalloped lines cross them. The coordinates are
    /// fixed, so the web keeps its size in the top left corner of small and large tiles alike.
    /// </summary>
    private static void PaintCobweb(SKCanvas canvas, SKRect tile) => canvas.DrawShape(
        "M7 7 66 5M7 7 58 32M7 7 33 57M7 7 5 66"
        + "M56 5Q46 15 50 28Q33 32 29 49Q16 45 5 56M38 6Q31 12 34 20Q23 23 21 34Q13 31 6 38M22 6Q16 16 6 22",
        Brush.Solid(SKColors.White.Faded(0.6f)).Stroke(1.3f));

    private static void PaintBat(SKCanvas canvas)
    {
        const string Outline = "M42 12 47 4 50 16Q62 14 68 2Q82 10 84 28Q74 22 69 32Q60 26 55 36Q47 34 42 44"
            + "Q37 34 29 36Q24 26 15 32Q10 22 0 28Q2 10 16 2Q22 14 34 16L37 4Z";
        // The blurred stroke goes first, so that the ink body covers its inner half and leaves a
        // pale rim.
        canvas.DrawShape(Outline, Brush.Solid(Palette.Lavender.Faded(0.8f)).Stroke(3).Blur(1));
        canvas.DrawShape(Outline, Brush.Solid(Palette.Ink));
        canvas.DrawShape("M38 19l1 1M46 19l-1 1", Brush.Solid(Palette.Gold).Stroke(3.5f));
    }

    private static void PaintSnow(SKCanvas canvas, SKRect tile)
    {
        var jitter = new Jitter((int)tile.Width);
        var snow = Brush.Vertical(-6, 22, SKColors.White, SKColors.White, 0xFFBFDDF8);
        canvas.DrawRoundRect(-2, -5, tile.Width + 4, 17, 12, 12, snow);
        // The bar above ends at y 12, while these ovals reach down to between 9 + 5 = 14 and 9 +
        // 12 = 21, which makes the snow's lower edge uneven.
        for (var x = 10f; x < tile.Width - 8; x += jitter.Range(14, 24))
        {
            canvas.DrawOval(x, 9, jitter.Range(8, 13), jitter.Range(5, 12), snow);
        }
    }
}
