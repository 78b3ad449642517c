/*
 * Checks how web pages appear in the game: WebPage.Parse turns HTML into typed blocks, and the
 * window shows a backend page or reports that it is missing.
 */
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Lobby;

public sealed class WebViewTests
{
    [Fact]
    public void APageKeepsItsTextTablesAndPicturesAndNothingElse()
    {
        var page = WebPage.Parse("""
            <meta charset="utf-8"><title>News</title><h1>News</h1><h2>Café</h2>
            <p>One
               <b>two</b><script>alert(1)</script></p><p></p>
            <table><tr><th>A<th>B<tr><td><p>1</p><td>&lt;b&gt;</table><p><img src="a.png">
            """u8.ToArray());

        Assert.Equal("News", page.Title);
        // The script, the empty paragraph and the heading that repeats the title leave no block.
        // Line breaks inside text shrink to one space, unclosed cells still form rows, and escaped
        // markup comes out as plain text.
        Assert.Equal(
            ["Heading Café", "Text One two", "HeadRow A|B", "Row 1|<b>", "Picture a.png"],
            page.Blocks.Select(block => $"{block.Kind} {string.Join('|', block.Texts)}"));
    }

    [Fact]
    public void TheBackendsRankingPageShowsInTheWindow()
    {
        using var player = new Player();
        player.Enter(SceneNames.Lobby);
        player.Common.RecordWin(1234, 5);
        player.Data.Save_TZ_Point();
        // The win must have reached the backend before the page is requested, or the ranking would
        // lack it.
        player.WaitUntilSent();

        ((LobbyMgr)player.Top).Entrance.CheckNetwork(GameIndex.WebRanking);
        player.WaitFor("1,234", seconds: 2);
    }

    [Fact]
    public void AMissingPageIsReportedInTheViewAndSignsNobodyOut()
    {
        using var player = new Player(setup: LobbyPlay.With("WebHost=/elsewhere"));
        player.OpenPanel("Settings", "PRIVACY POLICY");
        player.Click("PRIVACY POLICY");

        player.WaitFor("This page is not available.", seconds: 2);
        // A missing page is not a lost connection, so the player stays online and Close leads back
        // to the settings.
        Assert.True(player.Common.internet_connect);
        player.Click("Close");
        player.WaitForControl("MUSIC", seconds: 1);
    }
}
