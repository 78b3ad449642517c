/*
 * Paints five figures from a Pose alone, with nothing kept between frames. The ninja and the three
 * goblins give Biped.Draw a head callback, an arm angle and a callback for what the hand holds;
 * the goblins share GoblinHead and pass it their own hat. The witch is drawn whole, without a
 * Biped. Later shapes cover earlier ones, so the order of calls is the layering.
 */
namespace Tivoran.Game.Demos.Painting;

/// <summary>The hero, the goblins and the witch.</summary>
public static class People
{
    private const uint Green = 0x7CC443;
    private const uint Steel = 0xC3CEE0;
    private const uint Wood = 0xA56A35;
    private const uint Red = 0xF03848;
    private const uint Gold = 0xFFC83C;
    private const uint Indigo = 0x3E4690;

    public static void Ninja(Pen pen, Pose pose)
    {
        // Fire sweeps the arm from -150 to -15. Stride is 0 unless the act is Walk, so Idle and
        // Land hold it at 12, while Walk swings it between -43 and 67.
        var arm = pose.Act switch { Act.Fire => -150 + (135 * pose.Phase), Act.Jump => 80, Act.Duck => -50, _ => 12 - (55 * pose.Stride) };
        new Biped(Indigo, Indigo, 0x272B58, Red, 0xFFCFA0).Draw(pen, pose, Head, arm, Blade);

        void Head()
        {
            // Lets the loose red ends hang 16 lower when idle; in other acts they stream out
            // almost level. They are drawn before the head so that it hides their roots.
            var lift = pose.Act == Act.Idle ? 16 : 0;
            pen.Limb($"M-19 -8 q-10 {lift - (7 * pose.Wave)} -24 {lift + (4 * pose.Wave)}", 5, Red);
            pen.Limb($"M-19 -7 q-8 {lift + 8 + (6 * pose.Wave)} -18 {lift + 11 - (3 * pose.Wave)}", 5, Red);
            pen.Oval(0, 0, 22, 21, Indigo);
            pen.Shape(Pen.Box(-5, -5, 26, 14, 7), 0xFFCFA0);
            pen.Line("M-20 -8 Q0 -14 19 -10", 6, Red);
            pen.Eye(4, 2, 3.6f);
            pen.Eye(15, 2, 3.3f);
        }

        void Blade()
        {
            if (pose.Act == Act.Fire)
            {
                // The swing turns from -25 to 100 degrees. The white trail follows Arc, so it is
                // invisible at both ends and strongest, 0.7, at phase 0.5.
                pen.At(0, 0, -25 + (125 * pose.Phase), () =>
                {
                    pen.Flat("M0 -52 Q-28 -52 -42 -30 Q-20 -40 0 -26Z", 0xFFFFFF, 0.7f * pose.Arc);
                    Sword(pen, 52, 3);
                });
            }
        }
    }

    public static void GoblinGuard(Pen pen, Pose pose)
    {
        // Stride and Strike belong to different acts, so at most one is non-zero. A strike takes
        // the arm from -55 to -90 at phase 0.5 and back.
        var arm = -55 - (12 * pose.Stride) - (35 * pose.Strike);
        new Biped(0x8E9AB4, 0x6B4428, 0x4A2C18, 0x4A2C18, Green).Draw(pen, pose, () => GoblinHead(pen, Helmet), arm, Weapon);

        void Weapon() => pen.At(0, 0, 42 + (60 * pose.Strike), () => Sword(pen, 44, 5));

        void Helmet()
        {
            pen.Shape("M-14 -15 Q-28 -20 -25 -35 Q-19 -25 -8 -23Z M12 -16 Q26 -20 23 -35 Q17 -25 7 -23Z", 0xFFF0CC);
            pen.Shape("M-21 -7 Q-20 -27 0 -27 Q19 -27 20 -9Z", Steel);
            pen.Limb("M-20 -8 L19 -10", 3, Gold);
        }
    }

    public static void GoblinArcher(Pen pen, Pose pose)
    {
        new Biped(0xC2572F, 0x5A4630, 0x4A2C18, Gold, Green).Draw(pen, pose, () => GoblinHead(pen, Cap), -80, Bow);

        void Bow()
        {
            // In Fire the string starts 9 forward and quivers ever less until it is straight at
            // phase 1. In other acts it is held 12 back, at x = -4.
            var twang = pose.Act == Act.Fire ? 9 * (1 - pose.Phase) * MathF.Cos(pose.Phase * 16) : -12;
            pen.Line($"M8 -24 L{8 + twang} 2 L8 28", 1.6f, 0xFFF6E0);
            pen.Limb("M8 -24 Q34 2 8 28", 3.5f, Wood);
        }

        void Cap()
        {
            pen.Shape($"M-4 -20 Q-12 -40 {-26 + (2 * pose.Wave)} -40 Q-22 -24 -4 -20Z", Gold);
            pen.Shape("M-23 -6 Q-14 -32 2 -27 Q14 -22 26 -11Z", 0xC2572F);
        }
    }

