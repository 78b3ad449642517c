/*
 * Plays the roulette scene through a simulated player, from placing chips to spinning, leaving and
 * restarting, and checks the credits and the chips on the board. The tests open the table with
 * AtTable and read the board with Stacks. Common.Credits is the balance in the running game and
 * ServerBalance the one the backend holds, so a test waits a moment before it compares the latter.
 */
using Tivoran.Game.TableGames;
using Tivoran.Game.TableGames.Roulette;
using Tivoran.Game.TableGames.Roulette.Rules;
using Tivoran.Game.TableGames.Roulette.Views;
using Tivoran.Playtest.Tours;

namespace Tivoran.Game.Tests.TableGames;

public class RouletteTableTests
{
    private static readonly BetSpace Seven = BetLayout.Straight(7);

    [Fact]
    public void TheNumberUnderTheBallPaysAndTheBetIsPlacedAgainChipByChip()
    {
        using var player = AtTable(credits: 1000);
        player.Click("Chip 10");
        // A chip on each number makes the result independent of where the ball stops: 38 chips of
        // 10 cost 380 and leave 620.
        Pockets.Numbers.Select(BetLayout.Straight).ToList().ForEach(player.BetOn);
        player.Click("SPIN");
        player.Wait(1);
        Assert.Equal(620, player.ServerBalance);

        player.WaitForSound("win");
        player.Wait(1);
        var wheel = player.Find<RouletteMgr>().Wheel;
        // Taking the wheel's angle off the ball's gives the ball's place on the wheel itself, and
        // so its pocket.
        var underBall = BetLayout.Straight(Pockets.Numbers[Pockets.At(wheel.Ball.Angle - wheel.Angle)]);
        // The winning chip of 10 becomes a stack of 36 times its value, stake included.
        var paid = Assert.Single(Stacks(player), stack => stack.Value == 360);
        Assert.Equal(player.Find<BoardView>().PointOf(underBall), paid.ToCanvas());
        Assert.Equal(620 + 360, player.ServerBalance);

        player.WaitForControl("UNDO");
        // The repeated bet takes 380 from 980. UNDO then returns one chip of 10, and CLEAR the
        // other 370.
        Assert.Equal((600, 380), (player.Common.Credits, Stacks(player).Sum(stack => stack.Value)));
        player.Click("UNDO");
        Assert.Equal(610, player.Common.Credits);
        player.Click("CLEAR");
        Assert.Equal(980, player.Common.Credits);
        Assert.False(player.CanClick("SPIN"));
    }

    [Fact]
    public void ChipsAreRefusedWhenTooDearAndGivenBackOnQuitting()
    {
        using var player = AtTable(credits: 90);
        player.Click("Chip 50");
        player.BetOn(Seven);
        // The 40 credits left do not cover a second chip of 50.
        player.BetOn(Seven);
        Assert.Equal(40, player.Common.Credits);

        player.Restart(TableScenes.Roulette);
        Assert.Equal(90, player.Common.Credits);
        // The chip of 50 is still the chosen one after the restart, so 90 drops to 40 again.
        player.BetOn(Seven);
        Assert.Equal(40, player.Common.Credits);

        player.Game.Pause();
        player.Restart(TableScenes.Roulette, crash: true);
        Assert.Equal(90, player.Common.Credits);
    }

    [Fact]
    public void LeavingInMidSpinForfeitsAndTheNextVisitStartsAfresh()
    {
        using var player = AtTable(credits: 100);
        player.BetOn(Seven);
        player.Click("SPIN");
        player.Wait(1);
        player.BetOn(Seven);
        Assert.DoesNotContain(["SPIN", "UNDO", "CLEAR"], player.CanClick);
        player.Click("EXIT");

        player.Common.RouletteBetIndex = 7;
        player.Open(TableScenes.Roulette);
        player.BetOn(Seven);
        player.Wait(10);
        // Two chips of 1 are gone, the forfeited one and the one placed on return; the bet tried
        // in mid-spin cost nothing.
        Assert.Equal(98, player.Common.Credits);
        Assert.DoesNotContain(player.Machine.Recorder.Sounds, clip => clip is "win" or "rl_lose");
    }

    [Fact]
    public void WithoutRebetTheTableReopensEmptyAndKeepsTheFirstChipPlaced()
    {
        using var player = AtTable(credits: 100);
        player.Click("Re-bet");
        player.BetOn(Seven);
        player.Click("SPIN");
        player.WaitForControl("SPIN");
        Assert.Empty(Stacks(player));

        player.BetOn(Seven);
        player.Wait(3);
        Assert.Equal(1, Assert.Single(Stacks(player)).Value);
    }

    private static Player AtTable(long credits) => new(TableScenes.Roulette, new PlayerSetup { Credits = credits });

    private static List<ChipStack> Stacks(Player player) => [.. player.All<ChipStack>()];
}
