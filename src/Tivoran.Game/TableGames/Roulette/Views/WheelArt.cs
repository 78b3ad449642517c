/*
 * Paints the roulette wheel as separate layers, so that WheelView can turn the rotor and move the
 * ball while the bowl and the reflection stay put. Most lengths are shares of Radius, with 1 at
 * the bowl's rim, and Disc puts the origin at the centre before a painter runs. Painting order
 * matters, because a later fill covers what lies under it. Angles start at the x axis and go
 * clockwise, since y points down.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>The wheel in layers: the still bowl, the turning rotor, the lamp's still reflection on it, and the ball.</summary>
public static class WheelArt
{
    /// <summary>
    /// What a share of 1 comes to. Strokes, blurs, numerals and the cone's arms are in fixed units,
    /// so they keep their size if this changes.
    /// </summary>
    public const float Radius = 260;

    private const float ArcDegrees = 360f / Pockets.Count;

    public static Art Basin { get; } = Disc(1, PaintBasin, bleed: 26);

    public static Art Rotor { get; } = Disc(Bowl.Rotor, PaintRotor);

    public static Art Sheen { get; } = Disc(Bowl.PocketInside, PaintSheen);

    public static Art Ball { get; } = Disc(Bowl.BallRadius * 1.1f, PaintBall, bleed: 7);

    /// <summary>Frames the number and pocket that lie along the x axis.</summary>
    public static Art PocketLight { get; } = new((Bowl.Rotor - Bowl.PocketInside) * Radius, 32, PaintPocketLight, bleed: 14);

    public static SKColor Colour(int number) => Pockets.ColorOf(number) switch
    {
        PocketColor.Red => 0xFFD41E2F,
        PocketColor.Green => 0xFF12A04A,
        _ => 0xFF1C1A24,
    };

    /// <summary>
    /// A square that the circle of this share just fits: a share of 1 gives 520 by 520, with the
    /// origin moved to (260, 260). The bleed is for paint past the circle, such as the basin's
    /// shadow, which reaches 18 + 8 = 26 below it.
    /// </summary>
    private static Art Disc(float share, Action<SKCanvas> paintFromCentre, float bleed = 2) => new(
        2 * share * Radius,
        2 * share * Radius,
        canvas =>
        {
            canvas.Translate(share * Radius, share * Radius);
            paintFromCentre(canvas);
        },
        bleed: bleed);

    private static void PaintBasin(SKCanvas canvas)
    {
        // Nine blacks before the one clear colour keep the shadow dark nearly to its edge. The
        // bowl is then painted over it.
        canvas.DrawCircle(0, 8, Radius + 18, Brush.Radial(0, 8, Radius + 18, [.. Enumerable.Repeat(SKColors.Black, 9), SKColors.Empty]));
        Ring(canvas, 1, Lit(1, Felt.Wood.Lighter(0.12f), Felt.Wood.Darker(0.25f), Felt.Wood.Darker(0.62f)));
        Grain(canvas, Bowl.Wall + 0.015f, 0.99f);
        Ring(canvas, 0.958f, Lit(1, SKColors.White.Faded(0.42f), SKColors.White.Faded(0.02f), SKColors.White.Faded(0.1f)).Stroke(7).Blur(3));
        Ring(canvas, 0.995f, Lit(1, Felt.Brass).Stroke(3));

        // The track is hollow, so its bright side is the one away from the lamp.
        Ring(canvas, Bowl.Wall, Lit(1, 0xFF1E0D08, 0xFF4A2110, 0xFF7C401E));
        Ring(canvas, Bowl.Wall - 0.008f, Brush.Solid(SKColors.Black.Faded(0.55f)).Stroke(6).Blur(2.5f));
        Ring(canvas, Bowl.Wall + 0.006f, Lit(1, Felt.Brass).Stroke(4));
        Ring(canvas, Bowl.TrackInside, Lit(1, 0xFF8A4A1E, 0xFFBC7733, 0xFFE0A458));
        Grain(canvas, Bowl.Rotor, Bowl.TrackInside);
        Ring(canvas, Bowl.TrackInside, Brush.Solid(Felt.Ink.Faded(0.5f)).Stroke(1.2f));
        Ring(canvas, Bowl.Rotor + 0.006f, Brush.Solid(SKColors.Black.Faded(0.7f)).Stroke(6).Blur(2));
        foreach (var deflector in Bowl.Deflectors)
        {
            // Undoes the turn and the shift at the end of each pass, or the next deflector would
            // start from this one's place.
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.RotateRadians(MathF.Atan2(deflector.Y, deflector.X));
            canvas.Translate(Bowl.DeflectorRing * Radius, 0);
            canvas.DrawShape("M-7 0 0-12 7 0 0 12Z", Brush.Solid(SKColors.Black.Faded(0.6f)).Blur(1.5f));
            canvas.DrawShape("M-5.5 0 0-10 5.5 0 0 10Z", Brush.Solid(Felt.Brass[1]));
            canvas.DrawShape("M-5.5 0 0-10V0ZM5.5 0 0 10V0Z", Brush.Solid(Felt.Brass[0]));
        }
    }

    private static void PaintRotor(SKCanvas canvas)
    {
        var numerals = new TextStyle(Font.Display, 20, SKColors.White);
        Around(canvas, Pockets.Count, pocket =>
        {
            var number = Pockets.Numbers[pocket];
            Wedge(canvas, Bowl.Rotor, ArcDegrees, Colour(number));
            // Covers the first wedge up to the pockets' outer edge, so the full colour is left
            // only in the band that carries the numbers.
            Wedge(canvas, Bowl.PocketOutside, ArcDegrees, Colour(number).Darker(0.3f));
            // After a quarter turn minus y points outward, so the numeral lands on the x axis with
            // its top towards the rim.
            canvas.RotateDegrees(90);
            canvas.DrawLabel(Pockets.Label(number), numerals, 0, -(Bowl.Rotor + Bowl.PocketOutside + 0.01f) / 2 * Radius);
        });
        Ring(canvas, Bowl.PocketOutside - 0.012f, Brush.Solid(SKColors.Black.Faded(0.55f)).Stroke(6).Blur(2.5f));
        // A second round, because a wedge painted after a fret would cover half of it. Half an arc
        // further on is the border between two pockets.
        Around(canvas, Pockets.Count, _ =>
        {
            canvas.RotateDegrees(ArcDegrees / 2);
            var fret = $"M{Bowl.PocketInside * Radius} 0H{Bowl.PocketOutside * Radius}";
            canvas.DrawShape($"M0 0H{Bowl.Rotor * Radius}", Brush.Solid(Felt.Brass[3]).Stroke(1));
            canvas.DrawShape(fret, Brush.Solid(SKColors.Black.Faded(0.35f)).Stroke(6));
            canvas.DrawShape(fret, Brush.Solid(Felt.Ink).Stroke(Bowl.FretWidth * Radius));
        });
        Ring(canvas, Bowl.PocketOutside, Brush.Solid(Felt.Brass[3]).Stroke(2));
        Ring(canvas, Bowl.Rotor - 0.004f, Brush.Solid(Felt.Brass[3]).Stroke(3));
        // Comes after the wedges and brass lines, to hide the part of them that runs on to the
        // centre.
        PaintCone(canvas);
    }

    private static void PaintCone(SKCanvas canvas)
    {
        Ring(canvas, Bowl.PocketInside, Brush.Radial(0, 0, Bowl.PocketInside * Radius, 0xFFE8AE60, 0xFFB96E2C, Felt.Wood));
        Around(canvas, 8, _ => Wedge(canvas, Bowl.PocketInside, 22.5f, SKColors.Black.Faded(0.13f)));
        Grain(canvas, 0.16f, Bowl.PocketInside);
        Ring(canvas, Bowl.PocketInside - 0.006f, Brush.Solid(Felt.Brass[3]).Stroke(3.5f));
        Ring(canvas, 0.4f, Brush.Solid(Felt.Ink.Faded(0.45f)).Stroke(1));
        Ring(canvas, 0.16f, Brush.Solid(SKColors.Black.Faded(0.5f)).Blur(4));
        Ring(canvas, 0.145f, Brush.Radial(0, 0, 0.145f * Radius, Felt.Brass[2], Felt.Brass[2], Felt.Brass[0], Felt.Brass[1]));
        Around(canvas, 4, _ =>
        {
            canvas.DrawShape("M0 0H82", Brush.Solid(SKColors.Black.Faded(0.5f)).Stroke(14).Blur(4));
            canvas.DrawShape("M0-8 78-3V3L0 8Z", Brush.Vertical(-6, 6, Felt.Brass[2], Felt.Brass[0], Felt.Brass[1], Felt.Brass[2]));
            canvas.DrawCircle(80, 0, 9, Brush.Radial(80, 0, 9, SKColors.White, Felt.Brass[3], Felt.Brass[2]));
        });
    }

    /// <summary>
    /// This layer does not turn with the rotor, so its bright side stays towards the lamp. The
    /// small cap in the middle also covers the spot where the rotor's arms meet.
    /// </summary>
    private static void PaintSheen(SKCanvas canvas)
    {
        const float Cone = Bowl.PocketInside - 0.012f;
        Ring(canvas, Cone, Lit(Cone, SKColors.White.Faded(0.22f), SKColors.White.Faded(0.04f), SKColors.Empty, SKColors.Black.Faded(0.4f)));
        canvas.DrawCircle(2, 4, 20, Brush.Solid(SKColors.Black.Faded(0.5f)).Blur(3));
        canvas.DrawCircle(0, 0, 19, Brush.Radial(-6, -7, 28, SKColors.White, Felt.Brass[3], Felt.Brass[1], Felt.Brass[2]));
    }

    private static void PaintBall(SKCanvas canvas)
    {
        const float Size = Bowl.BallRadius * 1.1f * Radius;
        canvas.DrawCircle(1.5f, 2.5f, Size, Brush.Solid(SKColors.Black.Faded(0.7f)).Blur(1.5f));
        canvas.DrawCircle(0, 0, Size, Brush.Radial(-2.5f, -3, Size * 1.6f, SKColors.White, SKColors.White, 0xFFD9DAE3, 0xFF8B8CA0));
    }

    private static void PaintPocketLight(SKCanvas canvas)
    {
        // PocketLight is set only after its constructor returns, so this has to run later than
        // that. The frame narrows from 32 at the rim to 21 at the inner end, as a pocket does.
        var frame = $"M0 5.5 {PocketLight.Size.X} 0V32L0 26.5Z";
        canvas.DrawShape(frame, Brush.Solid(0xFFFFD23C).Stroke(9).Blur(4));
        canvas.DrawShape(frame, Brush.Solid(0xFFFFFBD8).Stroke(3));
    }

    /// <summary>
    /// The gradient's ends lie on the circle of this share, as (0.6, 0.8) has length 1. The first
    /// colour is at the upper left, towards the lamp.
    /// </summary>
    private static SKPaint Lit(float share, params SKColor[] colours) =>
        Brush.Linear(new(-0.6f * share * Radius, -0.8f * share * Radius), new(0.6f * share * Radius, 0.8f * share * Radius), colours);

    private static void Ring(SKCanvas canvas, float share, SKPaint paint) => canvas.DrawCircle(0, 0, share * Radius, paint);

    private static void Grain(SKCanvas canvas, float from, float to)
    {
        // The sines make spacing and darkness uneven, but alike on each run. The step stays
        // between 0.006 and 0.016, so the loop moves on and ends.
        for (var share = from; share < to; share += 0.011f + (0.005f * MathF.Sin(share * 310)))
        {
            Ring(canvas, share, Brush.Solid(SKColors.Black.Faded(0.09f + (0.05f * MathF.Sin(share * 170)))).Stroke(1));
        }
    }

    private static void Wedge(SKCanvas canvas, float share, float degrees, SKColor colour)
    {
        using var paint = Brush.Solid(colour);
        canvas.DrawArc(SKRect.Inflate(SKRect.Empty, share * Radius, share * Radius), -degrees / 2, degrees, useCenter: true, paint);
    }

    /// <summary>Paints along the x axis so many times, going clockwise.</summary>
    private static void Around(SKCanvas canvas, int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
        {
            // Each angle is counted from zero, as 0, 90, 180 and 270 for a count of four, so At
            // has to undo the turns made inside paint.
            canvas.At(0, 0, 1, () => paint(i), degrees: i * 360f / count);
        }
    }
}
