/*
 * Runs the room where certain places in the draw order are mystery squares, and hits on them
 * multiply a win. ShowRoom opens a square once its ball has landed and shows the running
 * multiplier. The looks mark a hit on a square in its own colour, on the sheet and on the ball.
 */
namespace Tivoran.Game.Keno;

public sealed class Room14Mgr : CardRoomMgr
{
    private static readonly RoomData Room = new(14, "MYSTERY KENO", MysteryParlour.Look)
    {
        Event = "Keno-Mysterious",
    };

    private static readonly CellLook Missed = new(0xFF241848, SKColors.White) { Picture = "sparkles", HidesNumber = true };
    /// <summary>
    /// BallLookAt takes Colour and Edge from here, so cell and ball stay matched; Colour must
    /// remain set, as its Value is read there.
    /// </summary>
    private static readonly CellLook SquareHit =
        CellLook.Hit with { Colour = 0xFF17C2B4, Edge = 0xFF064A48, Glow = Palette.Sky, Badge = ("★", Palette.Orange) };

    private readonly SquareRules rules;
    /// <summary>
    /// Positions count from zero, so position 4 is labelled BALL 5.
    /// </summary>
    private readonly Plaque[] squares = [.. SquareRules.Squares.Select(position => new Plaque($"BALL {position + 1}", "?", 68))];
    private readonly Plaque total = new("WIN", "x1", 84);

    public Room14Mgr(SquareRules rules)
        : base(Room, rules, new PopTray())
    {
        this.rules = rules;
        // Entry 0 stands for no squares hit and is left out of the legend.
        var prizes = string.Join(", ", SquareRules.Multipliers.Skip(1).Select(factor => $"x{factor}"));
        View.Strip.Fill("MYSTERY SQUARES", $"Hit 1, 2, 3 or 4 of them for {prizes}.", [.. squares, total]);
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        foreach (var (square, position) in squares.Zip(SquareRules.Squares))
        {
            // A square at position 4 opens when Landed reaches 5. Until then its number stays a
            // question mark, though Numbers may already hold it.
            var isOpen = position < rules.Landed;
            (square.Value, square.IsLit) = (isOpen ? $"{rules.Numbers[position]}" : "?", isOpen && rules.Card.Holds(rules.Numbers[position]));
        }

        (total.Value, total.IsLit) = ($"x{rules.Multiplier}", rules.Multiplier > 1);
    }

    protected override IEnumerable<Wait> BeforeRelease() => [Wait.Seconds(0.2)];

    /// <summary>
    /// The current ball is at Landed - 1, so this must be asked after the ball has been counted. A
    /// miss is tested first: a square that misses looks like any other miss.
    /// </summary>
    protected override CellLook LandedLook(int number) =>
        !rules.Card.Holds(number) ? Missed : SquareRules.Squares.Contains(rules.Landed - 1) ? SquareHit : CellLook.Hit;

    /// <summary>
    /// Works from the position alone, not from Landed, so it gives the same answer before and after
    /// the ball lands.
    /// </summary>
    protected override BallLook BallLookAt(int position) =>
        SquareRules.Squares.Contains(position) && rules.Card.Holds(rules.Numbers[position])
            ? BallLook.Win with { Colour = SquareHit.Colour!.Value, InkEdge = SquareHit.Edge }
            : base.BallLookAt(position);
}
