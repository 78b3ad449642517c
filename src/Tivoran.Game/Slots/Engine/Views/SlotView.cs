/*
 * Builds a machine's whole scene from a SlotRoom and offers a call for each moment of play.
 * ShowLines and ShowScatters both end in Hit, which starts a cell's effect and adds a sparkle,
 * while ShowWin drives the win readout and the coins. ShowLines only adds to what is lit, so
 * HideAllLine has to come before a new result. Parts that the caller works directly are exposed as
 * properties.
 */
namespace Tivoran.Game.Slots;

/// <summary>A whole machine: scenery, reels, lines, bars and effects.</summary>
public sealed class SlotView : Node
{
    private const int BigWinBets = 5;

    private readonly SlotRoom room;
    private readonly PaylinesView lines;
    private readonly Readout lineBet;
    private readonly CoinBurst coins;
    private readonly Banner banner;

    /// <param name="legend">A few words on the room's feature.</param>
    public SlotView(SlotRoom room, string legend, Action exit, Action closePaytable)
    {
        this.room = room;
        Add(new Backdrop(room.Theme));
        Add(new PropsView(room));
        // Reels and paylines need this same origin, as cell centres and line markers are both
        // measured from the middle of the window.
        var window = Backdrop.CentreOf(Cabinet.Window);
        Reels = Add(new ReelsView(room), window);
        lines = Add(new PaylinesView(room), window);
        var plaque = Add(new Sprite(KitArt.Panel(720, 34, room.Theme.Dark, 16)), 0, -225);
        plaque.Add(new Label($"WILD stands for any symbol but SCATTER   •   {legend}", Styles.Body(17), 690));

        Header = Add(new Header(room.Theme, room.Title, exit, room.CountUp));
        Header.Add(new Readout("LINES", 84, height: 52) { IsCount = true }, 418, 1).Show(room.Lines.Count);
        lineBet = Header.Add(new Readout("LINE BET", 156, height: 52), 546, 1);
        Controls = Add(new SlotControls(room.Theme));
        Crest = Add(new Node(), 0, 249);
        banner = Add(new Banner(room.Theme), 0, -20);
        coins = Add(new CoinBurst());
        Paytable = Add(new PaytablePanel(room, closePaytable));
    }

    public Header Header { get; }

    public SlotControls Controls { get; }

    public ReelsView Reels { get; }

    /// <summary>The top beam of the cabinet, where the room's feature shows.</summary>
    public Node Crest { get; }

    public Dialog Paytable { get; }

    public void ShowBet(long bet)
    {
        Controls.Bet.Show(bet);
        lineBet.Show(room.Rules.LineBet(bet));
    }

    public void HideAllLine()
    {
        lines.HideAllLine();
        Reels.ClearHits();
    }

    public void ShowLines(IReadOnlyList<LineWin> wins)
    {
        foreach (var win in wins)
        {
            lines.ShowOnlyOneLine(win.Line);
            // Lights only the reels that took part, from the left: a run of 3 hits reels 0, 1 and
            // 2. A cell that two wins share is hit once for each.
            for (var reel = 0; reel < win.Run; reel++)
            {
                Hit(reel, room.Rules.WinLine[win.Line][reel]);
            }
        }
    }

    public void ShowWin(long win, long bet)
    {
        Controls.Win.Show(win);
        if (win > 0)
        {
            Controls.Win.Value.Pop(1.45f, 0.5f);
            // Coins follow the win in bets, in whole numbers: 250 on a bet of 100 gives 5 + 2000 /
            // 100 = 25, and 40 is the cap. The bet must not be zero when there is a win, since it
            // divides here.
            coins.Fountain(Controls.Win.ToCanvas(), (int)Math.Min(40, 5 + (8 * win / bet)));
            if (win >= BigWinBets * bet)
            {
                coins.Shower();
            }
        }
    }

    public void ShowScatters(SymbolGrid grid)
    {
        for (var cell = 0; cell < SymbolGrid.Reels * SymbolGrid.Rows; cell++)
        {
            // Cells count up a reel before moving to the next, so the quotient is the reel and the
            // remainder the row.
            var (reel, row) = Math.DivRem(cell, SymbolGrid.Rows);
            if (grid[reel, row] == SymbolGrid.Scatter)
            {
                Hit(reel, row);
            }
        }
    }

    public void AnnounceFreeSpins(int count)
    {
        var detail = room.Rules.FreeSpinMultiplier > 1 ? $"All wins x{room.Rules.FreeSpinMultiplier}" : "";
        banner.Show($"{count} FREE SPINS", detail, room.Symbols[SymbolGrid.Scatter], seconds: 1.15f);
    }

    private void Hit(int reel, int row)
    {
        Reels.SetHitEffect(reel, row);
        coins.Sparkle(Reels.ToCanvas(Cabinet.CellCentre(reel, row)), 4);
    }
}
