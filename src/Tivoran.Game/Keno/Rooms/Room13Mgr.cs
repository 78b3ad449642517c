/*
 * Runs the room where one marked number, the MegaSpot, multiplies a win by a factor that depends
 * on when it is drawn. The rules supply the number and the multiplier; the looks put a banana on
 * its cell. OnPaid announces the factor on a blinking ticker, and ShowRoom stops the blinking and
 * hides the ticker once the multiplier is back at 1.
 */
namespace Tivoran.Game.Keno;

public sealed class Room13Mgr : CardRoomMgr
{
    private const string Marker = "banana";

    private static readonly RoomData Room = new(13, "MONKEY KENO", Jungle.Look)
    {
        Event = "Keno-Monkey",
        Ticker = [""],
    };

    /// <summary>
    /// Looked up by Factor, both to light a plaque and to find the announcement, so the factors
    /// must differ and must cover the multipliers above 1 that the rules can give. Otherwise First
    /// in OnPaid throws.
    /// </summary>
    private static readonly (int Factor, string Balls, string[] Announcement)[] Prizes =
    [
        (8, "1ST BALL", ["1st Draw - MegaSpot Hit (8x)"]),
        (4, "2ND - 19TH", ["2nd to 19th Draw - MegaSpot Hit (4x)"]),
        (12, "20TH BALL", ["20th MegaSpot Hit (12x)"]),
    ];

    private readonly MegaSpotRules rules;
    private readonly Plaque[] plaques = [.. Prizes.Select(prize => new Plaque(prize.Balls, $"x{prize.Factor}", 96))];
    /// <summary>
    /// Null until the first multiplied win; kept so that ShowRoom can cancel it.
    /// </summary>
    private Job? blinking;

    public Room13Mgr(MegaSpotRules rules)
        : base(Room, rules, new PopTray { HitFlare = "fire" })
    {
        this.rules = rules;
        View.Strip.Fill("THE MEGASPOT", "Your last mark multiplies a win if drawn as:", [new Sprite(Marker, 48), .. plaques]);
    }

    protected override void ShowRoom()
    {
        base.ShowRoom();
        foreach (var (plaque, prize) in plaques.Zip(Prizes))
        {
            plaque.IsLit = prize.Factor == rules.Multiplier;
        }

        if (rules.Multiplier == 1)
        {
            // Cancel comes with hiding the line, since a running job would toggle it back into
            // view.
            blinking?.Cancel();
            View.Sheet.Ticker.Visible = false;
        }
    }

    /// <summary>
    /// The MegaSpot turns purple as well, to stand out from the other marks before the draw.
    /// </summary>
    protected override CellLook TicketLook(int number) =>
        number == rules.MegaSpot ? WithMarker(number, CellLook.Marked with { Colour = Palette.Purple }) : base.TicketLook(number);

    protected override CellLook LandedLook(int number)
    {
        var look = rules.Card.Holds(number) ? WithMarker(number, CellLook.Hit) : CellLook.Called with { Picture = "coconut", HidesNumber = true };
        // The first and the last usual ball carry their number as a badge, hit or miss, because
        // these two positions have factors of their own.
        return rules.Landed is 1 or KenoRules.UsualBalls ? look with { Badge = ($"{rules.Landed}", Palette.Blue) } : look;
    }

    protected override IEnumerable<Wait> BeforeRelease() => [Wait.Seconds(0.2)];

    protected override void OnPaid(long win)
    {
        if (rules.Multiplier > 1)
        {
            var line = View.Sheet.Ticker;
            line.Show(Prizes.First(prize => prize.Factor == rules.Multiplier).Announcement);
            line.Visible = true;
            // The line is shown at once, then toggled by the repeating job, which starts later
            // than its usual interval.
            blinking = Every(1, () => line.Visible = !line.Visible, first: 2);
        }
    }

    /// <summary>
    /// Returns the look unchanged for numbers other than the MegaSpot, so callers need not test
    /// first.
    /// </summary>
    private CellLook WithMarker(int number, CellLook look) =>
        number == rules.MegaSpot ? look with { Picture = Marker, Glow = Palette.PaleGold } : look;
}
