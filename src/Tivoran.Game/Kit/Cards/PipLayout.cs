namespace Tivoran.Game.Kit.Cards;

/// <summary>Where the pips of the ace and the number cards stand.</summary>
internal static class PipLayout
{
    private const float Column = 40;
    private const float End = 112;
    private const float Third = End / 3;

    // By rank from 2: the heights of the two outer columns and of the middle one. Each height is used above and below the centre.
    private static readonly (float[] Outer, float[] Middle)[] Rows =
    [
        ([], [100]), ([], [End, 0]), ([End], []), ([End], [0]), ([End, 0], []),
        ([End, 0], []), ([End, 0], [End / 2]), ([End, Third], [0]), ([End, Third], [2 * Third]),
    ];

    public static void Draw(CardPen pen, CardFace face)
    {
        if (face.Rank == CardFace.Ace)
        {
            DrawAce(pen, face.Suit);
            return;
        }

        var (outer, middle) = Rows[face.Rank - 2];
        var size = face.Rank switch { <= 3 => 76, <= 6 => 62, <= 8 => 58, _ => 51 };
        var spots = outer.SelectMany(y => new[] { (X: -Column, Y: y), (X: Column, Y: y) }).Concat(middle.Select(y => (X: 0f, Y: y)));
        foreach (var (x, y) in spots)
        {
            if (y == 0)
            {
                pen.Pip(face.Suit, x, 0, size);
            }
            else
            {
                pen.BothEnds(end => end.Pip(face.Suit, x, -y, size));
            }
        }

        // The seven's odd pip has no partner at the other end.
        if (face.Rank == 7)
        {
            pen.Pip(face.Suit, 0, -End / 2, size);
        }
    }

    private static void DrawAce(CardPen pen, Suit suit)
    {
        pen.BothEnds(end => end.BothSides(side =>
        {
            side.Line("M0,-92 C-12,-112 -40,-108 -38,-94 C-36,-84 -24,-88 -27,-95", CardPen.DarkGold, 3);
            side.Fill("M0,-132 Q-11,-116 0,-102Z", CardPen.DarkGold);
            side.Dot(-49, -89, 3, CardPen.DarkGold);
        }));
        pen.Pip(suit, 0, 0, 144);
    }
}
