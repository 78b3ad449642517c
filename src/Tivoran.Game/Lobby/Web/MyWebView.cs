/*
 * Fetches a page from the web host and lays its blocks out in a scrolling panel. Load is the way
 * in: it starts the download, shows the loading sign and lets the lobby wait for the outcome.
 * Success and failure both end in its local Open, which hides the sign and opens a view, left
 * without blocks but with a message after a failure. The constructor appends the blocks from top
 * to bottom, and pictures arrive later in room already kept for them.
 */
using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Lobby;

/// <summary>Shows a simple page of the web host, scrolled inside the window.</summary>
internal sealed class MyWebView : LobbyPanel
{
    private const float TextWidth = 940;
    private const float RowHeight = 44;
    private const float PictureHeight = 280;

    private readonly ScrollList list;
    private readonly float[] columns;

    private MyWebView(LobbyMgr lobby, WebPage page, string address)
        : base(lobby, page.Title.Length > 0 ? page.Title.ToUpperInvariant() : "TIVORAN", 1080, 620)
    {
        Body.Add(new Sprite(KitArt.Well(1020, 540)), 0, -14);
        list = Body.Add(new ScrollList(1004, 524) { ContentHeight = 14 }, 0, -14);
        Exit.BringToFront();
        // Has to be set before the blocks are appended, since Row reads it. The shares are worked
        // out over the whole page, so all its tables line up.
        columns = page.ColumnShares();
        foreach (var block in page.Blocks)
        {
            Append(block, address);
        }
    }

    /// <summary>A page that fails is no lost connection to the backend, since the web host may be another machine.</summary>
    public static void Load(LobbyMgr lobby, string path)
    {
        var address = lobby.Options.OnWebHost(path);
        var download = lobby.Data.Download(address);
        lobby.Loading.Show();
        lobby.Ask(download, failed: Failed, answered: Loaded);

        void Loaded()
        {
            lobby.Log.LogInformation("CallOnLoaded[{Address}]", address);
            Open(WebPage.Parse(download.Body));
        }

        void Failed()
        {
            lobby.Log.LogWarning("CallOnError[{Address}: {Outcome}]", address, download.Outcome);
            // The empty page gives a panel headed TIVORAN with only the message in it. A refusal
            // has its own text; other failures show the download's trouble or, if that is null,
            // the general one.
            Open(new WebPage("", [])).ShowStatus(
                download.Outcome == Delivery.Refused ? "This page is not available." : download.Trouble ?? GameScene.NoConnection);
        }

        MyWebView Open(WebPage page)
        {
            lobby.Loading.Hide();
            var view = new MyWebView(lobby, page, address);
            view.Open();
            return view;
        }
    }

    private void ShowStatus(string text)
    {
        Body.Add(new Sprite(Pictures.Shadowed("warning-sign", 150)), 0, 60);
        Body.Add(new Label(text, Styles.Body(28), TextWidth), 0, -80);
    }

    private Sprite Row(string[] cells, TextStyle style)
    {
        var row = new Sprite(KitArt.Row(TextWidth, RowHeight - 4));
        var left = -TextWidth / 2;
        // There are as many columns as the longest row has cells, so Zip cuts none off, and a
        // shorter row leaves its right side blank.
        foreach (var (cell, share) in cells.Zip(columns))
        {
            // The text gets 24 less than its column, 16 of it on the left. A quarter share gives
            // 235 - 24 = 211, and the lower bound of 1 keeps a very narrow column from a negative
            // width.
            row.Add(new Label(cell, style, Math.Max(1, (share * TextWidth) - 24), Align.Left), left + 16, 0);
            left += share * TextWidth;
        }

        return row;
    }

    private void Append(WebBlock block, string address)
    {
        switch (block.Kind)
        {
            case WebBlockKind.Picture:
                // The full height is kept at once, so nothing below moves when the picture
                // arrives.
                Place(Picture(block.Texts[0], address), 0, PictureHeight + 16);
                break;
            case WebBlockKind.Row or WebBlockKind.HeadRow:
                Place(Row(block.Texts, block.Kind == WebBlockKind.Row ? Styles.Body(21) : Styles.Gold(22)), 0, RowHeight);
                break;
            default:
                var style = block.Kind == WebBlockKind.Heading ? Styles.Gold(30) : Styles.Body(22);
                var label = new Label(block.Texts[0], style, TextWidth, Align.Left) { Wraps = true };
                // The text wraps, so its height is known only once the label exists.
                Place(label, -TextWidth / 2, label.TextSize.Y + 22);
                break;
        }
    }

    private void Place(Node node, float x, float height)
    {
        // Content hangs down from y 0 and nodes are placed by their middle. With 14 used, a row of
        // 44 goes to -14 - 22 = -36, and the next block starts from 58.
        list.Content.Add(node, x, -list.ContentHeight - (height / 2));
        list.ContentHeight += height;
    }

    /// <summary>Only pictures of the page's own host are fetched.</summary>
    private Sprite Picture(string source, string page)
    {
        var sprite = new Sprite("frame-with-picture", 96);
        // A colon marks a scheme and a double slash a host. A source with either, or with a
        // backslash, is not fetched and keeps the placeholder frame.
        if (!source.Contains(':') && !source.Contains('\\') && !source.Contains("//"))
        {
            // A leading slash counts from the host's root, anything else from the page's folder:
            // beside help/rules.html, a.png becomes help/a.png.
            var folder = source.StartsWith('/') ? Lobby.Options.OnWebHost("") : page[..(page.LastIndexOf('/') + 1)];
            var download = Lobby.Data.Download(folder + source);
            // The placeholder stays if the body cannot be decoded, since Fitted then returns null.
            Timers.Run(download.Await(answered: () => sprite.Art = Fitted(download.Body) ?? sprite.Art));
        }

        return sprite;

        static Art? Fitted(byte[] encoded)
        {
            // Reads just the dimensions, so that the picture can be decoded at its final size.
            // 1880 by 280 becomes 940 by 140, and 100 by 100 grows to 280 by 280.
            var size = SKBitmap.DecodeBounds(encoded).Size;
            var box = SKRect.Create(TextWidth, PictureHeight).AspectFit(size);
            return size.IsEmpty ? null : Pictures.Decode(encoded, box.Width, box.Height);
        }
    }
}
