/*
 * Plays the demo menu, levels and pan scene through a simulated player that taps keys, clicks
 * controls and lets game time pass. Each test opens its own scene and reads positions or state
 * after timed input. The waits depend on one another: a key held a little longer or a pause cut
 * short puts the hero or an arrow somewhere else, so durations must be changed together with the
 * expected places.
 */
using Tivoran.Game.Demos;
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Tests.Demos;

public class DemoSceneTests
{
    [Fact]
    public void StartingALevelUnlocksTheNextAndResetTakesBackNothingElse()
    {
        using var player = new Player(DemoScenes.Menu, new PlayerSetup { Credits = 777 });
        player.Common.ChipUnit = 9;
        // Level 2 is still locked, so a press on its spot must leave the menu on top.
        player.ClickAt("DemoLevel2");
        Assert.Equal(DemoScenes.Menu, player.Top.Name);

        player.Click("DemoLevel1");
        player.Restart(DemoScenes.Menu);
        Assert.Equal((true, false), (player.CanClick("DemoLevel2"), player.CanClick("DemoLevel3")));

        player.Click("RESET");
        player.Restart(DemoScenes.Menu, crash: true);
        Assert.Equal((true, false), (player.CanClick("DemoLevel1"), player.CanClick("DemoLevel2")));
        // 777 and 9 were set at the start, so they show that the reset left credits and chip
        // alone.
        Assert.Equal((777, 9), (player.Common.Credits, player.Common.ChipUnit));
    }

    [Fact]
    public void TheHeroRunsUnlessHeDucksAndJumpsThroughALedgeOntoIt()
    {
        using var player = new Player("DemoLevel1");
        var hero = player.Find<Ninja>();
        var start = hero.X;
        player.Game.Stage.Input.KeyDown(Key.Down);
        player.Tap(Key.Right, 1);
        player.Game.Stage.Input.KeyUp(Key.Down);
        Assert.Equal(start, hero.X, 0.1);

        player.Tap(Key.Right, 0.6);
        player.Tap(Key.Up, heldSeconds: 0);
        player.Wait(1.5);
        Assert.Equal(Level.Middle, hero.Y / Units.Pixels, 0.05);
        Assert.Equal(Act.Idle, hero.Act);
    }

    [Fact]
    public void TheHeroRidesThePlatformAndSplashesOnlyWhileHeWades()
    {
        using var player = new Player("DemoLevel3");
        var (hero, platform) = (player.Find<Ninja>(), player.Find<Node>("MovingPlatform"));
        var splash = hero.Children.Single();
        player.Tap(Key.Right, 0.45);
        player.Tap(Key.Up);
        player.Wait(1.5);
        var seat = hero.X - platform.X;
        player.Wait(23);
        // The offset from the platform, not the hero's own X, must last through the 23 seconds; 20
        // units of slack are allowed.
        Assert.Equal(seat, hero.X - platform.X, 20.0);
        Assert.Equal(Level.Middle, hero.Y / Units.Pixels, 0.05);

        player.Tap(Key.Right, 0.5);
        player.Wait(2);
        Assert.False(splash.Visible);
        player.Tap(Key.Left, 0.2);
        Assert.True(splash.Visible);
    }

    [Fact]
    public void TheHeroCrossesTheBridgeThatTheLavaBallsFallPast()
    {
        using var player = new Player("DemoLevel5");
        var (hero, ball) = (player.Find<Ninja>(), player.Find<Hopper>());
        player.WaitUntil(() => ball.Y > Level.Middle * Units.Pixels, "the ball to leap", 2);
        // Waiting for the leap first makes sure the ball has been up, as a ball that starts low
        // would pass this check at once.
        player.WaitUntil(() => ball.Y < (Level.Floor - 1) * Units.Pixels, "the ball to fall back", 2);
        player.Tap(Key.Right, 4);
        Assert.InRange(hero.X, 600, Stage.Width / 2);
        Assert.Equal(Level.Floor, hero.Y / Units.Pixels, 0.05);
    }

    [Fact]
    public void AnArrowEndsInAnExplosionThatClearsItselfAway()
    {
        using var player = new Player("DemoLevel2");
        bool Shows<T>() => player.All<T>().Any();
        player.WaitUntil(Shows<Arrow>, "the shot", 4.1);
        // The arrow has ended after 2.6 seconds while its explosion still shows; 0.4 seconds later
        // that is gone too.
        player.Wait(2.6);
        Assert.Equal((false, true), (Shows<Arrow>(), Shows<Effect>()));
        player.Wait(0.4);
        Assert.False(Shows<Effect>());
    }

    [Fact]
    public void ThePanStopsAtItsLimitAndEscapeLeadsToTheMenu()
    {
        using var player = new Player("PanDemo");
        player.Tap(Key.Left, 55);
        Assert.Equal(new Vector2(-100, 0), player.Find<PanDemo>().Camera);
        player.Tap(Key.Escape);
        Assert.Equal(DemoScenes.Menu, player.Top.Name);
    }
}
