/*
 * Turns the keno shelf's pages forward and back by one gesture, then checks that no tile was
 * opened by it and that a plain click still opens one. Tile names come from Shelf.All, and each
 * turn starts on a tile of the page then showing.
 */
using Tivoran.Game.Lobby;

namespace Tivoran.Game.Tests.Lobby;

/// <summary>The lobby's pages of tiles.</summary>
public sealed class ShelfTests
{
    [Theory]
    [InlineData("swipe")]
    [InlineData("wheel")]
    [InlineData("dot")]
    public void ASwipeTheWheelAndTheDotsTurnThePageAsTheArrowsDoAndClickNoTile(string gesture)
    {
        var keno = Shelf.All[0];
        var (first, second) = (keno.Page(0)[1].Name, keno.Page(1)[0].Name);
        using var player = new Player();
        player.Enter(SceneNames.Lobby);
        player.Click(keno.Title);

        Turn(first, forward: true);
        Assert.Equal(1, player.Common.LobbyPage);
        // The page is still sliding here, so the turn back begins in mid-movement.
        Assert.True(player.Find<Button>(second).IsTweening);
        Turn(second, forward: false);
        Assert.Equal(0, player.Common.LobbyPage);
        // A tile clicked by mistake gets a second to open its game before the scene is checked.
        player.Wait(1);
        Assert.Equal(SceneNames.Lobby, player.Top.Name);

        player.WaitUntil(() => !player.Find<Button>(first).IsTweening, "the page to come to rest");
        player.Click(first);
        player.WaitUntil(() => player.Top.Name == Door.At(keno.Page(0)[1].Index).Scene, "the tile's game to open");

        void Turn(string from, bool forward)
        {
            var at = player.Find<Button>(from).ToCanvas();
            switch (gesture)
            {
                case "swipe":
                    // Dragging left brings the next page, and the 20 units of vertical drift must
                    // not spoil the swipe.
                    player.Drag(at, at + new Vector2(forward ? -300 : 300, 20));
                    break;
                case "wheel":
                    player.Wheel(at, forward ? -1 : 1);
                    break;
                default:
                    player.Click($"PageDot{(forward ? 2 : 1)}");
                    break;
            }
        }
    }
}
