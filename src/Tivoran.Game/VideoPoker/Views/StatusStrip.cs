namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The line over the main hand: the notice that runs between rounds, the hand's name, and the win.</summary>
internal sealed class StatusStrip : Node
{
    private const float NoticeSeconds = 2;
    private const float Edge = (TableView.CentreWidth / 2) - 18;

    private readonly Label notice;
    private readonly Label prompt;
    private readonly Label category;
    private readonly Label win;

    /// <summary>How long the notice has run. It is negative while it waits to come back, and null during a round.</summary>
    private float? noticeAge = 0;

    public StatusStrip()
    {
        Add(new Sprite(KitArt.Well(TableView.CentreWidth, 42, 21)));
        notice = Add(new Label("", Styles.Plain(22, Palette.Sky), 176, Align.Left), -Edge, 0);
        prompt = Add(new Label("PICK CARDS TO HOLD", Styles.Plain(20, Palette.Sky), 176, Align.Left), -Edge, 0);
        category = Add(new Label("", Styles.Title(32), 340), 0, 1);
        win = Add(new Label("", Styles.Gold(30), 176, Align.Right), Edge, 0);
    }

    public bool AsksForHolds { get => prompt.Visible; set => prompt.Visible = value; }

    public Vector2 WinPlace => win.ToCanvas(new Vector2(-50, 0));

    public void BeginRound() => (noticeAge, category.Text, win.Text) = (null, "", "");

    public void ShowCategory(string text, bool pays)
    {
        (category.Text, category.Style) = (text, pays ? Styles.Title(32) : Styles.Outlined(28));
        category.Pop(pays ? 1.3f : 1.1f, 0.35f);
    }

    public void ShowEnd(long winCoins)
    {
        (noticeAge, win.Text) = (-NoticeSeconds, winCoins > 0 ? $"WIN {winCoins}" : "");
        win.Pop(1.4f, 0.45f);
    }

    protected override void Update(float seconds)
    {
        noticeAge += seconds;
        notice.Visible = noticeAge >= 0;

        // The greeting takes the first two turns, and every other one after them.
        var turn = (int)((noticeAge ?? 0) / NoticeSeconds);
        notice.Text = turn > 0 && turn % 2 == 0 ? "PLAY 5 CREDITS" : "GOOD LUCK!";
    }
}
