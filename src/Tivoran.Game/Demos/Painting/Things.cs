/*
 * Draws missiles, a saw, a thought bubble and short effects around the origin, for the caller to
 * place. Frames depend on the pose's phase and never on its act. Explosion and Blast take the root
 * of the phase, so it must not be negative. Polar supplies the points for teeth, rays and puffs.
 */
namespace Tivoran.Game.Demos.Painting;

/// <summary>Missiles, machines and effects, each drawn around the origin.</summary>
public static class Things
{
    public static void Arrow(Pen pen, Pose pose)
    {
        // The two wave terms cancel, so the upper feather flutters while the notch stays on the
        // shaft.
        pen.Shape($"M-16 0 l-6 {-6 - pose.Wave} h-7 l4 {6 + pose.Wave} l-4 6 h7Z", 0xF03848);
        pen.Limb("M-24 0 H16", 1.6f, 0xE8C088);
        pen.Shape("M15 -4 l11 4 l-11 4Z", 0xE4ECF8);
    }

    public static void Spear(Pen pen, Pose pose)
    {
        pen.Limb("M-44 0 H34", 3, 0xA56A35);
        pen.Limb($"M30 0 q-6 {8 + (2 * pose.Wave)} -14 8", 2, 0xF03848);
        pen.Shape("M32 0 l7 -6 l17 6 l-17 6Z", 0xE4ECF8);
    }

    public static void Saw(Pen pen, Pose _)
    {
        // Makes twelve teeth, 30 degrees apart, of two points each: i = 2 gives radius 34 at 30
        // degrees and i = 3 gives 46 at 34, so one flank is steep and the other long.
        var teeth = Enumerable.Range(0, 24).Select(i => Polar((i / 2 * 30) + (i % 2 * 4), i % 2 == 0 ? 34 : 46));
        pen.Shape($"M{string.Join(" L", teeth.Select(point => $"{point.X} {point.Y}"))}Z", 0xC3CEE0);
        pen.Line("M-24 -6 A25 25 0 0 1 6 -24 M24 6 A25 25 0 0 1 -6 24", 3, 0xFFFFFF, 0.8f);
        pen.Oval(0, 0, 10, 10, 0xF03848);
    }

    /// <summary>A thought over a character's head.</summary>
    public static void Emotion(Pen pen, Pose pose)
    {
        pen.Shape("M-14 -44 H14 Q24 -44 24 -34 V-20 Q24 -10 14 -10 H7 L0 0 L-7 -10 H-14 Q-24 -10 -24 -20 V-34 Q-24 -44 -14 -44Z", 0xFFFFFF);
        var beat = 1 + (0.14f * pose.Wave);
        pen.At(0, -27, 0, () => pen.Flat("M0 11 C-22 -4 -8 -17 0 -6 C8 -17 22 -4 0 11Z", 0xF0385C), beat, beat);
    }

    /// <summary>A star of fire that swells and thins.</summary>
    public static void Explosion(Pen pen, Pose pose)
    {
        // The root puts most of the growth early: 18 at phase 0, 40 at 0.25 and 62 at 1.
        var size = 18 + (44 * MathF.Sqrt(pose.Phase));
        // Above 1 until about phase 0.55, which Pen.Solid clamps to opaque; only then does the
        // star fade.
        var alpha = 2.2f * (1 - pose.Phase);
        pen.Glow(0, 0, size * 1.25f, 0xFFB030, alpha * 0.5f);
        foreach (var (colour, share) in new[] { (0xFF5A1Eu, 1f), (0xFFB820u, 0.72f), (0xFFFBD0u, 0.42f) })
        {
            var rays = Enumerable.Range(0, 20).Select(i => Polar(i * 18, size * share * (i % 2 == 0 ? 0.8f + (0.2f * Pen.Scatter(i, 1)) : 0.52f)));
            pen.Flat($"M{string.Join(" L", rays.Select(point => $"{point.X} {point.Y}"))}Z", colour, alpha);
        }
    }

    /// <summary>A ball of fire that breaks up into smoke.</summary>
    public static void Blast(Pen pen, Pose pose)
    {
        pen.Glow(0, 0, 70, 0xFFC040, 1 - pose.Phase);
        for (var puff = 0; puff < 14; puff++)
        {
            // The first eight puffs fly out to 44; the last six reach 20 and are painted over
            // them.
            var at = Polar(puff * 137, (puff < 8 ? 44 : 20) * MathF.Sqrt(pose.Phase));
            // The sine starts at 0.48, peaks near phase 0.41 and ends at 0.04, just before it
            // would turn negative.
            var radius = (14 + (10 * Pen.Scatter(puff, 2))) * MathF.Sin(0.5f + (pose.Phase * 2.6f));
            pen.Oval(at.X, at.Y, radius, radius, pose.Phase > 0.6f ? 0xA098B0u : puff < 8 ? 0xFF6A20u : 0xFFD840u);
        }
    }

    public static void Dust(Pen pen, Pose pose)
    {
        for (var puff = -3; puff <= 3; puff++)
        {
            var radius = (13 - (2 * Math.Abs(puff))) * (0.6f + (0.6f * pose.Arc));
            pen.Dot(puff * (6 + (11 * pose.Phase)), -radius * (0.6f + pose.Phase), radius, radius * 0.85f, 0xFFF4E0, 1 - pose.Phase);
        }
    }

    public static void Splash(Pen pen, Pose pose)
    {
        for (var drop = 0; drop < 20; drop++)
        {
            // Gives drops their own starting points in a flight that wraps at 1, so the splash can
            // loop without a jump.
            var flight = (pose.Phase + Pen.Scatter(drop, 3)) % 1;
            var x = (drop - 9.5f) * (1.6f + (4 * flight));
            // The product with 4 is 0 at both ends of the flight and 1 halfway, which makes arcs
            // 22 to 52 high.
            var y = -(22 + (30 * Pen.Scatter(drop, 4))) * 4 * flight * (1 - flight);
            pen.Dot(x, y, 4.5f - (2.5f * flight), 5.5f - (2.5f * flight), drop % 2 == 0 ? 0xFFFFFFu : 0xB0ECFFu, 0.95f);
        }

        for (var foam = -3; foam <= 3; foam++)
        {
            var radius = 9 - Math.Abs(foam) + (2 * pose.Wave * (foam % 2 == 0 ? 1 : -1));
            pen.Dot(foam * 10, -1, radius * 1.2f, radius, 0xFFFFFF, 0.92f);
        }
    }

    /// <summary>
    /// As y is down, growing degrees turn clockwise from the right.
    /// </summary>
    private static Vector2 Polar(float degrees, float radius) =>
        radius * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
}
