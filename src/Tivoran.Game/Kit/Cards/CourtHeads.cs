/*
 * Draws one head per court rank in upper-half coordinates, leaving the half turn to CourtArt. Each
 * figure is built from back to front: hair and neck first, then the shared DrawFace, then mouth,
 * beard or fringe, and headgear with its jewels last. That order is what hides the joins, so a
 * shape moved earlier or later shows through or covers the face.
 */
using static Tivoran.Game.Kit.Cards.CardPen;

namespace Tivoran.Game.Kit.Cards;

/// <summary>The heads of the king, queen and jack, placed for the upper half of a card.</summary>
internal static class CourtHeads
{
    /// <summary>
    /// CourtArt paints the hands with this too, so face and hand change together.
    /// </summary>
    public const uint Skin = 0xFFFFDDBC;

    public static void Draw(CardPen pen, int rank, CourtLook look)
    {
        // Any rank but king and queen falls to the jack.
        Action<CardPen, CourtLook> draw = rank switch { CardFace.King => DrawKing, CardFace.Queen => DrawQueen, _ => DrawJack };
        draw(pen, look);
    }

    /// <summary>The bare face that every figure shares: all but the mouth and the hair.</summary>
    public static void DrawFace(CardPen pen)
    {
        pen.Mirrored("M0,-124 H-25 V-96 C-25,-78 -12,-64 0,-64Z", Skin);
        pen.BothSides(side =>
        {
            side.Dot(-16, -86, 5.5f, 0x50FF5A6A);
            side.Fill("M-18,-98 Q-12,-105 -5,-98 Q-12,-93 -18,-98Z", White);
            // The eye is mirrored whole, highlight included, so each highlight sits on the outer
            // side of its pupil.
            side.Dot(-10.8f, -98.6f, 3.1f, Ink);
            side.Dot(-11.6f, -99.6f, 0.9f, White);
            side.Line("M-19,-98 Q-12,-105 -5,-98.5", Ink, 1.8f);
            side.Line("M-19,-106 Q-12,-111 -5,-107", 0xFF6A4630, 1.8f);
        });
        // The nose is lopsided and therefore stays out of BothSides, which would draw it twice.
        pen.Line("M1,-97 L4,-87 Q1,-84 -3,-86", 0xFFB9744C, 1.7f);
    }

    private static void DrawKing(CardPen pen, CourtLook look)
    {
        // This lies behind the face and shows only at its sides; the beard proper follows after
        // DrawFace.
        pen.Mirrored("M0,-122 H-28 C-40,-112 -35,-98 -41,-87 C-50,-72 -38,-60 -24,-66 H0Z", look.Beard);
        pen.BothSides(side => side.Line("M-31,-106 C-30,-94 -40,-82 -36,-75 Q-32,-71 -29,-76", Ink, 1.3f));
        DrawFace(pen);
        pen.Mirrored("M0,-82 C-10,-84 -19,-80 -25,-93 C-31,-72 -24,-62 -18,-57 C-16,-48 -8,-46 0,-37Z", look.Beard);
        pen.BothSides(side => side.Line("M-17,-69 Q-15,-62 -11,-58 M-6,-63 Q-6,-55 -3,-50", Ink, 1.2f));
        pen.Fill("M-7,-77 H7 Q0,-66 -7,-77Z", 0xFFC23A48);
        // The moustache goes over the mouth and hides its corners.
        pen.Mirrored("M0,-82 C-8,-87 -13,-77 -23,-82 C-20,-71 -6,-73 0,-78Z", look.Beard);
        pen.Mirrored("M0,-148 C-14,-148 -28,-140 -28,-124 H0Z", look.Cloth);
        pen.Mirrored("M0,-152 C-3,-140 -6,-133 -11,-132 L-20,-146 C-21,-138 -23,-134 -27,-133 L-39,-145 L-30,-118 H0Z", Gold);
        // The band covers the lower edges of both the cap and the crown.
        pen.Mirrored("M0,-125 Q-16,-125 -32,-122 L-30,-111 Q-16,-114 0,-114Z", Gold);
        pen.Jewel(0, -154, 3.6f, White);
        pen.Jewel(0, -120, 4, look.Cloth);
        // With the pearl in the middle, these sit on the crown's five points: x = 0, 20 and 39 to
        // each side.
        pen.BothSides(side =>
        {
            side.Jewel(-39, -146, 3, White);
            side.Jewel(-20, -147, 3, White);
            side.Jewel(-18, -118.5f, 2.4f, look.Lining);
        });
    }

