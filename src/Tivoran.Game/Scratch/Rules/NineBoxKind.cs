using System.Drawing;

namespace Tivoran.Game.Scratch.Rules;

/// <summary>The kinds with three rows of three boxes.</summary>
public abstract class NineBoxKind(int width, int height) : TicketKind
{
    public override Size Cover { get; } = new(width, height);

    public override IReadOnlyList<RectangleF> Areas { get; } =
        [.. Enumerable.Range(0, 9).Select(box => new RectangleF(box % 3 * (width / 3), box / 3 * (height / 3), width / 3, height / 3))];

    public override IReadOnlyList<Vector2> AutoScratchPoints { get; } =
        [.. new Vector2[] { new(1, 1), new(3, 1), new(1, 3), new(5, 1), new(1, 5), new(5, 3), new(3, 5), new(5, 5) }.Select(p => p / 6)];

    /// <summary>The order in which the boxes are filled, winners first. It is a single cycle: no box keeps its own place.</summary>
    protected static int[] FillingOrder(IRandom random)
    {
        int[] order = [.. Enumerable.Range(0, 9)];
        for (var entry = order.Length - 1; entry > 0; entry--)
        {
            var earlier = random.Range(0, entry);
            (order[entry], order[earlier]) = (order[earlier], order[entry]);
        }

        return order;
    }
}
