/*
 * Drives a bingo round as step sequences on a private scheduler that Update advances. Shuffle can
 * run while the round is ready; Play goes through countdown, calling, claim wait and result, and
 * hands the settled result to Finished. Enter sets each phase, switches the table's buttons and
 * tells the owner through PhaseChanged. Moves such as a ball, a claim or an opened item go through
 * Change, so that the table is redrawn after them.
 */
namespace Tivoran.Game.Bingo;

/// <summary>
/// Plays one round out over time, from the fresh cards to the result. It keeps its own timers, which stop when it is
/// taken out of the scene, so no ball of an abandoned round can reach the next.
/// </summary>
public sealed class BG75Caller : Node
{
    private const int ShuffleSteps = 15;
    private const double ShuffleStepSeconds = 0.05;
    private const int CountdownSeconds = 5;
    private const double FirstCallSeconds = 3;
    private const double BallShowSeconds = 1.14;
    private const double BetweenBallsSeconds = 1.3;
    private const int ClaimWaitSeconds = 50;

    private readonly Scheduler timers = new();
    private readonly BG75Table table;
    private readonly string voice;

    public BG75Caller(BG75Round round, IRandom random)
    {
        Round = round;
        voice = random.Pick(["bingo_woman", "bingo_man"]);
        table = Add(new BG75Table(round));
        table.Side.Shuffle.Clicked = () => timers.Run(Shuffle());
        table.Side.Start.Clicked = BG75GameStart;
        table.Side.Items.Open.Clicked = ClickedOpenItem;
        foreach (var (card, view) in table.Cards.Index())
        {
            view.Bingo.Clicked = () => ClickedBingo(card);
        }
    }

    public BG75Round Round { get; }

    public BG75Phase Phase { get; private set; }

    public required Action PhaseChanged { get; init; }

    /// <summary>A ball has marked Coin Squares worth this much.</summary>
    public required Action<long> CoinsWon { get; init; }

    public required Action<BG75Result> Finished { get; init; }

    /// <summary>
    /// The steps up to the first wait run inside this call, so Phase is already Countdown when it
    /// returns.
    /// </summary>
    public void BG75GameStart() => timers.Run(Play());

    protected override void Update(float seconds) => timers.Advance(seconds);

    private IEnumerable<Wait> Shuffle()
    {
        Enter(BG75Phase.Shuffling);
        GameScene.Sound("BingoTicketShuffle");
        // Fifteen shuffles 0.05 s apart take 0.75 s. Ready comes after the last wait, so Start and
        // Shuffle stay off until then.
        for (var step = 0; step < ShuffleSteps; step++)
        {
            Change(Round.ShuffleTickets);
            yield return Wait.Seconds(ShuffleStepSeconds);
        }

        Enter(BG75Phase.Ready);
    }

    private IEnumerable<Wait> Play()
    {
        Enter(BG75Phase.Countdown);
        GameScene.Sound("BingoWaitTimeSecond");
        yield return Wait.For(RunClock(CountdownSeconds, "Eyes down!"));
        JSAudioManager.StopSoundEffect("BingoWaitTimeSecond");

        Enter(BG75Phase.Calling);
        GameScene.Sound("BingoDingDong");
        Change(Round.BeginCalls);
        table.Side.ShowItems();
        yield return Wait.Seconds(FirstCallSeconds);
        table.Side.Patterns.Play();
        while (Round.BallsLeft > 0)
        {
            Change(BG75CallBall);
            // BallsLeft is read after the call, so the last ball gets only its 1.14 s, and the
            // ones before it 2.44 s.
            yield return Wait.Seconds(BallShowSeconds + (Round.BallsLeft > 0 ? BetweenBallsSeconds : 0));
        }

        Enter(BG75Phase.ClaimWait);
        GameScene.Sound("BingoDingDong");
        Change(Round.EndCalls);
        yield return Wait.For(RunClock(ClaimWaitSeconds, "Last chance to call BINGO"));

        // ClaimWait must be left before Settle, since the controller settles and pays a round that
        // it finds in that phase when the scene ends.
        Enter(BG75Phase.Result);
        table.Side.Patterns.Stop();
        table.Side.ShowItems();
        table.HideCards();
        Finished(Round.Settle());
    }

    /// <summary>The clock shows the nearest second and ends as it reaches 0, so its first second is a half.</summary>
    private IEnumerable<Wait> RunClock(int seconds, string caption)
    {
        for (var left = seconds; left > 0; left--)
        {
            table.Side.ShowClock($"{left / 60}:{left % 60:00}", caption);
            // From 5 it shows 0:05 for half a second, then 0:04 to 0:01 for a second each: 4.5 s
            // in all.
            yield return Wait.Seconds(left == seconds ? 0.5 : 1);
        }
    }

    private void BG75CallBall()
    {
        var call = Round.CallBall();
        GameScene.Sound($"{call.Number}");
        table.ShowCall(call);
        CoinsWon(call.CoinSquares.Count * Round.CoinSquarePay);
    }

    private void ClickedBingo(int card)
    {
        GameScene.Sound(voice);
        Change(Round.Tickets[card].Claim);
        table.ShowClaim(card);
    }

    private void ClickedOpenItem()
    {
        GameScene.Sound("RedeemCash");
        Change(() => Round.OpenItem());
        // The next offer comes on these timers, so it is dropped if the caller leaves the scene
        // before the emptying is over.
        timers.After(BG75ItemPanel.EmptyingSeconds, () => Change(Round.Gauge.OfferNext));
    }

    /// <summary>Makes a move and shows it, with a chime when it gives the player something new to press.</summary>
    private void Change(Action move)
    {
        // Only a net rise chimes: a move that uses up one thing to press and brings another leaves
        // the count equal and stays silent.
        var waiting = ThingsToPress();
        move();
        table.Show();
        if (ThingsToPress() > waiting)
        {
            GameScene.Sound("SpinCollect");
        }
    }

    private int ThingsToPress() => Round.Tickets.Count(ticket => ticket.CanClaim) + (Round.Gauge.IsFull ? 1 : 0);

    private void Enter(BG75Phase phase)
    {
        // Set before PhaseChanged is called, because the controller's handler reads it back
        // through the caller.
        Phase = phase;
        table.Side.Start.Enabled = table.Side.Shuffle.Enabled = phase == BG75Phase.Ready;
        table.Side.Items.Enabled = phase == BG75Phase.Calling;
        PhaseChanged();
    }
}
