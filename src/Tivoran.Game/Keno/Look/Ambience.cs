/*
 * Pairs pictures with motion settings to make particle styles, and turns a style into an emitter
 * that covers a rectangle. The looks of rooms pick a style as their motes, and RoomBackdrop passes
 * it to Over once for each area, with a count suited to that area.
 */
namespace Tivoran.Game.Keno;

/// <summary>The small things that drift through a room, behind its numbers.</summary>
internal static class Ambience
{
    public static ParticleStyle Twinkles { get; } =
        new(new Art(22, 22, canvas => canvas.DrawTwinkle(11, 11, 11))) { Life = 1.8f, Speed = 3, Spin = 50 };

    public static ParticleStyle Bubbles { get; } = new(new Art(20, 20, PaintBubble)) { Life = 4, Speed = 42, Spread = 10 };

    public static ParticleStyle Bats { get; } = new(Pictures.Art("bat", 40)) { Life = 3, Speed = 44, Direction = 160, Spread = 25, Spin = 8 };

    public static ParticleStyle Fireflies(SKColor colour) => new(KitArt.Glow(20, colour)) { Life = 3.5f, Speed = 14, Additive = true };

    public static ParticleStyle Falling(string picture) =>
        new(Pictures.Art(picture, 22)) { Life = 4, Speed = 30, Direction = 250, Spread = 20, Spin = 90 };

    public static ParticleStyle Rising(string picture) => new(Pictures.Art(picture, 30)) { Life = 4, Speed = 26, Spread = 30, Spin = 8 };

    /// <summary>
    /// Emits count / Life particles per unit of time, so about count are alive at once: 12 with a
    /// life of 4 means 3 at a time. Most caps them at the same number.
    /// </summary>
    public static Particles Over(SKRect area, ParticleStyle style, int count) =>
        new(style with { Most = count, Area = new Vector2(area.Width, area.Height) * 0.85f })
        {
            Position = Backdrop.CentreOf(area),
            Rate = count / style.Life,
        };

    private static void PaintBubble(SKCanvas canvas)
    {
        // Radius 9 plus half the 1.4 stroke reaches 9.7, just inside the 20 by 20 picture.
        canvas.DrawCircle(10, 10, 9, Brush.Solid(SKColors.White.Faded(0.16f)));
        canvas.DrawCircle(10, 10, 9, Brush.Solid(SKColors.White.Faded(0.75f)).Stroke(1.4f));
        canvas.DrawCircle(7, 6.5f, 2.2f, Brush.Solid(SKColors.White));
    }
}
