/*
 * Builds three complete HTML documents as UTF-8 bytes: a fixed privacy text and two leader tables
 * filled from the store. Map registers a handler for each with the routes, and the table handlers
 * query the store whenever they run. Rows pass through Table, which numbers them, and Row, which
 * encodes each cell; Page then wraps the result in the common shell. Only Row encodes, so whatever
 * reaches Page must already be valid markup.
 */
using System.Net;
using System.Text;
using Tivoran.Protocol;
using Tivoran.Server.Api;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Pages;

/// <summary>The pages of the game's web view, which shows only headings, paragraphs, tables and pictures.</summary>
internal sealed class WebPages(LeaderStore leaders)
{
    /// <summary>
    /// The charset must agree with the encoding that Page uses for its bytes and with the meta tag
    /// it writes.
    /// </summary>
    private const string Html = "text/html; charset=utf-8";

    /// <summary>
    /// Kept out of the template in Page because that string is interpolated: there, the braces of
    /// these rules would be read as holes.
    /// </summary>
    private const string Style = """
        body { max-width: 46rem; margin: 2rem auto; padding: 0 1rem; background: #1b1147; color: #fff; font: 1.1rem/1.5 sans-serif }
        h1, h2, th { color: #ffcf4a }
        table { width: 100%; border-collapse: collapse }
        th, td { padding: .4rem .8rem; text-align: left }
        tr:nth-child(even) { background: #2c1d6b }
        """;

    /// <summary>
    /// Goes into the page as it stands, unencoded, so a literal ampersand or angle bracket has to
    /// be written as an entity.
    /// </summary>
    private const string Privacy = """
        <p>Tivoran is played for virtual credits. It charges no money, pays none out and shows no advertising.</p>
        <h2>What the server keeps</h2>
        <p>Your player name, credits, level, best win and its date, piggy bank, collection, zoo, free-turn timers and extra plays,
        which offers you have taken, and a record of each pretend purchase.</p>
        <p>Your account is known by a random key that the game made on your computer. The server stores only a hash of that key.
        It stores no e-mail address, no payment details and no network address.</p>
        <h2>Where it is kept</h2>
        <p>Unless you have pointed the game at a shared server, the server runs inside the game and all of this stays in the game's
        data folder on your computer. On a shared server it is held by whoever runs that server, who can also see the network address
        that you connect from.</p>
        <h2>What other players see</h2>
        <p>On a shared server, anyone who can reach it can read the leader lists: your name with your best win, its date and your
        collection. In online bingo the players in your room see your name and your play. The server stores nothing of a room.</p>
        <h2>What stays on your computer</h2>
        <p>Your settings, the key, and a usage log of limited size. The log is never sent anywhere, and the social sign-in contacts
        no social network. If you write to support, the mail opens in your own mail program for you to read first.</p>
        <h2>Deleting your data</h2>
        <p>Delete the game's data folder. For an account on a shared server, ask whoever runs it.</p>
        """;

    public void Map(Routes routes)
    {
        routes.Get(Endpoints.PrivacyPage, Html, () => Task.FromResult(Page("Privacy Policy", Privacy)));
        // Each row needs as many cells as there are headings here; Table adds the rank column to
        // both. The format groups thousands by the current culture and still shows a zero as 0.
        routes.Shared(Endpoints.RankPage, Html, async () => Page("Ranking", Table(
            ["Player", "Best win", "Date"],
            (await leaders.RankingAsync()).Select(row => new[] { row.Name, $"{row.Score:#,0}", row.Date }),
            "Nobody has won yet. A keno win puts you on this list.")));
        // Items is the sum of the row's counts, not the number of its entries.
        routes.Shared(Endpoints.RichPage, Html, async () => Page("Rich List", Table(
            ["Player", "Items", "Worth"],
            (await leaders.RichestAsync()).Select(row => new[] { row.Name, $"{row.Counts.Sum():#,0}", $"{row.Worth:#,0}" }),
            "Nobody owns anything yet. An item from the collection puts you on this list.")));
    }

    private static byte[] Page(string title, string body) => Encoding.UTF8.GetBytes($"""
        <!DOCTYPE html>
        <html lang="en">
        <head><meta charset="utf-8"><meta name="viewport" content="width=device-width"><title>{title}</title><style>{Style}</style></head>
        <body>
        <h1>{title}</h1>
        {body}
        </body>
        </html>
        """);

    /// <summary>
    /// Ranks follow the order in which the rows come, since nothing is sorted here: the first gets
    /// "1.", the second "2.", equal scores included.
    /// </summary>
    private static string Table(string[] headings, IEnumerable<string[]> rows, string whenEmpty)
    {
        var body = string.Concat(rows.Select((cells, index) => Row("td", [$"{index + 1}.", .. cells])));
        // Even a row of empty cells yields its tags, so an empty body means that there were no
        // rows.
        return body.Length == 0 ? $"<p>{whenEmpty}</p>" : $"<table>\n{Row("th", ["Rank", .. headings])}{body}</table>";
    }

    /// <summary>
    /// Names are chosen by players, so encoding here keeps one such as &lt;b&gt; as text. The tag
    /// itself is written unencoded.
    /// </summary>
    private static string Row(string tag, string[] cells) =>
        $"<tr>{string.Concat(cells.Select(cell => $"<{tag}>{WebUtility.HtmlEncode(cell)}</{tag}>"))}</tr>\n";
}
