using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Core;

/// <summary>
/// One player's game from start to quit: everything that outlives a scene. The singletons resolve through
/// <see cref="Current"/>, so several runs can take turns in one process.
/// </summary>
public sealed class GameRun
{
    [ThreadStatic]
    private static GameRun? current;

    public GameRun(GameServices services)
    {
        current = this;
        Services = services;
        Stage = new Stage(SceneRegistry.Create);
        Audio = new JSAudioManager(services.Audio);
        Common = new CommonMgr(services.Store, services.DeviceId, services.Clock);
        Data = new DataMgr(Common, services);
        Purchases = new PurchaseListener(new SheetPurchaseService(Stage), services.Log);
        Social = new Social(services, Stage);
        DiskTrouble = new DiskTrouble(services, Common, Stage);
        Closing = new CloseRequest(Stage);
        JSAudioManager.SetBGM(Common.MenuMusic != 0);
        JSAudioManager.SetSoundEffect(Common.MenuSound != 0);
        Stage.Replacing += OnReplacing;
    }

    public static GameRun Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public GameServices Services { get; }

    public Stage Stage { get; }

    public CommonMgr Common { get; }

    public DataMgr Data { get; }

    public JSAudioManager Audio { get; }

    public PurchaseListener Purchases { get; }

    public Social Social { get; }

    public DiskTrouble DiskTrouble { get; }

    /// <summary>Where the host takes the window's close button.</summary>
    public CloseRequest Closing { get; }

    /// <summary>For waiting steps that must finish whatever scene is open. It is never paused.</summary>
    public Scheduler Scheduler { get; } = new();

    /// <summary>The host should call <see cref="Shutdown"/> and close.</summary>
    public bool WantsToQuit { get; private set; }

    /// <summary>Makes this the run that the singletons resolve to. Hosts call it before they feed input.</summary>
    public void Activate() => current = this;

    /// <summary>Opens a scene without going through the lobby's buttons. Games are opened once the account has loaded.</summary>
    public void Open(string sceneName)
    {
        Activate();
        Scheduler.Run(OpenSteps(SceneRegistry.Get(sceneName)));
    }

    public void Update()
    {
        Activate();
        Data.Update();
        DiskTrouble.Update();
        Closing.Update();
        Scheduler.Advance(1.0 / Stage.FramesPerSecond);
        Stage.Update();
    }

    public void Pause()
    {
        Activate();
        Services.Analytics.LogEvent("Pause", Common.USER_NAME, "App Pause SpinTime : Index(True)");
        Common.SaveAllDatas();
    }

    public void Resume()
    {
        Activate();
        if (Common.SystemInfo_Finish)
        {
            Scheduler.Run(Data.Get_TZ_SystemInfo().Await());
        }
    }

    public void Quit() => WantsToQuit = true;

    /// <summary>After a scene has thrown: keeps what the player has and starts over in the lobby.</summary>
    public void Recover(Exception fault)
    {
        Services.Log.LogError(fault, "A scene failed.");
        Common.SaveAllDatas();
        Stage.Load(SceneNames.Lobby);
    }

    /// <summary>Ends the scenes, saves, and sends what is still queued.</summary>
    public void Shutdown()
    {
        Activate();
        try
        {
            Stage.EndAll();
        }
        finally
        {
            Common.SaveAllDatas();
            Data.Drain();
            Services.Store.WaitForFlush();
        }
    }

    private IEnumerable<Wait> OpenSteps(SceneEntry scene)
    {
        if (scene.Name != scene.Home && scene.Home == SceneNames.Lobby && !Common.internet_connect)
        {
            yield return Wait.For(Data.MakeDeviceId().Await());
            yield return Wait.For(Data.Get_TZ_SystemInfo().Await());
            if (!Common.internet_connect)
            {
                // The lobby tells the player and offers another try.
                Stage.Load(SceneNames.Lobby);
                yield break;
            }
        }

        if (scene.Fetch?.Invoke(Data) is { } fetch)
        {
            // Waited for without raising its reply flag, on which the lobby would open the page a second time.
            yield return Wait.Until(() => fetch.Outcome is not null);
            if (fetch.Outcome != Delivery.Answered)
            {
                Stage.Load(scene.Home);
                yield break;
            }
        }

        Stage.Load(scene.IsAdditive ? scene.Home : scene.Name);
        if (scene.IsAdditive)
        {
            Stage.LoadAdditive(scene.Name);
        }
    }

    private void OnReplacing()
    {
        (Common.Credits, Common.CreditsOnTable) = (Common.Credits + Common.CreditsOnTable, 0);
        Audio.StopLoopingEffects();
        Data.SendUnsentBalance();
    }
}
