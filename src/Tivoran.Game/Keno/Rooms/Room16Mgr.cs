/*
 * Runs the room where six foods are laid on the sheet before a draw and complete pairs of them
 * multiply a win. BeforeDraw reveals the foods through PrizeCells, BeforeRelease lets the mascot
 * cast its spell, and the landing look and sound ask PrizeCells before the base class. ShowRoom
 * mirrors the foods caught and the multiplier in the legend.
 */
namespace Tivoran.Game.Keno;

public sealed class Room16Mgr : CardRoomMgr
{
    private const float CastlePause = 0.7f;

    private static readonly RoomData Room = new(16, "CASTLE KENO", WitchsCastle.Look)
    {
        Event = "Keno-Castle",
        ZooTag = "Room11",
        LevelDivisor = 100,
    };

    /// <summary>
    /// Partners stand side by side: pair p is made of indexes 2p and 2p + 1, an order that the
    /// rules' IsDrawn and IsComplete are queried by.
    /// </summary>
    private static readonly string[] Foods = ["red-apple", "grapes", "bread", "cheese-wedge", "poultry-leg", "meat-on-bone"];

    private readonly FoodPairRules rules;
    private readonly PrizeCells food;
    /// <summary>
    /// The range takes two pictures per factor: pair 1 gets indexes 2 and 3, bread and cheese.
    /// There must be two foods for each factor.
    /// </summary>
    private readonly Plaque[] pairs =
        [.. FoodPairRules.Factors.Select((factor, pair) => new Plaque(Foods[(2 * pair)..((2 * pair) + 2)], $"x{factor}", 34))];
    private readonly Plaque total = new("TOTAL", "x1", 72);

    public Room16Mgr(FoodPairRules rules)
        : base(Room, rules, new PopTray())
    {
        this.rules = rules;
        // The list is passed as a function, so PrizeCells reads the rules' current foods at each
        // call.
        food = new PrizeCells(View.Sheet, () => rules.Foods, index => Foods[index], index => Foods[index]) { HidesNumbers = true };
        View.Strip.Fill("THE WITCH'S FEAST", "Whole pairs of food multiply a win.", [.. pairs, total]);
    }

    protected override void Start()
    {
        base.Start();
        Sound(Random.Range(0, 2) == 0 ? "WitchLaugh1" : "WitchLaugh2");
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        foreach (var (pair, plaque) in pairs.Index())
        {
            plaque.IsLit = rules.IsComplete(pair);
            foreach (var (half, icon) in plaque.Icons.Index())
            {
                // Icons are at full strength while no foods are laid; after that, those not yet
                // drawn are dimmed.
                icon.Alpha = rules.Foods.Count == 0 || rules.IsDrawn((2 * pair) + half) ? 1 : 0.35f;
            }
        }

        (total.Value, total.IsLit) = ($"x{rules.Multiplier}", rules.Multiplier > 1);
    }

    protected override IEnumerable<Wait> BeforeDraw() => food.RevealInTurn(atATime: 2);

    protected override IEnumerable<Wait> BeforeRelease()
    {
        View.Mascot!.Wobble(16, CastlePause);
        View.Mascot!.Pop(1.2f, CastlePause);
        View.Coins.Sparkle(View.Mascot!.ToCanvas(), 24);
        // Wobble and pop run side by side for this same time, so the balls wait until both are
        // over.
        yield return Wait.Seconds(CastlePause);
    }

    /// <summary>
    /// CaughtLook is null for a number without food, which then gets the usual look.
    /// </summary>
    protected override CellLook LandedLook(int number) => food.CaughtLook(number) ?? base.LandedLook(number);

    protected override string BallSound(int number) => food.SoundOf(number) ?? base.BallSound(number);
}
