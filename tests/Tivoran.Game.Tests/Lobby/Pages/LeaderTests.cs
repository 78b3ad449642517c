/*
 * Checks the two leader lists with thirteen rivals added: that the few rows reused while scrolling
 * show the right places, and that names come out unchanged. WithRivals opens a list that is
 * already filled, and Row and Texts turn its rows into plain strings, with the place first, for
 * the checks to compare.
 */
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Lobby.Pages;

public class LeaderTests
{
    [Theory]
    [InlineData(PageScenes.Ranking, 500, 3)]
    [InlineData(PageScenes.RichList, 100, 15)]
    public void ReusedRowsKeepUpWithTheFastestScrollAndForgetTheirHolders(string scene, int places, int columns)
    {
        using var player = WithRivals(scene);
        // One text for the place and one for each column.
        Assert.Equal(1 + columns, Row(player, 1).Length);

        var list = player.Find<ScrollList>();
        // One very large turn of the wheel, so that rows must be refilled at the list's top speed.
        player.Wheel(default, -1000);
        for (var frame = 0; frame < 90; frame++)
        {
            player.Frame();
            // The place at the top edge: an offset of 2.5 rows gives 3. The bottom edge below
            // takes one unit less than the height, so a row that starts exactly at the edge is not
            // expected yet.
            Assert.True(player.Sees($"{(int)(list.Offset / LeaderRow.Pitch) + 1}."));
            Assert.True(player.Sees($"{(int)((list.Offset + list.Size.Y - 1) / LeaderRow.Pitch) + 1}."));
        }

        // There are far fewer players than places, so the last row may show its number and nothing
        // of the player it held before.
        Assert.Equal([$"{places}."], Row(player, places));
        Assert.All(list.Content.Children, row => Assert.Single(Texts(row)));
    }

    [Fact]
    public void TheRankingShowsNamesAsTheyAreAndCutsOnlyTheLongest()
    {
        using var player = WithRivals(PageScenes.Ranking);
        Assert.Equal(["1.", "Lucky Lucy", "1,234,567", player.Common.Ranking[0].Date], Row(player, 1));
        // Accents, markup signs and twenty wide letters must come through as typed; just the name
        // at rank 8 is cut and ends in an ellipsis. Index 1 is the name, after the place.
        Assert.Equal(
            ["Zoë Müller-Ångström", "<b>Bold</b>", new string('W', 20), "Maximiliana Wolfeschlegel v…"],
            new[] { 2, 3, 4, 8 }.Select(rank => Row(player, rank)[1]));
    }

    /// <summary>
    /// The rivals are added before the list opens, so it has them from its first reading.
    /// </summary>
    private static Player WithRivals(string scene)
    {
        var player = new Player("Room1_Scene");
        player.AddRivals(13, collectors: 2);
        player.Open(scene);
        player.Wait(0.5);
        return player;
    }

    /// <summary>
    /// Fails unless exactly one row shows the place, so a number shown twice during reuse is caught
    /// too.
    /// </summary>
    private static string[] Row(Player player, int rank) =>
        player.Top.Descendants().OfType<LeaderRow>().Select(Texts).Single(texts => texts[0] == $"{rank}.");

    /// <summary>
    /// Empty labels are left out, so a place that nobody holds comes back as its number alone.
    /// </summary>
    private static string[] Texts(Node row) => [.. row.Descendants().OfType<Label>().Select(label => label.Text).Where(text => text != "")];
}
