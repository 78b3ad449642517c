namespace Tivoran.Game.Lobby;

/// <summary>Shows a simple page of the web host, scrolled inside the window.</summary>
internal sealed class MyWebView : LobbyPanel
{
    private const float TextWidth = 940;
    private const float RowHeight = 44;
    private const float PictureHeight = 280;

    private readonly ScrollList list;

    private MyWebView(LobbyMgr lobby, WebPage page, string address)
        : base(lobby, page.Title.Length > 0 ? page.Title.ToUpperInvariant() : "TIVORAN", 1080, 620)
    {
        Body.Add(new Sprite(KitArt.Well(1020, 540)), 0, -14);
        list = Body.Add(new ScrollList(1004, 524) { ContentHeight = 14 }, 0, -14);
        Exit.BringToFront();
        foreach (var block in page.Blocks)
        {
            Append(block, address);
        }
    }

    public static void Load(LobbyMgr lobby, string path)
    {
        var address = lobby.Options.WebHost.TrimEnd('/') + path;
        var download = lobby.Data.Download(address);
        lobby.Entrance.Await([download], () => new MyWebView(lobby, WebPage.Parse(download.Body), address).Open());
    }

    private static Node Row(string[] cells, TextStyle style)
    {
        var row = new Sprite(KitArt.Row(TextWidth, RowHeight - 4));
        var width = TextWidth / cells.Length;
        foreach (var (index, cell) in cells.Index())
        {
            row.Add(new Label(cell, style, width - 24, Align.Left), (index * width) + 16 - (TextWidth / 2), 0);
        }

        return row;
    }

    private void Append(WebBlock block, string address)
    {
        switch (block.Kind)
        {
            case WebBlockKind.Picture:
                Place(Picture(block.Texts[0], address), 0, PictureHeight + 16);
                break;
            case WebBlockKind.Row or WebBlockKind.HeadRow:
                Place(Row(block.Texts, block.Kind == WebBlockKind.Row ? Styles.Body(21) : Styles.Gold(22)), 0, RowHeight);
                break;
            default:
                var style = block.Kind == WebBlockKind.Heading ? Styles.Gold(30) : Styles.Body(22);
                var label = new Label(block.Texts[0], style, TextWidth, Align.Left) { Wraps = true };
                Place(label, -TextWidth / 2, label.TextSize.Y + 22);
                break;
        }
    }

    private void Place(Node node, float x, float height)
    {
        list.Content.Add(node, x, -list.ContentHeight - (height / 2));
        list.ContentHeight += height;
    }

    /// <summary>Only pictures of the page's own host are fetched.</summary>
    private Sprite Picture(string source, string page)
    {
        var sprite = new Sprite("frame-with-picture", 96);
        if (!source.Contains(':') && !source.Contains('\\') && !source.Contains("//"))
        {
            var folder = source.StartsWith('/') ? Lobby.Options.WebHost.TrimEnd('/') : page[..(page.LastIndexOf('/') + 1)];
            var download = Lobby.Data.Download(folder + source);
            Timers.Run(download.Await(answered: () => sprite.Art = Fitted(download.Body) ?? sprite.Art));
        }

        return sprite;

        static Art? Fitted(byte[] encoded)
        {
            var size = SKBitmap.DecodeBounds(encoded).Size;
            var box = SKRect.Create(TextWidth, PictureHeight).AspectFit(size);
            return size.IsEmpty ? null : Pictures.Decode(encoded, box.Width, box.Height);
        }
    }
}
