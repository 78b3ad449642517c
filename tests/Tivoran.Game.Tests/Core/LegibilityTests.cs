using Tivoran.Game.Keno;

namespace Tivoran.Game.Tests.Core;

public class LegibilityTests
{
    [Fact]
    public void TwentyCardsAreReadAtTheFloor()
    {
        using var player = new Player(KenoScenes.NameOf(8));
        player.Wait(1);
        Assert.All(Enumerable.Range('A', 20), letter => Assert.True(player.CanClick($"{(char)letter}")));
        var small = Shown(player).Where(label => label.IsCut || label.ShownSize < Label.Floor - 0.01f);
        Assert.Empty(small.Select(label => $"\"{label.Text}\" {label.ShownSize:F1}"));
    }

    private static List<Label> Shown(Player player) =>
        [.. player.Game.Stage.Scenes.SelectMany(open => open.Descendants()).OfType<Label>().Where(label => label.IsShown && label.Text.Length > 0)];
}
