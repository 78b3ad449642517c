/*
 * Builds the column beside the cards and switches its parts as the round moves on. Two places are
 * shared: the clock and the item panel take turns at the top, and START and the count of balls
 * left take turns at the bottom. ShowClock sets both places for waiting, ShowItems changes only
 * the top, and ShowBalls, run for each call, decides the bottom. The panel keeps no phase of its
 * own, so the owner must call these at the right moments.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The column beside the cards: clock or item gauge, pattern preview, prizes, and the round's buttons.</summary>
public sealed class BG75SidePanel : Node
{
    private const float Width = TableLayout.SideWidth;
    private const float Inner = Width - 24;
    private const int CountedDownBalls = 10;
    private const int LastBalls = 3;

    private readonly Node clockPanel;
    private readonly Label clockCaption;
    private readonly Label clock;
    private readonly Readout called;
    private readonly Readout left;

    public BG75SidePanel(long price)
    {
        var top = Add(new Sprite(KitArt.Panel(Width, 200, BG75Look.Panel)), 0, 217);
        Items = top.Add(new BG75ItemPanel());
        clockPanel = top.Add(new Node());
        clockPanel.Add(new Sprite(KitArt.Glow(150, Palette.Purple)), 0, 44);
        clockPanel.Add(new Sprite("alarm-clock", 80), 0, 48);
        clock = clockPanel.Add(new Label("", Styles.Title(58)), 0, -28);
        clockCaption = clockPanel.Add(new Label("", Styles.Caption(16), Inner), 0, -74);

        var lower = Add(new Sprite(KitArt.Panel(Width, 424, BG75Look.Panel)), 0, -105);
        Patterns = lower.Add(new PatternPreview(22), -54, 144);
        called = lower.Add(new Readout("BALLS", 98, height: 108) { IsCount = true }, 60, 145);
        // The rows need no field, because the price is fixed for the round and they are filled
        // once.
        lower.Add(new BG75PrizeRows(Inner, 33), 0, 16).ShowPays(price);

        Shuffle = lower.Add(new GlossButton("SHUFFLE", Inner, 54, Palette.Blue, textSize: 24), 0, -85);
        Start = lower.Add(new GlossButton("START", Inner, 78, Palette.Green), 0, -160);
        left = lower.Add(new Readout("BALLS LEFT", Inner, height: 78) { Visible = false, IsCount = true }, 0, -160);
        // Sets the opening state; until this runs, the clock and the item panel are not yet told
        // apart.
        ShowClock("WAIT", "Shuffle, or press START");
    }

    public BG75ItemPanel Items { get; }

    public PatternPreview Patterns { get; }

    public Button Shuffle { get; }

    public Button Start { get; }

    /// <summary>
    /// The time is text, so a word such as WAIT can stand in for seconds.
    /// </summary>
    public void ShowClock(string time, string caption)
    {
        (clock.Text, clockCaption.Text) = (time, caption);
        (clockPanel.Visible, Items.Visible, Start.Visible, left.Visible) = (true, false, true, false);
        clock.Pop(1.12f);
    }

    public void ShowItems() => (clockPanel.Visible, Items.Visible) = (false, true);

    public void ShowBalls(int ballsCalled, int ballsLeft)
    {
        called.Show(ballsCalled);
        // With 11 balls left START stays; at 10 the count replaces it, and from 3 down it turns
        // from yellow to pink.
        left.Visible = ballsLeft <= CountedDownBalls;
        Start.Visible = !left.Visible;
        left.Show(ballsLeft);
        left.Value.Style = Styles.Plain(40, ballsLeft <= LastBalls ? new SKColor(255, 0, 185) : new SKColor(255, 251, 0));
        left.Value.Pop(1.4f);
    }
}
