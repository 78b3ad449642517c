/*
 * Lets the player type a name, see the connection and pick a room. It makes one tile for each
 * offer in RoomOffer.All, and a press hands that tile's offer to the chosen callback. The panel
 * does not judge the name itself: whoever holds it watches Login and calls ShowLogin, which either
 * enables the tiles or displays the hint. The options bar and the connection status are likewise
 * updated from outside, through their own Show methods.
 */
namespace Tivoran.Game.Bingo.Online;

public sealed class RoomChoicePanel : Node
{
    private const float TileWidth = 290;
    private const float TileHeight = 432;

    /// <summary>
    /// The look of the lobby itself; each tile takes its colours from the TemplateColor of its
    /// offer.
    /// </summary>
    private static readonly Theme Theme = new(0xFF3B46D0, "admission-tickets", "coin", "sparkles");

    private readonly Sprite loginHint;

    public RoomChoicePanel(BingoOptions options, Action<RoomOffer> chosen, Action exit)
    {
        Add(new Backdrop(Theme));
        Add(new Sprite(Ribbon.Art("CHOOSE YOUR ROOM", 440)), 0, 246);
        Rooms = Add(new Node());
        foreach (var (index, offer) in RoomOffer.All.Index())
        {
            var look = TemplateColor.Of(offer);
            // The 1.5 centres four tiles, at -462, -154, 154 and 462; with another number of
            // offers the row would sit off centre. Each lambda captures the offer of its own pass
            // through the loop.
            var tile = Rooms.Add(new Button(look.Title, TileWidth, TileHeight, () => chosen(offer)), (index - 1.5f) * (TileWidth + 18), -22);
            tile.Face.Add(new Sprite(new Art(TileWidth, TileHeight, canvas => PaintTile(canvas, offer), offer, bleed: 10)));
            tile.Face.Add(new Hover(new Sprite(Pictures.Shadowed(look.Logo, 150)), 5, phase: index), 0, 118);
            AddBall(tile, 7 + (index * 20), -104, 78, 14);
            // The balls are 7, 27, 47 and 67 on this tile's left and 33, 52, 71 and 90 on its
            // right, tile by tile. The fourth tile reaches 90, the last number of the game, so a
            // fifth would go past it.
            AddBall(tile, 33 + (index * 19), 104, 164, -12);
        }

        // Made before the header, which takes the field in place of the plain name label. It
        // starts with the player's present name.
        Login = new NameField(250, 46, 22) { Name = "Login", MaxLength = Nickname.Longest, Text = GameRun.Current.Common.USER_NAME };
        Header = Add(Bingo90Look.Header(Theme, "90-BALL BINGO", exit, Login));
        loginHint = Add(new Sprite(KitArt.Well(300, 38)), 441, 256);
        loginHint.Add(new Label("Type at least 4 letters to play", Styles.Plain(20, Palette.PaleGold), 280));
        Bar = Add(new OptionsBar(Theme, options));
        Status = Bar.Controls.Add(new ConnectionStatus(), 447, 0);
    }

    /// <summary>The name that the player logs in with, in the header.</summary>
    public TextField Login { get; }

    /// <summary>One tile a room, each a way to play.</summary>
    public Node Rooms { get; }

    public Header Header { get; }

    public OptionsBar Bar { get; }

    public ConnectionStatus Status { get; }

    /// <summary>Opens the rooms to a login that is long enough, or closes them and says why.</summary>
    public void ShowLogin(bool isLongEnough) => (Rooms.Enabled, loginHint.Visible) = (isLongEnough, !isLongEnough);

    private static void AddBall(Button tile, int number, float x, float y, float tilt) =>
        tile.Face.Add(new BingoBallView(Bingo90Look.Balls, 54) { Rotation = tilt }, x, y).Show(number);

    /// <summary>
    /// Paints the still part of a tile; the logo and the balls are nodes laid over it. Here y runs
    /// down from the top edge, while nodes count up from the centre: the logo at 118 is at 216 -
    /// 118 = 98 on the canvas, close to the 100 round which the light and the rays are drawn.
    /// </summary>
    private static void PaintTile(SKCanvas canvas, RoomOffer offer)
    {
        const float Middle = TileWidth / 2;
        var (look, box) = (TemplateColor.Of(offer), SKRect.Create(TileWidth, TileHeight));
        var colour = look.Theme.Colour;
        canvas.DrawPanel(box, colour, 22);
        var light = Brush.Radial(Middle, 100, 360, colour.Brighter(0.2f), colour.Darker(0.15f), look.Theme.Bar);
        canvas.DrawRoundRect(SKRect.Inflate(box, -3, -3), 20, 20, light);
        canvas.Save();
        // The rays reach 170 from a middle that is only 145 from either side, so they are clipped
        // to the inside of the frame. Save and Restore keep the clip from the text that follows.
        canvas.ClipRect(SKRect.Inflate(box, -3, -3));
        canvas.DrawRays(Middle, 100, 170, 14, Brush.Radial(Middle, 100, 165, SKColors.White.Faded(0.5f), SKColors.White.Faded(0)));
        canvas.Restore();
        canvas.DrawLabel(look.Title, Styles.Title(38), Middle, 204, TileWidth - 24);
        canvas.DrawWell(SKRect.Create(18, 238, TileWidth - 36, 104), 16);
        canvas.DrawLabel("JACKPOT", Styles.Caption(), Middle, 256);
        canvas.DrawLabel(Bingo90Look.RoomMoney(offer.Jackpot), Styles.Gold(42), Middle, 288);
        canvas.DrawLabel(Bingo90Look.AtBall(offer), Styles.Plain(20, Palette.Sky), Middle, 323);
        // Only painted to look like a button; the press belongs to the whole tile.
        KitArt.Gloss(TileWidth - 36, 62, Palette.Green).PaintAt(canvas, Middle, 385);
        var ink = Styles.Outlined(29, Palette.Green.Mix(Palette.Ink, 0.62f));
        canvas.DrawLabel($"STAKE {Bingo90Look.RoomMoney(offer.Stake)}", ink, Middle, 382);
    }
}