    private static void DrawQueen(CardPen pen, CourtLook look)
    {
        pen.Mirrored("M0,-132 C-30,-132 -40,-112 -38,-94 C-37,-82 -50,-74 -47,-60 C-44,-46 -28,-46 -20,-56 H0Z", look.Hair);
        pen.BothSides(side => side.Line("M-31,-96 C-28,-80 -42,-70 -38,-59 M-24,-76 C-26,-68 -32,-64 -29,-57", look.Hair.Darker(0.45f), 1.5f));
        // Neck and shoulders precede the face, so that the chin overlaps them.
        pen.Mirrored("M0,-72 H-9 C-9,-62 -12,-58 -23,-55 C-20,-43 -10,-37 0,-36Z", Skin);
        // Segments without length again: each pearl is only the cap of a 4.4 wide line.
        pen.Line("M-13,-56 v0 M-10,-52 v0 M-5,-49 v0 M5,-49 v0 M10,-52 v0 M13,-56 v0", DarkGold, 4.4f);
        pen.Jewel(0, -45, 3.6f, look.Cloth);
        DrawFace(pen);
        pen.Fill("M-8,-77 Q-3,-82 0,-79.5 Q3,-82 8,-77 Q0,-68 -8,-77Z", Red);
        pen.Line("M-8,-77 Q0,-75 8,-77", 0xFF8A1028, 1);
        pen.BothSides(side =>
        {
            side.Line("M-18,-99 l-3,-2.5", Ink, 1.6f);
            // Two outlined locks rather than one Mirrored shape, whose union would lose the ink
            // line that forms the parting.
            side.Shape("M0,-127 C-22,-132 -34,-116 -27,-90 C-24,-106 -8,-110 0,-121Z", look.Hair);
            side.Jewel(-26, -81, 2.8f, Gold);
        });
        pen.Mirrored("M0,-153 C-3,-144 -6,-139 -10,-137 L-18,-146 L-21,-134 L-33,-139 L-26,-120 Q-14,-127 0,-127Z", Gold);
        pen.Jewel(0, -154, 3.2f, White);
        pen.Jewel(0, -135, 3.6f, look.Cloth);
        pen.BothSides(side =>
        {
            side.Jewel(-18, -147, 2.6f, White);
            side.Jewel(-33, -140, 2.6f, White);
        });
    }

    private static void DrawJack(CardPen pen, CourtLook look)
    {
        pen.Mirrored("M0,-122 H-28 C-38,-110 -34,-96 -39,-84 C-42,-72 -28,-68 -20,-74 H0Z", look.Hair);
        pen.Mirrored("M0,-72 H-11 L-12,-52 H0Z", Skin);
        pen.BothSides(side => side.Shape("M0,-54 L-13,-68 L-36,-58 L-18,-40Z", White));
        // Covers the point where the two collar halves meet.
        pen.Jewel(0, -52, 4, Gold);
        DrawFace(pen);
        pen.Line("M-8,-78 Q1,-71 9,-79", 0xFFB03040, 2.2f);
        // The fringe is uneven, so it is given whole instead of as a mirrored half.
        pen.Shape("M-27,-120 H27 L27,-98 Q22,-106 20,-114 Q6,-108 -4,-114 Q-12,-109 -21,-112 Q-22,-104 -27,-98Z", look.Hair);
        pen.Shape("M-30,-120 C-56,-126 -46,-150 -12,-150 C16,-152 46,-142 32,-122Z", look.Cloth);
        pen.Line("M-24,-126 Q-32,-136 -24,-144 M-6,-128 Q-10,-138 -5,-146", look.Cloth.Darker(0.4f), 1.6f);
        // The band hides where cap and fringe meet, so it must follow both.
        pen.Shape("M-31,-125 Q0,-132 31,-125 L29,-115 Q0,-122 -29,-115Z", Gold);
        pen.Shape("M18,-125 C12,-146 32,-162 58,-156 C52,-153 52,-150 54,-147 C47,-146 45,-143 46,-139 C38,-138 32,-128 18,-125Z", White);
        pen.Line("M19,-126 Q28,-148 48,-153", 0xFF8C9AB8, 1.4f);
        // Pins the feather: it sits over the quill's foot, near 18,-125, and so comes last.
        pen.Jewel(18, -123, 4.4f, look.Lining);
    }
}
