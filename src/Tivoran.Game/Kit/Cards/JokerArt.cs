/*
 * Paints the joker with a CardPen from path strings, back to front, so later shapes cover earlier
 * ones. Draw lays down a pale disc, the sparkles, the head and then the ribbon, moving and scaling
 * the pen for each part. The parts are drawn about their own origin and keep no state, so other
 * cards can place them anywhere at any scale.
 */
using static Tivoran.Game.Kit.Cards.CardPen;

namespace Tivoran.Game.Kit.Cards;

/// <summary>The joker, and the ribbon and sparkles that he shares with the other wild cards.</summary>
internal static class JokerArt
{
    private const uint Purple = 0xFF8A3BE6;
    private const uint Green = 0xFF1FB070;

    public static void Draw(CardPen pen)
    {
        pen.Dot(0, -14, 104, 0x90FFFFFF);
        pen.BothSides(side =>
        {
            side.Moved(-94, -144, 1, DrawSparkle);
            side.Moved(-98, 34, 0.7f, DrawSparkle);
        });
        // DrawHead applies its own scale of 1.3 inside this one, so the head's path units come out
        // 1.14 x 1.3 = 1.482 times as large.
        pen.Moved(0, 62, 1.14f, DrawHead);
        pen.Moved(0, 124, 0.94f, ribbon => DrawRibbon(ribbon, "JOKER", Purple));
    }

    /// <summary>Cap, face and collar, from 186 above the origin to 14 below it.</summary>
    public static void DrawHead(CardPen pen) => pen.Moved(0, 56, 1.3f, head =>
    {
        // The two sides match in outline but swap green and red, so each is written out with x
        // negated; BothSides would give both the same colour.
        head.Shape("M-14,-74 C-30,-76 -48,-68 -56,-54 C-42,-56 -32,-54 -26,-56Z", Green);
        head.Shape("M14,-74 C30,-76 48,-68 56,-54 C42,-56 32,-54 26,-56Z", Red);
        head.Shape("M-20,-72 C-32,-62 -34,-50 -32,-39 C-22,-46 -10,-50 0,-66Z", Red);
        head.Shape("M20,-72 C32,-62 34,-50 32,-39 C22,-46 10,-50 0,-66Z", Green);
        head.Mirrored("M0,-70 H-14 C-15,-54 -8,-44 0,-34Z", Purple);
        head.BothSides(side => side.Shape("M-24,-102 C-36,-106 -34,-88 -23,-87Z", CourtHeads.Skin));
        CourtHeads.DrawFace(head);
        head.Shape("M-14,-82 Q0,-77 14,-82 C10,-66 -10,-66 -14,-82Z", 0xFFC01E3C);
        // The white band starts at -11.5 where the red shape starts at -14, so a rim of red stays
        // visible around it. Both must follow DrawFace to lie on top of the face.
        head.Fill("M-11.5,-80 Q0,-76 11.5,-80 L9.5,-76 Q0,-73 -9.5,-76Z", White);
        head.Jewel(0, -88, 3.8f, Red);
        head.Shape("M-16,-122 C-20,-150 -6,-176 20,-176 C10,-164 18,-146 16,-122Z", Purple);
        head.Shape("M0,-120 C-10,-156 -56,-166 -65,-122 C-50,-138 -34,-132 -27,-112Z", Red);
        head.Shape("M0,-120 C10,-156 56,-166 65,-122 C50,-138 34,-132 27,-112Z", Green);
        head.Mirrored("M0,-125 Q-16,-126 -29,-119 L-27,-109 Q-14,-117 0,-114Z", Gold);
        // The cap's middle point leans over to a tip at 20,-176, so its jewel is placed singly;
        // inside BothSides it would gain a twin at -23.
        head.Jewel(23, -174, 5.5f, Gold);
        head.Jewel(0, -34, 4, Gold);
        head.BothSides(side =>
        {
            side.Jewel(-65, -117, 5.5f, Gold);
            side.Jewel(-57, -52, 4, Gold);
            side.Jewel(-32, -38, 4, Gold);
        });
    });

    public static void DrawSparkle(CardPen pen) => pen.Fill("M0,-20 Q3,-3 16,0 Q3,3 0,20 Q-3,3 -16,0 Q-3,-3 0,-20Z", DarkGold);

    public static void DrawRibbon(CardPen pen, string text, SKColor colour)
    {
        // The tails come first because the band covers their inner ends: it begins at x -98, while
        // they run in to -90 and -84.
        pen.BothSides(side => side.Shape("M-90,-22 H-120 L-110,7 L-120,38 H-84Z", colour.Darker(0.35f)));
        pen.Shape("M-98,-33 H98 V31 H-98Z", colour);
        pen.Line("M-94,-27 H94 M-94,25 H94", Gold, 2);
        pen.Text(text, 0, -1, 58, White);
    }
}
