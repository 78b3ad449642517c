/*
 * Places the parts that rooms share and exposes them for a room's scene to drive. The constructor
 * builds everything that depends on the room's data alone. The scene then adds its pay panels and
 * its own controls, and calls Arrange, which needs their final places for the backdrop and the
 * bar. During play it calls ShowWin, Say and ShowPayHint, and can use Locked to find the controls
 * to disable while a round runs.
 */
namespace Tivoran.Game.Keno;

/// <summary>A room's furniture: pay panel on the left, the twist's strip over the sheet, and the tray over the zoo target on the right.</summary>
public sealed class RoomView : Node
{
    public const float Top = 284;
    public const float Bottom = -244;
    public const float Edge = 626;
    public const float Gap = 10;

    private const float StripHeight = 72;

    private readonly RoomData room;
    /// <summary>
    /// Added first and left empty, so that the backdrop made later in Arrange still lies behind the
    /// rest.
    /// </summary>
    private readonly Node scenery;
    private readonly Node payPanels;
    private readonly SpeechBubble bubble;
    private readonly Node bankTip;

    public RoomView(RoomData room, BallTray tray, Action exit)
    {
        this.room = room;
        scenery = Add(new Node());
        if (room.Look.Mascot is { } mascot)
        {
            // Mascot is the sprite inside the Hover, so a wobble acts on the sprite and not on its
            // wrapper.
            Add(new Hover(Mascot = new Sprite(mascot), amplitude: 3), room.Look.MascotX - (Stage.Width / 2), Top - 62);
        }

        payPanels = Add(new Node());
        // Strip and sheet share what the pay panel and the tray leave between them. A pay panel
        // 220 wide puts their left side at -626 + 220 + 10 = -396.
        var left = -Edge + room.PayPanelWidth + Gap;
        var right = Edge - BallTray.Width - Gap;
        Strip = Add(new Strip { Size = new Vector2(right - left, StripHeight) }, (left + right) / 2, Top - (StripHeight / 2));
        var sheetHeight = Top - StripHeight - Gap - Bottom;
        Sheet = Add(new SheetView(room, right - left, sheetHeight), Strip.X, Bottom + (sheetHeight / 2));
        Add(tray, Backdrop.CentreOf(Places.Tray));
        // Takes its x from the tray, which must have been placed before.
        Zoo = Add(new ZooTarget(), tray.X, Bottom + (ZooTarget.Height / 2));

        Header = Add(new Header(room.Theme, room.Title, exit, room.CountUp));
        // Sits 52 further left when Arrange is going to add the Help icon.
        Level = Header.Add(new LevelBar(), room.Tutorial.Count > 0 ? 304 : 356, 1);
        Bank = Header.AddIcon(1, "Bank", "pig-face", null);
        ZooButton = Header.AddIcon(0, "Zoo", "lion-face", null);
        Controls = Add(new RoomControls(room));
        Locked.AddRange([Header.Exit, Bank, Controls.BetUp, Controls.BetDown, Controls.Speed]);
        bankTip = Add(SpeechBubble.PointingUp("PIGGY BANK"), Bank.X, Top - 12);
        bubble = Add(SpeechBubble.PointingLeft(), room.Look.MascotX + 132 - (Stage.Width / 2), Top - 42);
        Coins = Add(new CoinBurst());
        Banner = Add(new Banner(room.Theme), 0, 10);
    }

    public Header Header { get; }

    public LevelBar Level { get; }

    public Button Bank { get; }

    public Button ZooButton { get; }

    public ZooTarget Zoo { get; }

    public Strip Strip { get; }

    public SheetView Sheet { get; }

    public RoomControls Controls { get; }

    public CoinBurst Coins { get; }

    public Banner Banner { get; }

    /// <summary>The controls that are live only between rounds.</summary>
    public List<Node> Locked { get; } = [];

    /// <summary>Present where the pay panel leaves room for it.</summary>
    public Sprite? Mascot { get; }

    /// <summary>
    /// Returns the control, so that a call can wrap the expression that creates it.
    /// </summary>
    public T Lock<T>(T control)
        where T : Node
    {
        Locked.Add(control);
        return control;
    }

    /// <param name="headingHeight">Room over the rows for the columns' headings.</param>
    public PayPanel AddPayPanel(int rows, IReadOnlyList<PayColumn> columns, float height = PayPanel.Full, float headingHeight = 0)
    {
        var panel = new PayPanel(new Vector2(room.PayPanelWidth, height), rows, columns, headingHeight);
        // Panels stand on Bottom, so a lower one leaves its free space at the top, where the
        // mascot is.
        return payPanels.Add(panel, -Edge + (room.PayPanelWidth / 2), Bottom + (height / 2));
    }

    public void ShowPayHint(string hint)
    {
        foreach (var panel in payPanels.Children.OfType<PayPanel>())
        {
            panel.Hint = hint;
        }
    }

    /// <summary>Finishes the layout once the room has added its own controls.</summary>
    public void Arrange()
    {
        // Reads the first pay panel, so AddPayPanel must have been called at least once.
        Node[] panels = [Strip, Zoo, payPanels.Children[0]];
        scenery.Add(new RoomBackdrop(room.Look, Places.Of(Sheet), [.. panels.Select(Places.Of)]));
        Controls.Arrange();
        if (room.Tutorial.Count > 0)
        {
            var tutorial = Add(new Tutorial(room));
            Header.AddIcon(2, "Help", "electric-light-bulb", tutorial.Open);
        }

        if (room.BlinksBankTip)
        {
            // The second test holds in every other tenth of t, which gives five flashes. It would
            // hold again at t = 1, so the first test makes sure the tip ends hidden.
            bankTip.Animate(2, t => bankTip.Visible = t < 1 && t * 10 % 2 < 1).Delay(3);
        }
    }

    public void ShowWin(long win, long stake)
    {
        Controls.Win.Show(win);
        if (win > 0)
        {
            Controls.Win.Value.Pop(1.5f, 0.45f);
            Mascot?.Wobble(14, 0.8f);
            // A win equal to the stake gives 4, raised to 5; ten times the stake gives 40, and
            // from fifteen times on it stays at 60. A positive win needs a stake other than zero.
            Coins.Fountain(Controls.Win.ToCanvas(), (int)Math.Clamp(4 * win / stake, 5, 60));
        }
    }

    /// <summary>The mascot says something.</summary>
    public void Say(string text) => bubble.Say(text, seconds: 6);
}
