/*
 * Draws one frame of a creature for the pose it is given; Figure.Sheet calls these methods frame
 * by frame to fill its sheets. Nothing is kept between calls, so a frame depends on the pose
 * alone. Up is negative y, later shapes cover earlier ones, and parts that turn together are drawn
 * inside one pen.At, around their joint. A drawing has to stay within the cell that Figure gives
 * the creature, or it is cut off.
 */
namespace Tivoran.Game.Demos.Painting;

/// <summary>The beasts and monsters. Each stands on the origin and faces right.</summary>
public static class Creatures
{
    private const uint Dark = 0x1A1030;

    public static void Animal(Pen pen, Pose pose)
    {
        const uint Face = 0x6A5560;
        // Each end of the body has one leg of either swing, so they step in opposition: at Stride
        // 1 two legs turn by 30 and two by -30.
        foreach (var (x, swing) in new[] { (-14, -1), (18, 1), (-22, 1), (10, -1) })
        {
            pen.At(x, -20, 30 * swing * pose.Stride, () => pen.Limb("M0 0 V15", 6, Face));
        }

        pen.At(0, -36 - (2 * Math.Abs(pose.Stride)), 0, () =>
        {
            pen.Oval(-38, -6 + (3 * pose.Wave), 7, 6, 0xFFF8EC);
            for (var curl = 0; curl < 10; curl++)
            {
                // Ten puffs, 36 degrees apart on an ellipse, make the woolly edge; the dot drawn
                // after them fills the middle.
                var (sin, cos) = MathF.SinCos(curl * MathF.Tau / 10);
                pen.Oval((24 * cos) - 3, 13 * sin, 11, 10, 0xFFF8EC);
            }

            pen.Dot(-3, -1, 28, 17, 0xFFFAF0);
            pen.Line("M-18 -4 q4 6 9 1 M-4 6 q4 6 9 1 M0 -9 q4 6 9 1", 1.8f, 0xD8C8C0);
            pen.At(20, -6, pose.Act == Act.Idle ? 38 * pose.Arc : 5 * pose.Wave, () =>
            {
                pen.Shape("M2 -14 Q22 -20 30 0 Q32 12 18 12 Q0 10 2 -14Z", Face);
                pen.Shape("M6 -10 Q-8 -8 -10 4 Q4 4 6 -10Z", Face);
                pen.Oval(10, -16, 10, 6, 0xFFF8EC);
                pen.Eye(18, -3, 4);
                pen.Dot(28, 4, 2.6f, 2, 0xFFA0B0);
            });
        });
    }

    public static void Chicken(Pen pen, Pose pose)
    {
        pen.At(-4, -16, 38 * pose.Stride, Leg);
        pen.At(4, -16, -38 * pose.Stride, Leg);
        // The fourth power keeps the head nearly still until Arc nears 1, which makes the peck
        // quick: Arc 0.5 gives only 3.6 of the full 58.
        var peck = pose.Act == Act.Idle ? 58 * MathF.Pow(pose.Arc, 4) : 6 * pose.Wave;
        pen.At(0, -24, peck, () =>
        {
            pen.Shape("M-12 0 Q-34 -4 -32 -24 Q-26 -22 -23 -17 Q-24 -28 -18 -30 Q-10 -18 -6 -10Z", 0xC8562C);
            pen.Shape("M5 -34 q-4 -12 4 -9 q4 -9 8 0 q9 -2 3 10Z M18 -20 q8 8 2 12 q-6 -2 -2 -12Z", 0xF03848);
            pen.Shape("M21 -28 l12 5 l-12 5Z", 0xFFC83C);
            pen.Shape("M-20 -10 Q-6 -8 1 -18 Q0 -36 13 -36 Q25 -34 22 -14 Q24 12 0 12 Q-20 10 -20 -10Z", 0xFFB866);
            pen.At(6, -5, 22 * pose.Stride, () => pen.Shape("M0 0 Q0 12 -10 10 Q-18 6 -19 -2Z", 0xE8853C));
            pen.Eye(14, -26, 3.4f);
        });

        void Leg() => pen.Limb("M0 0 V13 h6", 2.5f, 0xFFC83C);
    }

