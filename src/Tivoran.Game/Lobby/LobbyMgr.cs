using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>The scene that the game opens on. It signs in, and turns the backend's replies into pages, panels and scene loads.</summary>
public sealed class LobbyMgr : GameScene
{
    private static readonly string[] Tunes = ["BackgroundMusic1", "BackgroundMusic2"];

    private readonly SignIn signIn;
    private readonly LobbyView view;
    private LobbyVariant variant;

    public LobbyMgr()
    {
        signIn = new SignIn(this);
        Entrance = new Entrance(this, signIn);
        variant = LobbyVariant.Of(Common.SKIN_1);
        view = Add(new LobbyView(this, variant));
    }

    public Entrance Entrance { get; }

    internal GameOptions Options => Game.Services.Options;

    /// <summary>The one count of the free turn's timer, whichever game the bonus slot holds.</summary>
    internal FreeTurnCountdown Countdown => view.Footer.Bonus.Countdown;

    internal FortuneWheelManager Wheel => field ??= new FortuneWheelManager(this);

    /// <summary>The open panels, bottom to top.</summary>
    internal List<LobbyPanel> Panels { get; } = [];

    /// <summary>Plays one of the lobby's tunes, or none, as the music switch says.</summary>
    internal void FollowMusicSwitch()
    {
        if (Common.MenuMusic == 1)
        {
            JSAudioManager.PlayBGM(Random.Pick(Tunes));
        }
        else
        {
            JSAudioManager.StopBGM();
        }
    }

    internal void OpenLink(string link)
    {
        if (!Game.Services.Links.Open(link))
        {
            Game.Services.Clipboard.Copy(link);
            Notice("Nothing here could open the link,\nso it has been copied instead.");
        }
    }

    /// <summary>A player who is signed in to the social network plays under that name.</summary>
    internal void RedrawUI()
    {
        if (Game.Social.IsLoggedIn)
        {
            Common.USER_NAME = Game.Social.State.Username;
            Data.Save_TZ_Name();
        }

        view.Header.ShowPlayer();
    }

    protected override void Start()
    {
        RedrawUI();
        if (!Common.SystemInfo_Finish)
        {
            Game.Social.ActivateApp();
        }

        if (!signIn.IsDone)
        {
            Run(signIn.AtStart());
            return;
        }

        Common.reflash_cash.Raise();

        // Nobody counted the timer during the game.
        Data.Get_TZ_Time(FreeTurn.Spin);
    }

    protected override void Update(float seconds)
    {
        signIn.Update();
        if (Common.reflash_cash.Take())
        {
            UpdateCash();
        }

        if (Common.ReflashByBonusCash.Take())
        {
            view.Coins.Shower();
            ShowKenoPopup("You're received bonus.\nThank you.");
            Analytics.LogEvent("Lobby_GetBonus", Common.DeviceTag, Money.Format(Common.Credits));
        }

        if (LobbyVariant.Of(Common.SKIN_1) is var current && !ReferenceEquals(current, variant))
        {
            view.Dress(variant = current);
        }

        if (Common.ShowSpinPannel.Take())
        {
            variant.Open(this);
        }

        if (Common.ShowHoldCollection.Take())
        {
            CollectionPanel.ShowHoldings(this);
        }

        Entrance.Update();

        // The notice comes once in a run, so it waits until the player can see it.
        if (Common.check_version == 1 && IsTop && !Loading.Visible && Panels.Count == 0)
        {
            CheckVersion();
        }

        view.ShowsParticles = Panels.Count == 0;
        view.Visible = !Panels.Exists(static panel => panel.IsOpaque);
    }

    protected override void OnKey(Key key)
    {
        base.OnKey(key);
        if (key is Key.Left or Key.Right && Panels.Count == 0 && !Loading.Visible)
        {
            view.Shelves.TurnPage(key == Key.Left ? -1 : 1);
        }
    }

    protected override void End() => Panels.ForEach(panel => panel.Settle());

    private void UpdateCash()
    {
        // Points that have reached the threshold raise the level here too, but without the bonus.
        Levels.Gain(Common, 0);
        view.Header.ShowPlayer();
        FollowMusicSwitch();
        Common.SystemInfo_Finish = true;
        Analytics.LogEvent("Lobby Cash", Common.DeviceTag, $"({Common.USER_NAME}){Money.Format(Common.Credits)}");
    }

    private void CheckVersion()
    {
        Common.check_version = 2;
        view.Footer.Sale.Blink();
        if (variant.Season == Season.Christmas)
        {
            Sound("p2_ChristmasIntro");
        }

        switch (VersionCheck.Choose(Common))
        {
            case Offer.Review:
                new ReviewPanel(this).Open();
                break;
            case { } notice:
                NoticePanel.StartWebUpdateOrNotice(this, notice);
                break;
        }
    }
}
