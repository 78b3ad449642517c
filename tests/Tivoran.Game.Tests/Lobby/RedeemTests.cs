/*
 * Checks that RedeemManager keeps its time across a save and a load, and falls back to two hours
 * when the stored text is unusable, on a clock moved by hand.
 */
using Microsoft.Extensions.Time.Testing;
using Tivoran.Game.Lobby;

namespace Tivoran.Game.Tests.Lobby;

public sealed class RedeemTests
{
    [Fact]
    public void TheRedeemTimeIsKeptAndFallsBackToTwoHours()
    {
        using var player = new Player();
        var (store, clock) = (player.Game.Services.Store, new FakeTimeProvider());
        foreach (var unusable in new[] { "0", "soon", $"{long.MaxValue}" })
        {
            store.SetString("redeemTimer", unusable);
            Assert.Equal(TimeSpan.FromHours(2), Loaded().GetRemainingTime());
        }

        Loaded().Save();
        clock.Advance(TimeSpan.FromHours(3));
        // Two hours saved less three passed is minus one, so a moment is stored, not a duration.
        Assert.Equal(TimeSpan.FromHours(-1), Loaded().GetRemainingTime());

        RedeemManager Loaded()
        {
            var redeem = new RedeemManager(store, clock);
            redeem.Load();
            return redeem;
        }
    }
}