    public static void Spearman(Pen pen, Pose pose)
    {
        var arm = pose.Act == Act.Fire ? -140 + (120 * pose.Phase) : -70;
        new Biped(0x8A4FD0, 0x3A2A5A, 0x4A2C18, Gold, Green).Draw(pen, pose, () => GoblinHead(pen, Helmet), arm, Weapon);

        void Weapon()
        {
            // The hand is empty for the whole of Fire. Otherwise -74 degrees stands the spear,
            // which points right when unturned, almost upright.
            if (pose.Act != Act.Fire)
            {
                pen.At(9, -14, -74, () => Things.Spear(pen, pose));
            }
        }

        void Helmet()
        {
            pen.Shape($"M4 -22 Q4 -44 -14 -40 Q-28 -34 {-30 + (2 * pose.Wave)} -14 Q-18 -28 4 -22Z", Red);
            pen.Shape("M-21 -6 Q-20 -27 0 -27 Q19 -27 21 -10Z", Gold);
        }
    }

    public static void Witch(Pen pen, Pose pose) => pen.At(0, -22, 3 * pose.Wave, () =>
    {
        pen.Limb("M-34 2 L44 -4", 4, Wood);
        pen.Shape($"M-30 -3 Q-48 -14 -64 {-10 + (3 * pose.Wave)} l6 7 l-8 5 l8 4 l-4 8 Q-44 16 -30 7Z", 0xF2C14E);
        pen.Shape($"M-2 -34 Q-22 -30 -40 {-20 + (6 * pose.Wave)} Q-28 -12 -12 -4Z", Red);
        pen.Limb("M2 0 l8 8 l-5 8", 7, 0xFF9A2E);
        pen.Shape("M0 14 h8 q8 4 12 0 q-2 9 -20 7Z", 0x30204A);
        pen.Shape("M-18 6 Q-16 -32 2 -32 Q14 -28 16 4 Q0 12 -18 6Z", 0x7A3FC8);
        pen.Limb("M4 -20 L22 -6", 7, 0x7A3FC8);
        pen.Oval(24, -4, 4, 4, 0xA5DC6E);
        pen.Shape($"M0 -58 Q-20 -52 -26 {-34 + (3 * pose.Wave)} Q-10 -32 2 -36Z", 0xFF7A2E);
        pen.Oval(7, -45, 16, 15, 0xA5DC6E);
        pen.Shape("M19 -47 Q32 -44 33 -37 Q26 -41 19 -39Z", 0xA5DC6E);
        pen.Eye(13, -47, 4);
        pen.Line("M7 -38 q5 5 10 2", 1.8f, 0x30204A);
        pen.Shape($"M-10 -58 Q-8 -80 {-20 - (3 * pose.Wave)} -90 Q10 -88 18 -60Z", 0x5A2CA8);
        pen.Line("M-7 -63 L14 -65", 5, Gold);
        pen.At(4, -58, -5, () => pen.Oval(0, 0, 28, 4, 0x5A2CA8));
    });

    /// <summary>
    /// The far ear goes before the skull and the near one after it; the hat comes last to cover the
    /// crown.
    /// </summary>
    private static void GoblinHead(Pen pen, Action hat)
    {
        pen.Shape("M14 -6 Q26 -12 34 -12 Q30 2 16 6Z", Green);
        pen.Oval(0, 0, 21, 19, Green);
        pen.Shape("M-12 -3 Q-26 -10 -38 -9 Q-32 8 -13 9", Green);
        pen.Flat("M-17 0 Q-25 -4 -31 -4 Q-26 4 -17 5Z", 0xE89A80, 0.8f);
        pen.Eye(3, -1, 4.4f, 0xFFF08A);
        pen.Eye(14, -1, 3.8f, 0xFFF08A);
        pen.Line("M-1 11 Q8 15 15 11", 2, 0x28401A);
        pen.Flat("M1 12 l2 -6 l3 7Z M10 13 l3 -6 l2 5Z", 0xFFFFFF);
        hat();
    }

    private static void Sword(Pen pen, float length, float width)
    {
        // The hand is at the origin and the blade points up. For length 52 the edges run straight
        // to -42 and meet at -52.
        pen.Shape($"M{-width} -6 V{10 - length} L0 {-length} L{width} {10 - length} V-6Z", 0xE4ECF8);
        pen.Limb("M-7 -6 H7", 3, Gold);
    }
}
