/*
 * Reduces a page's HTML to a flat list of blocks, in document order, for MyWebView to lay out.
 * Parse removes scripts and styles, selects elements by tag and turns each into a WebBlock through
 * ToBlock, with TextOf tidying the text. ColumnShares works from the finished blocks alone.
 */
using AngleSharp.Dom;
using AngleSharp.Html.Dom;
using AngleSharp.Html.Parser;

namespace Tivoran.Game.Lobby;

/// <summary>What the web view can show of a page: headings, text, table rows and pictures. Nothing in it is run.</summary>
public sealed record WebPage(string Title, IReadOnlyList<WebBlock> Blocks)
{
    private const string BlockTags = "h1,h2,h3,h4,p,li,tr,img";
    private const int MostBlocks = 1000;

    public static WebPage Parse(byte[] html)
    {
        using var stream = new MemoryStream(html);
        using var document = new HtmlParser().ParseDocument(stream);
        // Has to come before any text is read, because TextContent would include the code inside
        // these elements.
        foreach (var unseen in document.QuerySelectorAll("script,style"))
        {
            unseen.Remove();
        }

        var title = document.Title ?? "";
        // An element inside another listed one is skipped, as the outer text already holds its
        // words: a p in an li would show twice. Pictures are exempt, having no text to repeat.
        // Headings equal to the title are dropped only at the very start, since the panel shows
        // the title itself.
        var blocks = document.QuerySelectorAll(BlockTags)
            .Where(element => element is IHtmlImageElement || element.ParentElement?.Closest(BlockTags) is null)
            .Select(ToBlock)
            .Where(block => block.Texts.Any(text => text.Length > 0))
            .SkipWhile(block => block.Kind == WebBlockKind.Heading && block.Texts[0] == title);
        // The query runs only here, while the document is still open, and stops at MostBlocks.
        return new WebPage(title, [.. blocks.Take(MostBlocks)]);
    }

    /// <summary>How the table columns divide the page's width: by their longest cells, within bounds.</summary>
    public float[] ColumnShares()
    {
        // Longest cells of 3, 20 and 45 letters count as 6, 20 and 30, so the shares are about
        // 0.11, 0.36 and 0.54. Groups keep the order in which they are first met, which is left to
        // right. A page without rows gives an empty array.
        float[] letters =
        [
            .. Blocks.Where(block => block.Kind is WebBlockKind.Row or WebBlockKind.HeadRow)
                .SelectMany(row => row.Texts.Index())
                .GroupBy(cell => cell.Index, (_, column) => Math.Clamp(column.Max(cell => cell.Item.Length), 6, 30)),
        ];
        var total = letters.Sum();
        return [.. letters.Select(count => count / total)];
    }

    /// <summary>
    /// A single th makes the whole row a head row. A picture without a source gets an empty text,
    /// which makes Parse drop it.
    /// </summary>
    private static WebBlock ToBlock(IElement element) => element switch
    {
        IHtmlImageElement => new(WebBlockKind.Picture, element.GetAttribute("src") ?? ""),
        IHtmlHeadingElement => new(WebBlockKind.Heading, TextOf(element)),
        IHtmlListItemElement => new(WebBlockKind.Text, $"• {TextOf(element)}"),
        IHtmlTableRowElement row =>
            new(row.QuerySelector("th") is null ? WebBlockKind.Row : WebBlockKind.HeadRow, [.. row.Cells.Select(TextOf)]),
        _ => new(WebBlockKind.Text, TextOf(element)),
    };

    /// <summary>
    /// A null separator splits at any white space, so the line breaks and indents of the HTML
    /// shrink to single spaces.
    /// </summary>
    private static string TextOf(IElement element) =>
        string.Join(' ', element.TextContent.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
}

/// <param name="Texts">A row's cells, a picture's address, or the one text.</param>
public sealed record WebBlock(WebBlockKind Kind, params string[] Texts);

/// <summary>
/// MyWebView lays out Heading and Text in its default case, where a further kind would also land
/// and show only its first text.
/// </summary>
public enum WebBlockKind
{
    Heading,
    Text,
    HeadRow,
    Row,
    Picture,
}
