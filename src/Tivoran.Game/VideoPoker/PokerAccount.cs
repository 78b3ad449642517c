/*
 * Carries out the poker room's dealings with the player's account and keeps the credit meter in
 * step with the balance. PokerMgr calls Open on entry, TakeStake and Pay around a round, and
 * CountRound after it; the double-up uses the same two for its stake. The store and bank pages
 * open only if StaysOnline agrees.
 */
using Tivoran.Game.VideoPoker.Views;

namespace Tivoran.Game.VideoPoker;

/// <summary>What the room does to the player's account: credits, play counters, and the bank and store pages.</summary>
internal sealed class PokerAccount
{
    /// <summary>By mode. Only these first variants are logged and counted.</summary>
    private static readonly string[] Events = ["VP-JackOrBetter", "VP-DeucesWild", "VP-JokersWild", "VP-AllAmerican"];

    private readonly GameScene scene;
    private readonly CommonMgr player;
    private readonly CreditMeter meter;
    /// <summary>
    /// The mode as an index, into Events and VideoPokerTotalPlay alike.
    /// </summary>
    private readonly int mode;

    public PokerAccount(GameScene scene, PokerMode mode, PokerView view)
    {
        (this.scene, this.mode, player, meter) = (scene, (int)mode, scene.Common, view.Header.Credits);
        view.Bank.Clicked = ClickedBank;
    }

    public void Open()
    {
        scene.Game.Social.ActivateApp();
        if (mode < Events.Length)
        {
            scene.Analytics.LogEvent(Events[mode], $"{player.VideoPokerTotalPlay[mode]}", Money.Format(player.Credits));
        }
    }

    public void CountRound()
    {
        if (mode < Events.Length)
        {
            player.VideoPokerTotalPlay[mode]++;
        }
    }

    public void TakeStake(long stake)
    {
        scene.AddCredits(-stake);
        meter.Show(player.Credits);
    }

    public void Pay(long win)
    {
        scene.AddCredits(win);
        // The balance already holds the whole win; only the meter takes its time to get there.
        meter.CountTo(player.Credits);
    }

    public void OpenStore()
    {
        if (scene.StaysOnline())
        {
            scene.Stage.LoadAdditive(SceneNames.Store);
        }
    }

    private void ClickedBank()
    {
        scene.Analytics.LogEvent("Bank Open", player.USER_NAME, "VideoPoker");
        GameScene.Sound("ButtonClick");
        if (scene.StaysOnline())
        {
            scene.AskBehindMark(scene.Data.Get_TZ_BankCash());
        }
    }
}
