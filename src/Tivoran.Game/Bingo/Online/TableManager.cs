/*
 * Builds the purse, the room and the panels of one table and wires them together. Room events play
 * sounds and open or close windows at once, while the rest of the screen waits: OnChanged only
 * marks it stale, and the next Update redraws it from the round, the purse and the shop. Show
 * works out each control anew, so no event has to switch one on or off.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The player's side of a room: it shows what the room announces, and says which controls are live.</summary>
public sealed class TableManager : Node, IRoomEvents
{
    public const string CountdownSound = "BingoWaitTimeSecond";

    private readonly GameScene scene;
    private readonly RoomLink link;
    private readonly BingoOptions options;
    private readonly GlobalMusic music;
    private readonly GamePanel panel;
    private readonly BuyCardboards shop;
    private readonly ResultWindow resultWindow;
    private bool isPipping;
    /// <summary>
    /// Starts true, so that the first frame draws the table without waiting for a message.
    /// </summary>
    private bool isStale = true;

    public TableManager(GameScene scene, RoomOffer offer, RoomLink link, BingoOptions options, GlobalMusic music, Action exit)
    {
        (this.scene, this.link, this.options, this.music) = (scene, link, options, music);
        Purse = new Purse(offer.Stake, ChangeCredits);
        // The time is read anew for each step that needs it, so a change of speed counts from the
        // next call that is planned.
        Room = new BingoRoom(link, offer, Purse, this, scene.Scheduler, scene.Random, () => options.Speed.TimeRound);
        panel = Add(new GamePanel(offer, options, exit));
        resultWindow = Add(new ResultWindow(panel.Theme, ClickedResultClose));
        shop = Add(new BuyCardboards(scene, panel, options, music, Room.Member.Buy, OnChanged));
    }

    public BingoRoom Room { get; }

    public Purse Purse { get; }

    private SharedRound Round => Room.Round;

    public void Close()
    {
        shop.StopShuffling();
        Remove();
    }

    /// <summary>A burst of messages is shown once, in the next frame.</summary>
    public void OnChanged() => isStale = true;

    public void OnPurchaseRefused() => shop.ShowAlert();

    public void OnRoundStarted()
    {
        shop.CloseWindowsBuy();
        // Silences it now instead of in the next frame, where SoundCountdown notices that the
        // countdown has ended.
        JSAudioManager.StopSoundEffect(CountdownSound);
        GameScene.Sound("BingoDingDong");
    }

    public void OnBallCalled(int number)
    {
        panel.Tube.Enqueue(number);
        if (options.IsCallerOn)
        {
            music.PlayNumberSound(number);
        }
    }

    public void OnBingo(CreditResult? result, bool jackpot)
    {
        music.PlayBingoSound();
        // A player without tickets sees a result of zero. The master sends a winner's share before
        // it announces the finish, so Share is already set here.
        resultWindow.ShowBingo(result ?? new CreditResult(options.Price, [0, 0, 0]), jackpot, Purse.Share);
    }

    public void OnRoundOver(CreditResult? result)
    {
        panel.Tube.Empty();
        // RoomMember has moved the purse on before this call, so settled tickets already read
        // None. A purchase still waiting for its answer reads Asked, and its tickets must stay on
        // the table.
        if (Purse.Status == PurchaseStatus.None)
        {
            shop.Cards.ResetCardBoard();
        }

        // Tickets paid out at a bingo are not settled again, so the result is null then and only
        // the bingo window has to go.
        if (result is not null)
        {
            GameScene.Sound("BingoDingDong");
            GameScene.Sound("HandClap");
            resultWindow.ShowResult(result);
        }
        else if (resultWindow.ShowsBingo)
        {
            resultWindow.Hide();
        }
    }

    protected override void Update(float seconds)
    {
        if (isStale)
        {
            // Cleared first, so that a change raised while drawing is kept for the next frame.
            isStale = false;
            SoundCountdown();
            Show();
        }
    }

    /// <summary>
    /// A purchase comes in as a negative change: three tickets at 10 give -30, and their refund
    /// gives 30.
    /// </summary>
    private void ChangeCredits(long change)
    {
        scene.AddCredits(change);
        panel.Header.Credits.Show(scene.Common.Credits);
    }

    private void ClickedResultClose()
    {
        music.PlayClickSound();
        resultWindow.Hide();
    }

    private void SoundCountdown()
    {
        var wasPipping = isPipping;
        // Only the change of this flag acts on the sound: it starts once at 3, plays on through 2
        // and 1, and stops when LaunchTimer turns false, be it at zero or because nobody holds
        // tickets any more.
        isPipping = Round.State is { LaunchTimer: true, Seconds: <= 3 };
        if (isPipping && !wasPipping)
        {
            GameScene.Sound(CountdownSound);
        }
        else if (wasPipping && !isPipping)
        {
            JSAudioManager.StopSoundEffect(CountdownSound);
        }
    }

    private void Show()
    {
        // Settled counts too, so tickets that are paid out or refunded stay in view until the room
        // resets.
        var hasTickets = Purse.Status != PurchaseStatus.None;
        var canBuy = !hasTickets && !Round.State.GameIsReady;
        panel.Tickets.Enabled = canBuy && !shop.IsShuffling;
        panel.RefreshBtn.Enabled = panel.Bar.PriceSteps.Enabled = canBuy;
        panel.ValidateBuy.Enabled = canBuy && shop.Cards.Selected.Count > 0;

        // The master calls the balls, so only its speed counts.
        panel.Bar.Speed.Enabled = link.IsMaster;
        // Tickets on the table show the price they were bought at; otherwise it is the price now
        // chosen.
        panel.Bar.Show(hasTickets ? Purse.Price : options.Price);
        panel.Show(Round, Purse, link.Self.Id);
        panel.Tickets.Show(shop.Cards, hasTickets, Round.Draw);
    }
}
