/*
 * Steps a shooting round at 60 steps a second and checks what a shot pays and costs. xUnit builds
 * the class anew for each test, so every test starts with a fresh round and the same scripted
 * picks.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class GalleryRoundTests
{
    // The first pick stands outside the show area and is passed over.
    private readonly GalleryRound round = new(new ScriptedRandom(0, 1, 2, 7), Level.First);

    [Fact]
    public void HitsOfOneWavePayMoreEachAndTheNextWaveStartsAgain()
    {
        Run(1.1f);
        // At 1.1 s a target in place pays nothing yet; at 1.4 s the wave is up and pays.
        Assert.Equal(0, round.Shoot(round.Targets[1].Position));
        Run(0.3f);
        Assert.Equal([10, 20, 30], ShootAll());
        Assert.Equal(0, round.Shoot(round.Targets[1].Position));

        round.Reload();
        Run(3);
        Assert.Equal(10, ShootAll()[0]);
    }

    [Fact]
    public void NothingIsHitBeforeTheStartWithAnEmptyMagazineOrAfterTheEnd()
    {
        round.Shoot(Vector2.Zero);
        // A shot before the start takes no ammunition.
        Assert.Equal(6, round.AmmoLeft);

        Run(1.5f);
        while (round.AmmoLeft > 0)
        {
            // This point misses every target, so the magazine empties while all three stay up.
            round.Shoot(new Vector2(0, 9));
        }

        Assert.Equal([0, 0, 0], ShootAll());
        round.Reload();
        // Together with the 1.5 s above this makes 36.2 s, past the end of the round.
        Run(34.7f);
        Assert.Equal("00", round.TimeLeft.ToString("00"));
        Assert.Equal(0, ShootAll().Sum());
    }

    private int[] ShootAll() => [.. round.Targets.Where(target => target.State == TargetState.Up).Select(target => round.Shoot(target.Position))];

    private void Run(float seconds)
    {
        for (var step = 0; step < seconds * 60; step++)
        {
            round.Step(1 / 60f);
        }
    }
}
