/*
 * Runs the room where hits are counted by ball colour and paid from one column per PayPart. The
 * constructor builds the pay panel, its coloured headings and the legend plaques; ShowRoom then
 * refreshes them from the rules and the stake. The look overrides colour balls and cells by the
 * ball's position in the draw. Several arrays are indexed by the numeric value of PayPart, so
 * their order must follow that enum.
 */
namespace Tivoran.Game.Keno;

public sealed class Room10Mgr : KenoRoomMgr
{
    private static readonly RoomData Room = new(10, "RGB KENO", PaintersStudio.Look)
    {
        Event = "Keno-RGB",
        BankTag = "KenoDonut",
        Ticker = [RoomData.GoodLuck],
        PayPanelWidth = 410,
        AutoPlayDelay = 1.5,
        CountUp = CountUpPace.Slow,
        SheetClicks = false,
        Tutorial =
        [
            ("artist-palette", "Mark 3 to 10 numbers. Of the 20 balls drawn, 10 are red, 6 are green and 4 are blue."),
            ("direct-hit", "Your hits are counted by colour, and each colour pays from its own column. The rarer the colour, the more it pays."),
            ("rainbow", "Hits in two or more colours also pay together, from the MIX column. All four prizes add up."),
            ("trophy", "If the last ball hits and its colour pays, that colour and the mix are multiplied: red x3, green x4, blue x7."),
        ],
    };

    private static readonly PayPart[] Parts = Enum.GetValues<PayPart>();
    /// <summary>
    /// Indexed by (int)PayPart, for the headings, the balls and the cells alike; a new part needs a
    /// colour at its own index.
    /// </summary>
    private static readonly SKColor[] Colours = [Palette.Gold, 0xFFEA2F42, 0xFF1FB04C, 0xFF2477F0];
    private static readonly BallLook Grey = new(0xFFB4B8C4, 0xFF404040);

    private readonly ColourRules rules;
    private readonly PayPanel panel;
    private readonly (Label Name, Label Hits)[] headings;
    private readonly Plaque[] prizes;

    public Room10Mgr(ColourRules rules)
        : base(Room, rules, new ThrowTray(new ThrowStyle(position => 0.2f + (position * 0.04f)) { Upwards = (60, 339), Torque = (40, 179) }))
    {
        this.rules = rules;
        // Column 0 holds the hit count, so the column of a part is its value plus one, which
        // AddHeading relies on.
        panel = View.AddPayPanel(
            rows: 9, [new(0.4f, Heading: "HIT"), .. Parts.Select(_ => new PayColumn(1))], PayPanel.UnderMascot, headingHeight: 50);
        headings = [.. Parts.Select(AddHeading)];
        // The first part gets no plaque, so the plaque of a part stands at its value minus one.
        prizes = [.. Parts.Skip(1).Select(colour => new Plaque(NameOf(colour), $"x{ColourRules.Factor(colour)}", 72))];
        View.Strip.Fill("THREE COLOURS PAY", "A paying colour on the last ball multiplies:", prizes);
    }

    protected override void ShowRoom()
    {
        foreach (var part in Parts)
        {
            var (name, hits) = headings[(int)part];
            // Once a part has a multiplier above 1, the factor takes the place of its name, as in
            // "x3" for "RED".
            name.Text = rules.MultiplierOf(part) is > 1 and var factor ? $"x{factor}" : NameOf(part);
            hits.Text = $"Hits {rules.HitsOf(part)}";
            // For the first part the index is -1, ElementAtOrDefault gives null and the assignment
            // is skipped.
            prizes.ElementAtOrDefault((int)part - 1)?.IsLit = rules.LastBallWinType == part;
        }

        // Rows run from the card's count down to 2 hits: 10 marks give 9 rows, the height set in
        // the constructor, and 3 marks give rows 3 and 2. With no stake or a refused card there
        // are none. An accepted card must have at least one mark, because Enumerable.Range throws
        // on a negative count.
        var rows = Stake.Amount > 0 && rules.Card.Refusal is null ? rules.Card.Count - 1 : 0;
        panel.Show(rules.Card.Count, rules.Hits, Enumerable.Range(2, rows).Reverse()
            .Select(hits => new PayRow([$"{hits}", .. Parts.Select(part => CellOf(part, hits))])));
    }

    protected override BallLook BallLookAt(int position) =>
        rules.Card.Holds(rules.Numbers[position]) ? BallLook.Win with { Colour = Colours[(int)rules.ColourAt(position)] } : Grey;

    protected override CellLook LandedLook(int number)
    {
        // Landed already counts the ball being shown, so its zero-based position is one less.
        var colour = Colours[(int)rules.ColourAt(rules.Landed - 1)];
        // A miss keeps a lighter tint of the ball's colour, so the sheet still tells which colour
        // was drawn there.
        return rules.Card.Holds(number)
            ? CellLook.Hit with { Colour = colour, Edge = colour.Darker(0.6f), Glow = Palette.PaleGold, Badge = ("★", Palette.Orange) }
            : new CellLook(colour.Lighter(0.45f), colour.Darker(0.6f));
    }

    protected override void OnPaid(long win)
    {
        // LastBallWinType is null when there is no last-ball colour to celebrate, so an ordinary
        // win passes quietly.
        if (rules.LastBallWinType is not null)
        {
            CelebrateMultiplier();
        }
    }

    private static string NameOf(PayPart part) => part == PayPart.Mixed ? "MIX" : part.ToString().ToUpperInvariant();

    /// <summary>
    /// The labels start empty; ShowRoom fills them through the headings array, upper one first.
    /// </summary>
    private (Label, Label) AddHeading(PayPart part)
    {
        var colour = Colours[(int)part];
        var slab = panel.AddHeading((int)part + 1, new Sprite(KitArt.Gloss(84, 46, colour, 10)));
        return (slab.Add(new Label("", Styles.Outlined(18, colour.Darker(0.6f))), 0, 11),
            slab.Add(new Label("", Styles.Outlined(15, colour.Darker(0.6f))), 0, -8));
    }

    /// <summary>
    /// A rate of zero leaves the cell blank. Otherwise it shows rate times stake, lit in the row
    /// that matches the part's current hits.
    /// </summary>
    private PayCell CellOf(PayPart part, int hits) =>
        rules.Rate(part, hits) is > 0 and var rate ? PayCell.Brief(rate * Stake.Amount, digits: 6) with { IsLit = hits == rules.HitsOf(part) } : "";
}
