/*
 * Runs the room where a win on the last ball opens a round of free games at double pay. AfterDraw
 * decides from the rules and the panel whether to start bonus time, pause before another draw or
 * end it. While it lasts, OnDrawStarting and OnPaid keep the panel's plaques up to date, and hits
 * get looks of their own.
 */
namespace Tivoran.Game.Keno;

public sealed class Room1Mgr : CardRoomMgr
{
    private static readonly RoomData Room = new(1, "BONUS KENO", JewelVault.Look)
    {
        Event = "Keno-Bonus",
        DressesForHalloween = true,
        AutoPlayDelay = 0.5,
        CountUp = CountUpPace.Slow,
        CountsFreeDraws = false,
    };

    private static readonly CellLook BonusHit = CellLook.Hit with { Colour = 0xFF1FB866, Edge = 0xFF0A5230, Glow = 0xFF9BFFB0 };
    private static readonly BallLook BonusBall = BallLook.Plain with { Colour = Palette.Gold, Glow = Palette.PaleGold };

    private readonly BonusTimeRules rules;
    private readonly BonusTimePanel bonus;
    /// <summary>
    /// Also grows on wins outside bonus time; BonusTimeStart sets it back to zero before the panel
    /// shows.
    /// </summary>
    private long bonusWon;

    public Room1Mgr(BonusTimeRules rules)
        : base(Room, rules, new DropTray(DropTiming.InGroups))
    {
        this.rules = rules;
        View.Strip.Fill(
            "WIN ON THE LAST BALL", "A winning card whose 20th ball hits starts Bonus Time.",
            new Plaque("FREE GAMES", $"{BonusTimeRules.FreeGames}", 110), new Plaque("ALL PAYS", "x2", 110));
        bonus = View.Strip.Add(new BonusTimePanel(View.Strip.Size));
    }

    /// <summary>
    /// Auto play is withheld while free games are left.
    /// </summary>
    protected override bool OffersAutoPlay => rules.GamesLeft == 0;

    protected override CellLook LandedLook(int number) => rules.GamesLeft > 0 && rules.Card.Holds(number) ? BonusHit : base.LandedLook(number);

    /// <summary>
    /// Only hits in bonus time differ from the base look, with the Halloween ball taking precedence
    /// over the gold one.
    /// </summary>
    protected override BallLook BallLookAt(int position) =>
        rules.GamesLeft == 0 || !rules.Card.Holds(rules.Numbers[position]) ? base.BallLookAt(position)
        : IsHalloween ? Pumpkins.Ball(SKColors.Red) : BonusBall;

    /// <summary>
    /// Shows the games that remain after the draw now starting: 5 left reads as 4. The floor keeps
    /// an ordinary draw, with none left, from showing -1.
    /// </summary>
    protected override void OnDrawStarting() => bonus.GamesLeft.Value = $"{Math.Max(0, rules.GamesLeft - 1)}";

    protected override void OnPaid(long win) => bonus.TotalWon.Value = Money.Format(bonusWon += win);

    /// <summary>
    /// The order of the tests matters. A full count of free games means bonus time has just been
    /// won. Otherwise another draw gets a short pause, and with none to come a panel still visible
    /// means bonus time has run out. An ordinary draw adds no wait.
    /// </summary>
    protected override IEnumerable<Wait> AfterDraw(bool another) =>
        rules.GamesLeft == BonusTimeRules.FreeGames ? BonusTimeStart() : another ? [Wait.Seconds(1)] : bonus.Visible ? BonustimeEnd() : [];

    private IEnumerable<Wait> BonusTimeStart()
    {
        View.Coins.Shower();
        ShowControls();
        ShowLevelUp();
        yield return Wait.Seconds(0.6);
        Sound("BonusStage_Show");
        (bonusWon, bonus.TotalWon.Value, bonus.GamesLeft.Value) = (0, "$0", $"{BonusTimeRules.FreeGames}");
        View.Sheet.Ticker.Show("BONUS TIME - DOUBLE PAY (x2)");
        // The rows are cleared only after the panel is fully in place.
        yield return Wait.For(bonus.Slide(up: true));
        ShowPlainRows();
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> BonustimeEnd()
    {
        View.Coins.Shower();
        ShowControls();
        yield return Wait.Seconds(2);
        yield return Wait.For(bonus.Slide(up: false));
        ShowPlainRows();
        yield return Wait.Seconds(1);
        // Puts back the room's own lines, which BonusTimeStart replaced.
        View.Sheet.Ticker.Show(Room.Ticker);
    }

    private void ShowPlainRows()
    {
        // Must precede ShowRoom, which redraws from what the rules hold.
        rules.Forget();
        ShowRoom();
    }
}
