/*
 * Pays one card from four tables at once: one for the hits of each colour and one for mixed hits.
 * Draw takes the numbers first and then deals a colour to each position, so Numbers and colours
 * run in parallel. Pay adds up the parts, each from HitsOf, Rate and MultiplierOf, counting only
 * balls that have landed.
 */
namespace Tivoran.Game.Keno;

/// <summary>Balls are red, green or blue. Each colour's hits pay, and so do all hits together if they are of more than one colour.</summary>
public sealed class ColourRules() : CardRules(Tables[(int)PayPart.Mixed])
{
    /// <summary>
    /// Indexed by PayPart, so the tables must stay in the order Mixed, Red, Green, Blue. CardRules
    /// gets the mixed one, which its Pays therefore tests.
    /// </summary>
    private static readonly PayTable[] Tables =
    [
        new(
            [0, 1, 16], [0, 1, 2, 50], [0, 0, 1, 10, 188], [0, 0, 1, 3, 30, 450], [0, 0, 1, 2, 6, 50, 1100], [0, 0, 0, 1, 4, 40, 289, 3000],
            [0, 0, 0, 1, 2, 10, 75, 800, 3000], [0, 0, 0, 1, 2, 4, 25, 100, 800, 3000]),
        new(
            [0, 2, 32], [0, 2, 4, 100], [0, 1, 3, 20, 400], [0, 0, 2, 20, 270, 2000], [0, 0, 2, 5, 50, 700, 7000], [0, 0, 1, 4, 40, 443, 3000, 8000],
            [0, 0, 1, 2, 8, 100, 500, 3000, 8000], [0, 0, 0, 2, 7, 40, 300, 800, 1500, 5000]),
        new(
            [0, 4, 132], [0, 3, 10, 400], [0, 2, 8, 120, 4000], [0, 1, 6, 50, 600, 6000], [0, 0, 6, 70, 500, 5000], [0, 0, 4, 40, 400, 3000],
            [0, 0, 2, 26, 344, 2000], [0, 0, 1, 9, 100, 1500]),
        new([0, 8, 325], [0, 4, 62, 1200], [0, 3, 27, 1000], [0, 2, 20, 600], [0, 1, 12, 500], [0, 1, 8, 300], [0, 1, 4, 200], [0, 1, 3, 100]),
    ];

    /// <summary>
    /// Empty until the first Draw. Forget leaves it alone, but with Landed at 0 no colour is
    /// counted.
    /// </summary>
    private PayPart[] colours = [];

    /// <summary>The colour of a last ball that hit, if that colour pays. It multiplies its own part and the mixed one.</summary>
    public PayPart? LastBallWinType => LastBallHit && Rate(colours[^1], HitsOf(colours[^1])) > 0 ? colours[^1] : null;

    /// <summary>
    /// Hits alone do not settle a draw here, since they may be too few in every part; a chip of 1
    /// is enough to tell.
    /// </summary>
    public override bool Settles => Pay(1) > 0;

    public static int Factor(PayPart colour) => colour switch { PayPart.Red => 3, PayPart.Green => 4, _ => 7 };

    public PayPart ColourAt(int position) => colours[position];

    public int Rate(PayPart part, int hits) => Tables[(int)part].Rate(Card.Count, hits);

    /// <summary>
    /// Three red hits and one green give Red 3, Green 1 and Mixed 4; three red hits alone give
    /// Mixed 0.
    /// </summary>
    public int HitsOf(PayPart part)
    {
        var hit = colours.Take(Landed).Where((_, position) => Card.Holds(Numbers[position])).ToList();
        return part != PayPart.Mixed ? hit.Count(colour => colour == part) : hit.Distinct().Count() > 1 ? hit.Count : 0;
    }

    public int MultiplierOf(PayPart part) => LastBallWinType is { } colour && (part == colour || part == PayPart.Mixed) ? Factor(colour) : 1;

    public override void Draw(IRandom random, int step)
    {
        base.Draw(random, step);
        // Ten, six and four make twenty, one colour for each of the usual balls; another ball
        // count would break the pairing by position.
        colours = [.. Enumerable.Repeat(PayPart.Red, 10), .. Enumerable.Repeat(PayPart.Green, 6), .. Enumerable.Repeat(PayPart.Blue, 4)];
        random.SwapAbout(colours);
    }

    /// <summary>
    /// With three spots all hit, two red and one green, the mixed part pays 16, red 2 and green 0,
    /// so 18 chips. If the last ball is one of the red hits, both paying parts are tripled to 54.
    /// </summary>
    public override long Pay(long chip) => chip * Enum.GetValues<PayPart>().Sum(part => Rate(part, HitsOf(part)) * MultiplierOf(part));

    /// <summary>
    /// This is decided inside base.Draw, before the new colours are dealt, so it can only judge
    /// total hits against the mixed table.
    /// </summary>
    protected override int RedrawPercent(int hits, int step) => Pays(hits) ? 0 : 40;
}

/// <summary>
/// The values index Tables and Pay goes through all of them, so a new part needs a table at the
/// same place.
/// </summary>
public enum PayPart
{
    Mixed,
    Red,
    Green,
    Blue,
}
