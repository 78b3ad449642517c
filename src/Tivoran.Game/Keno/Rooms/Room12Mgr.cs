/*
 * Runs the room where a draw without hits can earn free extra balls. The plaques list how many
 * balls each count of marks earns. AfterDraw raises a flag when another draw follows, and ShowRoom
 * lights the plaque for the card's count while that flag lasts.
 */
namespace Tivoran.Game.Keno;

public sealed class Room12Mgr : CardRoomMgr
{
    private static readonly RoomData Room = new(12, "SEA KENO", SeaBed.Look)
    {
        Event = "Keno-Sea",
        AutoPlayDelay = 1.8,
    };

    private static readonly ThrowStyle Sinking =
        new(position => 0.5f + (position * 0.02f)) { Inwards = (15, 54), Upwards = (20, 59), Torque = (20, 29) };
    private static readonly string[] Calls = ["No Hit!", "Extra Draw!", "Extra Balls!"];

    private readonly NoHitRules rules;
    private readonly Plaque[] extraDraws;
    /// <summary>
    /// AfterDraw sets this and ShowRoom can only clear it.
    /// </summary>
    private bool earnedExtraDraw;

    public Room12Mgr(NoHitRules rules)
        : base(Room, rules, new ThrowTray(Sinking))
    {
        this.rules = rules;
        extraDraws =
            [.. Enumerable.Range(FreeCard.FewestSpots, 8).Select(spots => new Plaque($"{spots}", $"{NoHitRules.ExtraDrawBalls(spots)}", 60))];
        View.Strip.Fill("NO HIT? GO AGAIN!", "Free balls, by spots marked:", extraDraws);
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        // Keeps the plaque lit through the extra draw and while its balls lie landed, and drops it
        // once neither holds.
        earnedExtraDraw &= rules.IsExtraDraw || rules.Landed > 0;
        foreach (var (index, plaque) in extraDraws.Index())
        {
            // Plaque 0 stands for FewestSpots marks; a card with fewer gives a negative index and
            // lights nothing.
            plaque.IsLit = earnedExtraDraw && index == rules.Card.Count - FreeCard.FewestSpots;
        }
    }

    protected override IEnumerable<Wait> AfterDraw(bool another)
    {
        if (another)
        {
            // Must be set before ShowRoom, which reads it to light the plaque.
            earnedExtraDraw = true;
            ShowRoom();
            if (Random.Range(0, 10) <= 6)
            {
                View.Say(Random.Pick(Calls));
            }

            yield return Wait.Seconds(2);
        }
    }
}
