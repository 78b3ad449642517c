/*
 * Draws the usual twenty balls and adds four more to the same list if the twentieth is on the
 * card, so extra hits count in the ordinary way.
 */
namespace Tivoran.Game.Keno;

/// <summary>When the twentieth ball is a hit, four more are drawn.</summary>
public sealed class ExtraBallRules() : CardRules(PayoutRate)
{
    public const int ExtraBalls = 4;

    private static readonly PayTable PayoutRate = new(
        [0, 3, 33],
        [0, 1, 12, 47],
        [0, 1, 4, 15, 125],
        [0, 0, 4, 7, 38, 200],
        [0, 0, 2, 7, 15, 43, 300],
        [0, 0, 1, 5, 10, 20, 130, 500],
        [0, 0, 1, 3, 5, 14, 44, 300, 1000],
        [0, 0, 0, 2, 5, 10, 20, 80, 300, 1000]);

    public override void Draw(IRandom random, int step)
    {
        base.Draw(random, step);
        // The test stays on the twentieth ball, not the newest, so all four are added; repeated
        // numbers are skipped and tried again.
        while (Card.Holds(Numbers[BallCount - 1]) && Numbers.Count < BallCount + ExtraBalls)
        {
            if (random.Range(1, SheetSize + 1) is var number && !Numbers.Contains(number))
            {
                Numbers.Add(number);
            }
        }
    }

    /// <summary>
    /// At this point only the usual balls are drawn, so the last number is the twentieth.
    /// </summary>
    protected override int RedrawPercent(int hits, int step) => Card.Holds(Numbers[^1]) ? 0 : 30;
}
