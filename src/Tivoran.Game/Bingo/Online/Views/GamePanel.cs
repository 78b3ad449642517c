/*
 * Builds the table of one room from its offer and passes each new state of the round on to the
 * parts that display it. Show updates the money, the strip, the lists and the notice, lets the
 * notice decide whether the tickets are seen, and then brings the number board up to date by
 * comparing the new draw with the last one. The tube gets nothing from Show, and the tickets only
 * their visibility; whoever holds the panel feeds them through its properties.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>A room's table: the tube at the left, the tickets in the middle, the board and the other players at the right.</summary>
public sealed class GamePanel : Node
{
    private const float Middle = 20;
    private const float Height = 528;
    private const float SideX = 452;
    private const float SideWidth = 356;
    private const float ListsHeight = 222;

    private static readonly Vector2 TicketsAt = new(-121, -17);

    private readonly NumberBoard board;
    private readonly StatusStrip status;
    private readonly RoomNotice notice;
    private readonly PlayerLists lists;
    private readonly Label money;
    /// <summary>
    /// The draw that the board displays now, kept to tell what has changed at the next Show.
    /// </summary>
    private BallDraw shown = BallDraw.Fresh;

    public GamePanel(RoomOffer offer, BingoOptions options, Action exit)
    {
        var look = TemplateColor.Of(offer);
        Theme = look.Theme;
        Add(new Backdrop(Theme));
        Tube = Add(new BingoBallsTubeView(Bingo90Look.Balls, Height, Theme), -574, Middle);
        // A single table has no lists, so the board takes the full 528; otherwise it gets 528 -
        // 222 - 8 = 298, which leaves a gap of 8 above the lists.
        var boardHeight = offer.IsSingleTable ? Height : Height - ListsHeight - 8;
        // Raising the centre by half the spare height keeps the top edge level with the tube's: 20
        // + 115 = 135 for a board 298 high.
        board = Add(new NumberBoard(Bingo90Look.Balls, SideWidth, boardHeight, Theme), SideX, Middle + ((Height - boardHeight) / 2));
        lists = Add(new PlayerLists(SideWidth, ListsHeight, Theme), SideX, Middle - ((Height - ListsHeight) / 2));
        lists.Visible = !offer.IsSingleTable;
        status = Add(new StatusStrip(offer, Theme), TicketsAt.X, 251);
        Tickets = Add(new TicketsView(look), TicketsAt);
        notice = Add(new RoomNotice(look), TicketsAt);

        Header = Add(Bingo90Look.Header(Theme, look.Title, exit));
        Header.Add(new Sprite(KitArt.Well(150, 50)), 344, 1);
        Header.Add(new Sprite(Pictures.Shadowed("money-bag", 48)), 276, 2);
        money = Header.Add(new Label("", Styles.White(18), 108) { MaxHeight = 44 }, 356, 1);
        Bar = Add(new OptionsBar(Theme, options));
        RefreshBtn = Bar.Controls.Add(new GlossButton("CHANGE CARDS", 156, 60, Palette.Blue, textSize: 20), 338, 0);
        ValidateBuy = Bar.Controls.AddMainButton("BUY", null);
    }

    public Theme Theme { get; }

    public Header Header { get; }

    public OptionsBar Bar { get; }

    public BingoBallsTubeView Tube { get; }

    public TicketsView Tickets { get; }

    public Button RefreshBtn { get; }

    public Button ValidateBuy { get; }

    public void Show(SharedRound round, Purse purse, int selfId)
    {
        money.Text = $"Money's\n{Bingo90Look.RoomMoney(purse.Money)}";
        status.Show(round);
        lists.Show(round, selfId);
        notice.Show(round, hasTickets: purse.Status != PurchaseStatus.None);
        // Reads what the notice has just decided, so it must come after the notice's Show.
        Tickets.Visible = !notice.Visible;
        ShowBoard(round.Draw);
    }

    private void ShowBoard(BallDraw draw)
    {
        // Marks are only ever added below, so a draw with fewer calls than the board displays
        // needs a cleared board and a comparison from the fresh draw.
        if (draw.NbrPrint < shown.NbrPrint)
        {
            board.Reset();
            shown = BallDraw.Fresh;
        }

        // With equal counts nothing is touched, so Show may be repeated between two balls.
        if (draw.NbrPrint > shown.NbrPrint)
        {
            foreach (var number in shown.ListPrintNumbers.Where(draw.IsCalled))
            {
                board.MarkAsGenerated(number);
            }

            // Comes after the loop so that the plain mark cannot replace that of the newest ball.
            board.MarkAsLatest(draw.LastNbrPrint);
        }

        shown = draw;
    }
}
