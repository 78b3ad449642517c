/*
 * Runs the double-up from Open to Close as a small state machine. Open takes the win off the
 * balance, each guess goes from Guessing to Turning and back, and a loss or Take leads to Over.
 * Enter changes the phase together with the controls that belong to it, and Settle pays the stake
 * back if the player leaves in between.
 */
using Tivoran.Game.VideoPoker.Rules;
using Tivoran.Game.VideoPoker.Views;

namespace Tivoran.Game.VideoPoker;

/// <summary>Plays a double-up. The win leaves the balance when it opens, and comes back, multiplied, only by Take.</summary>
internal sealed class DoubleUpMgr
{
    private const double TurnSeconds = 0.8;

    private readonly GameScene scene;
    private readonly PokerView view;
    private readonly PokerAccount account;
    private readonly DoubleUpPanel panel;
    private DoubleUpGame? game;
    /// <summary>
    /// Starts as Over, so Settle pays nothing before a first Open.
    /// </summary>
    private Phase phase = Phase.Over;

    public DoubleUpMgr(GameScene scene, PokerView view, PokerAccount account, Action closed)
    {
        (this.scene, this.view, this.account, panel) = (scene, view, account, view.DoubleUp);
        panel.Guessed = guess => scene.Run(PlayGuess(game!, guess));
        panel.Take.Clicked = ClickedDUTake;
        panel.Close.Clicked = () =>
        {
            GameScene.Sound("ButtonClick");
            view.Header.Credits.Show(scene.Common.Credits);
            panel.Visible = false;
            closed();
        };
    }

    private enum Phase
    {
        Guessing,
        Turning,

        /// <summary>Lost or taken: nothing is at stake.</summary>
        Over,
    }

    public void Open(DoubleUpGame opened)
    {
        game = opened;
        GameScene.Sound("DoubleUpShow");
        account.TakeStake(game.Cash);
        panel.Open(game, scene.Common.VPCardRecordDU);
        Enter(Phase.Guessing);
    }

    /// <summary>Gives back whatever is still at stake.</summary>
    public void Settle()
    {
        // Over means that the stake is lost or already paid, so paying here would pay it twice. In
        // Turning the guess has been judged before the wait, so leaving does not undo a loss.
        if (phase != Phase.Over && game is { IsLost: false })
        {
            scene.Common.Credits += game.Cash;
        }
    }

    private void Enter(Phase next)
    {
        phase = next;
        // When the guesses run out after a win, only Take is left.
        panel.Guesses.Enabled = phase == Phase.Guessing && game!.GuessesLeft > 0;
        panel.Take.Enabled = phase == Phase.Guessing;
        panel.Close.Visible = phase == Phase.Over;
        panel.ShowLive(prizes: panel.Guesses.Enabled || phase == Phase.Turning, atStake: phase != Phase.Over);
    }

    private IEnumerable<Wait> PlayGuess(DoubleUpGame played, DoubleUpGuess guess)
    {
        Enter(Phase.Turning);
        GameScene.Sound("ButtonClick");
        GameScene.Sound("CardOpenSound1");
        var suit = played.Guess(guess);
        var history = scene.Common.VPCardRecordDU;
        // Drops the oldest suit and frees the last place: 1, 2, 3, 4 followed by a 2 becomes 2, 3,
        // 4, 2. The array belongs to the shared player data, so the record outlasts this
        // double-up.
        Array.Copy(history, 1, history, 0, history.Length - 1);
        history[^1] = (int)suit;
        panel.Turn(suit);
        yield return Wait.Seconds(TurnSeconds);
        GameScene.Sound(played.IsLost ? "p1_DoubleUpFail" : "DoubleUpWin");
        panel.ShowOutcome(played, history);
        if (!played.IsLost)
        {
            view.Coins.Sparkle(panel.Verdict.ToCanvas(), 30);
        }

        Enter(played.IsLost ? Phase.Over : Phase.Guessing);
    }

    private void ClickedDUTake()
    {
        GameScene.Sound("WinCoinAdd");
        account.Pay(game!.Cash);
        view.Coins.Fountain(panel.Take.ToCanvas());
        Enter(Phase.Over);
    }
}
