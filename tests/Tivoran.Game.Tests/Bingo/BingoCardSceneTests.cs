/*
 * Plays two rounds of the free card game in one sitting, to show that called balls, daubs and
 * results do not carry over from the first to the second.
 */
using Tivoran.Game.Bingo;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.Bingo;

public class BingoCardSceneTests
{
    [Fact]
    public void TheBallsStopAtSeventyFiveAndASecondGameOwesNothingToTheFirst()
    {
        using var player = new Player(BingoScenes.CardGame);
        player.Click("CardSelect (2)");
        player.Wait(320);
        Assert.Equal(Enumerable.Range(1, 75), player.BallsHeard().Order());

        DaubColumnB(player);
        player.Click("Bingo 1");
        player.Wait(3);
        // Card 2 is still open, so the game is not over. Its own claim, made without a daub, then
        // loses: 1 of 2.
        Assert.False(player.CanClick("NEW GAME"));
        player.Click("Bingo 2");
        player.WaitFor("Winning cards: 1 of 2");

        Array.ForEach(["NEW GAME", "CardSelect (1)"], player.Click);
        DaubColumnB(player);
        player.Click("Bingo 1");
        var heard = player.BallsHeard().Count;
        player.Wait(10);
        // The first game called all of column B, so balls left over from it would turn this early
        // claim into a win.
        Assert.True(player.Sees("BAD BINGO") && player.Sees("Winning cards: 0 of 1"));
        Assert.Equal(heard, player.BallsHeard().Count);

        player.Click("LOBBY");
        Assert.Equal((SceneNames.Lobby, 5000), (player.Top.Name, player.Common.Credits));
    }

    private static void DaubColumnB(Player player) => Enumerable.Range(1, 5).ToList().ForEach(square => player.Click($"Card 1 Button ({square})"));
}
