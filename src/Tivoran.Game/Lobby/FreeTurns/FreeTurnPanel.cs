namespace Tivoran.Game.Lobby;

/// <summary>What the lobby's four free-turn games share: credits and clock, taking the turn, and a prize that closing cannot lose.</summary>
internal abstract class FreeTurnPanel : LobbyPanel
{
    protected const float Width = 1040;
    protected const float Height = 610;

    private readonly string notReady;
    private readonly Label clock;
    private Job? probe;
    private long? owed;

    /// <param name="notReady">What the game calls itself when it must refuse.</param>
    protected FreeTurnPanel(LobbyMgr lobby, string title, string notReady, Action<SKCanvas> scenery)
        : base(lobby, title, Width, Height, scenery: scenery)
    {
        this.notReady = notReady;
        Table = Body.Add(new Node());
        Body.Add(new LiveCredits(230), -384, 262);
        Body.Add(new Sprite(KitArt.Well(180, 38, 19)), 372, 262);
        Body.Add(new Sprite(Pictures.Shadowed("alarm-clock", 46)), 292, 264);
        clock = Body.Add(new Label("", Styles.White(26), 136), 384, 262);
        Result = Body.Add(new Banner(), 0, -10);
        Coins = Add(new CoinBurst());
    }

    /// <summary>Where the game puts its pieces, under the result.</summary>
    protected Node Table { get; }

    protected Banner Result { get; }

    protected CoinBurst Coins { get; }

    /// <summary>From the draw of a prize until it is paid: the game is playing its turn out.</summary>
    protected bool IsOwing => owed is not null;

    /// <summary>Pays the prize that is owed, if one is.</summary>
    public override void Settle()
    {
        if (owed is { } prize)
        {
            owed = null;
            Lobby.AddCredits(prize);
            OnPaid(prize);
        }
    }

    /// <summary>Tests the connection, then spends the free turn and starts the game, or says why not.</summary>
    protected void TakeTurn(Action start, Action? refused = null)
    {
        if (probe is not { IsRunning: true })
        {
            probe = Timers.Run(Lobby.Data.Probe().Await(Lobby.Entrance.EnterGameRoomFail + refused, Spend));
        }

        void Spend()
        {
            if (Lobby.Countdown.IsReady)
            {
                Lobby.Countdown.Take();
                start();
            }
            else
            {
                SayNotReady();
                refused?.Invoke();
            }
        }
    }

    protected void SayNotReady() => Lobby.Notice($"{notReady} is not ready.\nPlease, try later.");

    /// <summary>From here on the prize is the player's, whether it is shown or the panel closes first.</summary>
    protected void Owe(long prize) => owed = prize;

    /// <summary>Reports a prize. It may run after the lobby has ended, so it shows nothing.</summary>
    protected virtual void OnPaid(long prize) => Lobby.Analytics.LogEvent("Spin Get", Money.Format(prize), Common.USER_NAME);

    protected override void Close()
    {
        probe?.Cancel();
        base.Close();
        Lobby.Analytics.LogEvent("SPin Close", Common.USER_NAME, "Click_Close");
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        clock.Text = Lobby.Countdown.Text;
    }
}
