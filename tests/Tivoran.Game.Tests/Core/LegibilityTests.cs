/*
 * Plays the scenes with extreme values and checks that the labels stay whole and no smaller than
 * Label.Floor. A Player opens each scene of the tour with a huge balance and the widest name, then
 * Shown collects the visible labels to measure. Keno's twenty cards get a check of their own.
 */
using Tivoran.Game.Keno;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Touring;

namespace Tivoran.Game.Tests.Core;

public class LegibilityTests
{
    /// <summary>
    /// Sixteen digits, one more than Widest, which fills the fifteen that the credit boxes are
    /// checked for.
    /// </summary>
    private const long Biggest = 1_000_000_000_000_000;
    private const long Widest = 999_999_999_999_999;

    public static TheoryData<string> Scenes => [.. TourStop.All.Select(stop => stop.Scene).Distinct()];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void TheLargestBalanceAndTheLongestNameAreReadOnEveryScene(string scene)
    {
        var stop = TourStop.All.First(stop => stop.Scene == scene);
        var home = SceneRegistry.Get(scene).Home;
        // A scene entered from the lobby, or through its stop's own Enter, has to begin at its
        // home; another is opened directly.
        var start = home == SceneNames.Lobby || stop.Enter is not null ? home : scene;
        var name = new string('W', Nickname.Longest);
        using var player = new Player(start, stop.Setup with { Credits = Biggest });
        player.Common.USER_NAME = name;
        // The name is saved and sent before the restart, so the scene shows it as loaded, not as
        // left in memory.
        player.Data.Save_TZ_Name();
        player.WaitUntilSent();
        player.Restart(start);
        if (stop.Enter is not null)
        {
            stop.Enter(player);
        }
        else if (home == SceneNames.Lobby)
        {
            player.Enter(scene);
        }

        player.Wait(3);
        var labels = Shown(player);
        // The 0.01 allows for rounding in the float sizes.
        Assert.Empty(labels.Where(label => label.Text == Money.Format(Biggest) && (label.IsCut || label.ShownSize < Label.Floor - 0.01f))
            .Select(label => $"{label.ShownSize:F1}"));
        Assert.All(labels.Where(label => label.Text == name), label => Assert.True(label.ShownSize >= Label.Floor - 0.01f));

        // Every box for credits, shown or not yet, holds 15 digits.
        var nodes = player.Game.Stage.Scenes.SelectMany(open => open.Descendants()).ToList();
        var amounts = nodes.OfType<Readout>().Where(readout => !readout.IsCount).Select(readout => (readout.Name, readout.Value))
            .Concat(nodes.OfType<CountUp>().Select(count => (count.Parent?.Name, (Label)count))).ToList();
        // Setting the text directly measures the boxes without playing up to such an amount.
        amounts.ForEach(amount => amount.Item2.Text = Money.Format(Widest));
        Assert.Empty(amounts.Where(amount => amount.Item2.ShownSize < Label.Floor - 0.01f).Select(amount => $"{amount.Item1} {amount.Item2.ShownSize:F1}"));
    }

    [Fact]
    public void TwentyCardsAreReadAtTheFloor()
    {
        using var player = new Player(KenoScenes.NameOf(8));
        player.Wait(1);
        // Twenty letters from 'A' run to 'T', one card each.
        Assert.All(Enumerable.Range('A', 20), letter => Assert.True(player.CanClick($"{(char)letter}")));
        var small = Shown(player).Where(label => label.IsCut || label.ShownSize < Label.Floor - 0.01f);
        Assert.Empty(small.Select(label => $"\"{label.Text}\" {label.ShownSize:F1}"));
    }

    private static List<Label> Shown(Player player) =>
        [.. player.Game.Stage.Scenes.SelectMany(open => open.Descendants()).OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0)];
}
