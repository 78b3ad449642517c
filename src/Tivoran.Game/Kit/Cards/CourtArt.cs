/*
 * Draws a court card's picture in the colours that CourtLook gives for the suit. Draw clips to the
 * frame, then paints one half, from robe to emblem to head, and repeats it upside down. The sash
 * comes after both halves to cover the seam where they meet. Coordinates are for the upper half,
 * with the card's centre at 0,0 and y growing downwards.
 */
using static Tivoran.Game.Kit.Cards.CardPen;

namespace Tivoran.Game.Kit.Cards;

/// <summary>The double-headed court cards: frame, robes and what each figure carries. The heads are <see cref="CourtHeads"/>.</summary>
internal static class CourtArt
{
    // Cut away at two corners to leave room for the indices.
    private const string Frame = "M-52,-163 H103 Q113,-163 113,-153 V52 Q113,62 103,62 H72 Q62,62 62,72 V153 Q62,163 52,163 "
        + "H-103 Q-113,163 -113,153 V-52 Q-113,-62 -103,-62 H-72 Q-62,-62 -62,-72 V-153 Q-62,-163 -52,-163Z";

    /// <summary>
    /// A left half that ends on the axis at x = 0, where Mirrored joins it to its reflection;
    /// stopping short would leave a gap.
    /// </summary>
    private const string Robe = "M0,-66 L-26,-64 C-62,-58 -96,-50 -102,0 H0Z";
    private const uint Steel = 0xFFDCE6F5;

    public static void Draw(CardPen pen, CardFace face)
    {
        var look = CourtLook.Of(face.Suit);
        pen.Within(Frame, inside =>
        {
            inside.Fill(Frame, look.Sky);
            inside.BothEnds(end =>
            {
                end.Dot(0, -98, 56, 0x90FFFFFF);
                DrawRobe(end, face, look);
                DrawEmblem(end, face, look);
                CourtHeads.Draw(end, face.Rank, look);
            });
            // Drawn once, outside the half turn. It reaches 118 to either side, past the frame's
            // 113, and the clip trims it.
            DrawSash(inside, face.Suit, look);
        });
        // Outside the clip, which would cut away the outer half of this line.
        pen.Line(Frame, DarkGold, 3);
    }

    private static void DrawRobe(CardPen pen, CardFace face, CourtLook look)
    {
        // The queen wears the two colours the other way round, so her flower, in look.Cloth,
        // stands out from her robe.
        var (cloth, lining) = face.Rank == CardFace.Queen ? (look.Lining, look.Cloth) : (look.Cloth, look.Lining);
        pen.Mirrored(Robe, cloth);
        pen.Mirrored("M0,-66 H-24 L-34,0 H0Z", lining);
        pen.BothSides(side =>
        {
            side.Line("M-74,-46 C-80,-32 -80,-16 -78,-2 M-86,-36 C-91,-24 -91,-14 -90,-2", Gold, 3);
            if (face.Rank == CardFace.King)
            {
                side.Shape("M-22,-68 C-40,-66 -58,-60 -70,-52 C-56,-38 -48,-20 -46,0 H-22 C-20,-24 -20,-48 -22,-68Z", White);
                side.Line("M-52,-52 v4 M-36,-54 v4 M-42,-38 v4 M-30,-32 v4 M-36,-20 v4", Ink, 3);
                // The king's fur replaces the gold trim and buttons that the other ranks get
                // below.
                return;
            }

            side.Shape("M-24,-64 L-44,-60 C-52,-40 -52,-20 -50,0 H-32 C-33,-22 -31,-44 -24,-64Z", Gold);
            // These strokes have no length, so the buttons show only through the caps of the line,
            // 6 across.
            side.Line("M-38,-50 v0 M-41,-37 v0 M-42,-24 v0", cloth, 6);
        });
        pen.Line("M-20,-44 L0,-26 L20,-44 M-21,-31 L0,-13 L21,-31", Gold, 3);
    }

    private static void DrawSash(CardPen pen, Suit suit, CourtLook look)
    {
        pen.Shape("M-118,-11 H118 V11 H-118Z", Gold);
        pen.BothEnds(end =>
        {
            // Pips at 34, 56, 78 and 100 clear the middle disc of radius 21; the half turn makes
            // them eight.
            for (var x = 34; x < 112; x += 22)
            {
                end.Pip(Suit.Diamond, x, 0, 14, look.Cloth);
            }
        });
        pen.Dot(0, 0, 21, Ink);
        pen.Dot(0, 0, 19, Gold);
        pen.Dot(0, 0, 15.5f, White);
        pen.Pip(suit, 0, 0, 22);
    }

    /// <summary>A king's sword, a queen's flower or a jack's halberd, and the hand around it.</summary>
    private static void DrawEmblem(CardPen pen, CardFace face, CourtLook look) => pen.Moved(80, 0, 1, held =>
    {
        switch (face.Rank)
        {
            case CardFace.King:
                held.Mirrored("M0,-156 L-9,-140 L-8,-58 H0Z", Steel);
                held.Line("M0,-142 V-62", 0xFF8C9AB8);
                held.Mirrored("M0,-54 H-4 V-14 H0Z", DarkGold);
                held.Mirrored("M0,-62 C-8,-60 -16,-60 -22,-66 C-27,-54 -14,-50 0,-50Z", Gold);
                held.Jewel(0, -56, 3.5f, Red);
                break;
            case CardFace.Queen:
                held.Line("M0,-16 C-2,-50 4,-80 2,-108", 0xFF1E7A44, 4);
                held.Shape("M1,-66 C4,-84 14,-90 24,-90 C24,-76 14,-68 1,-66Z M1,-76 C-12,-78 -19,-86 -20,-97 C-8,-96 -1,-88 1,-76Z", 0xFF3DB866);
                DrawBloom(held, 2, -124, look.Cloth);
                break;
            default:
                held.Mirrored("M0,-132 H-3 V-12 H0Z", 0xFFA8642C);
                held.Shape("M3,-124 C10,-124 16,-128 20,-135 C30,-120 30,-104 20,-90 C16,-98 10,-103 3,-103Z M-3,-120 L-19,-113 L-3,-107Z", Steel);
                held.Mirrored("M0,-158 L-7,-138 L0,-127Z", Steel);
                held.Mirrored("M0,-98 H-4 L-9,-78 H0Z", look.Cloth);
                break;
        }

        // The hand comes after the switch so that it closes over whichever shaft was drawn.
        held.Shape("M-9,-44 C-2,-48 10,-47 11,-41 V-27 C8,-20 -6,-20 -10,-26 C-13,-32 -13,-39 -9,-44Z", CourtHeads.Skin);
        held.Line("M1,-39 H10 M1,-33 H10 M1,-28 H9", Ink, 1.3f);
    });

    private static void DrawBloom(CardPen pen, float x, float y, SKColor colour)
    {
        for (var petal = 0; petal < 6; petal++)
        {
            // Sine goes to x and cosine to y, so petal 0 lies straight below the centre.
            // Neighbours are 13 apart with a radius of 8, so they overlap, and the gold centre is
            // drawn last to cover their inner edges.
            var (sin, cos) = MathF.SinCos(petal * MathF.Tau / 6);
            pen.Jewel(x + (13 * sin), y + (13 * cos), 8, colour);
        }

        pen.Jewel(x, y, 7, Gold);
    }
}
