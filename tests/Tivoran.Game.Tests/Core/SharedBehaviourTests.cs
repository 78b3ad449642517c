/*
 * Checks rules that the games have in common: the steps of a count-up, music and effects, level
 * points, and that the tour covers the registered scenes. The count-up is tested as plain
 * arithmetic, while sound and levels need a Player, whose Recorder notes what was played and what
 * still loops.
 */
using Tivoran.Game.Keno;
using Tivoran.Game.Kit;
using Tivoran.Playtest.Touring;

namespace Tivoran.Game.Tests.Core;

public class SharedBehaviourTests
{
    /// <summary>
    /// The share depends on pace and size: at the slow pace 100 moves by 10, but 200,000 by 2,000,
    /// a hundredth. A gap of 9 and a fall of 500 are closed in one step.
    /// </summary>
    [Theory]
    [InlineData(CountUpPace.Slow, 100, 10)]
    [InlineData(CountUpPace.Slow, 99, 19)]
    [InlineData(CountUpPace.Slow, 9, 9)]
    [InlineData(CountUpPace.Slow, -500, -500)]
    [InlineData(CountUpPace.Slow, 200_000, 2_000)]
    [InlineData(CountUpPace.Quick, 200_000, 20_000)]
    [InlineData(CountUpPace.Quick, 2_000_000_000, 20_000_000)]
    public void ACountUpClosesAShareOfTheGap(CountUpPace pace, long gap, long step) =>
        Assert.Equal(1000 + step, CountUp.Step(1000, 1000 + gap, pace));

    [Fact]
    public void MusicObeysItsSwitchAndOnlyLoopingEffectsEndWithTheScene()
    {
        using var player = new Player(KenoScenes.NameOf(1));
        var speakers = player.Machine.Recorder;
        JSAudioManager.PlayBGM("Slot1Background");
        Assert.Empty(speakers.Looping);

        JSAudioManager.SetBGM(true);
        // The repeated track must not start again: the sounds below list it once.
        Array.ForEach(["Slot1Background", "Slot1Background", "Slot3Background"], JSAudioManager.PlayBGM);
        JSAudioManager.PlaySoundEffect("SpinWheel", loop: true);
        JSAudioManager.SetSoundEffect(false);
        // Effects are off by now, so this click must be missing from the sounds below.
        JSAudioManager.PlaySoundEffect("ButtonClick");
        player.Open(KenoScenes.NameOf(2));
        Assert.Equal(["Slot1Background", "Slot3Background", "SpinWheel"], speakers.Sounds);
        Assert.Equal(["Slot3Background"], speakers.Looping);
    }

    [Fact]
    public void LevelPointsSaturateAtTheTopLevel()
    {
        using var player = new Player(KenoScenes.NameOf(1));
        (player.Common.LEVEL_MY, player.Common.LEVEL_MY_POINT) = (Levels.LEVEL_UP_MAX, int.MaxValue - 1);
        // One point below int.MaxValue, so a plain addition would overflow to a negative number;
        // false means that no level was gained.
        Assert.False(Levels.Gain(player.Common, 100_000_000));
        Assert.Equal(int.MaxValue, player.Common.LEVEL_MY_POINT);
    }

    [Fact]
    public void EverySceneIsInTheTour() =>
        Assert.Empty(SceneRegistry.All.Select(scene => scene.Name).Except(TourStop.All.Select(stop => stop.Scene)));
}