    /// <summary>Hangs by its thread, with the origin under its fangs; it tucks its legs in to drop.</summary>
    public static void Spider(Pen pen, Pose pose)
    {
        for (var leg = 0; leg < 8; leg++)
        {
            var wiggle = pose.Act == Act.Jump ? -30 : 12 * pose.Wave * (leg / 2 % 2 == 0 ? 1 : -1);
            // Two legs share each angle, since leg / 2 drops the remainder: -34, -10, 14 and 38
            // before the wiggle. The odd leg of a pair is mirrored to the other side.
            var angle = (leg / 2 * 24) - 34 + wiggle;
            pen.At(0, -26, 0, () => pen.At(8, 0, angle, () => pen.Limb("M0 0 L22 -8 L34 6", 3, 0x8A62C8)), leg % 2 == 0 ? 1 : -1);
        }

        pen.Oval(0, -44, 20, 22, 0x7448C0);
        pen.Flat("M-7 -58 h14 l-7 9 l7 9 h-14 l7 -9Z", 0xFFB030);
        pen.Shape("M-8 -10 l3 10 l3 -9Z M8 -10 l-3 10 l-3 -9Z", 0xFFFFFF);
        pen.Oval(0, -20, 16, 13, 0x8A62C8);
        pen.Eye(-6, -20, 4.6f);
        pen.Eye(6, -20, 4.6f);
    }

    public static void Slime(Pen pen, Pose pose)
    {
        var stretch = pose.Act switch { Act.Jump => 0.3f * pose.Arc, Act.Land => -0.4f * pose.Arc, _ => 0.06f * pose.Wave };
        // The width shrinks as the height grows, so the bulk seems to stay the same: Arc 1 in a
        // jump gives 1.3 high and 0.79 wide, on landing 0.6 high and 1.28 wide.
        pen.At(0, -2, 0, Body, 1 - (0.7f * stretch), 1 + stretch);

        void Body()
        {
            pen.Shape("M-30 -8 Q-28 -36 -6 -44 Q0 -47 1 -53 Q30 -38 31 -8 Q31 0 20 0 H-20 Q-31 0 -30 -8Z", 0x3CE0A0);
            pen.Line("M-21 -20 Q-18 -32 -8 -36", 4, 0xFFFFFF, 0.7f);
            pen.Eye(0, -22, 5);
            pen.Eye(16, -22, 5);
            pen.Flat("M2 -12 q7 10 13 0Z", Dark);
        }
    }

    public static void LavaBall(Pen pen, Pose pose)
    {
        pen.Glow(0, -36, 50, 0xFF9020, 0.6f);
        var flick = 5 * pose.Wave;
        pen.Shape($"M-21 -24 Q-26 -42 {flick - 16} -56 L-9 -46 Q-6 -62 {-flick} -72 Q10 -58 10 -46 L{18 + flick} -56 Q26 -40 21 -24Z", 0xFF5A1E);
        pen.Oval(0, -24, 21, 21, 0xFFA820);
        pen.Eye(-7, -26, 4.4f);
        pen.Eye(8, -26, 4.4f);
        pen.Line("M-13 -35 l9 3 M14 -35 l-9 3 M-5 -13 q5 -4 11 0", 2.4f, 0x6A1808);
    }

    public static void VenusFlytrap(Pen pen, Pose pose)
    {
        // The stalk ends at this point and both jaws hinge on it, so a strike moves them together:
        // at Wave 0, from (-8, -62) to (14, -54) as Strike goes from 0 to 1.
        var (x, y) = ((3 * pose.Wave) + (22 * pose.Strike) - 8, -62 + (8 * pose.Strike));
        // A shot opens and shuts the jaws within two thirds of the act: the gape is 46 at Phase
        // 1/3 and 0 at 2/3, and Math.Min holds it shut from there.
        var gape = pose.Act == Act.Fire ? 46 * MathF.Sin(Math.Min(1, pose.Phase * 1.5f) * MathF.PI) : 16 + (4 * pose.Wave);
        pen.Limb($"M0 -4 C10 -26 -26 -44 {x} {y}", 6, 0x3FA83C);
        pen.Shape("M0 -3 Q-10 -28 -36 -20 Q-26 0 0 -3Z M0 -3 Q12 -28 36 -18 Q24 0 0 -3Z", 0x58C848);
        pen.At(x, y, -gape, Jaw);
        pen.At(x, y, gape, Jaw, 1, -0.8f);

        void Jaw()
        {
            pen.Shape("M10 0 l4 9 l4 -9 l4 9 l4 -9 l4 9 l4 -9 l4 8 l3 -8Z", 0xFFFFFF);
            pen.Shape("M-5 0 Q-4 -24 18 -24 Q40 -22 43 0Z", 0x8CD040);
            pen.Line("M2 -4 Q6 -14 14 -19 M12 -4 Q16 -12 24 -18 M24 -4 Q28 -10 33 -13", 1.8f, 0x4C9428);
            pen.Line("M-3 -1 H41", 4, 0xE83C58);
        }
    }
}
