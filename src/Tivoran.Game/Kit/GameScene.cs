using Microsoft.Extensions.Logging;

namespace Tivoran.Game.Kit;

/// <summary>A scene of this game: the run's services at hand, and the habits that all screens share.</summary>
public abstract class GameScene : Scene
{
    public const string NoConnection = "Internet connection required.\nPlease, check internet connection.";
    public const string NotEnoughCash = "Cash is not enough.\nPlease, wait for Free cash.";

    private LoadingMark? loading;

    public GameRun Game { get; } = GameRun.Current;

    public CommonMgr Common => Game.Common;

    public DataMgr Data => Game.Data;

    public IRandom Random => Game.Services.Random;

    public IAnalytics Analytics => Game.Services.Analytics;

    public ILogger Log => Game.Services.Log;

    /// <summary>Covers the scene while something is pending.</summary>
    public LoadingMark Loading => loading ??= Add(new LoadingMark());

    public static void Sound(string clip) => JSAudioManager.PlaySoundEffect(clip);

    /// <summary>Opens the message box, silently.</summary>
    public void ShowKenoPopup(string contents, string title = "NOTICE", Action? closed = null) =>
        Game.Stage.LoadAdditive(KenoPopupMgr.Message(contents, title, closed));

    /// <summary>Opens the message box with its sound.</summary>
    public void Notice(string contents)
    {
        Sound("Notice_Show");
        ShowKenoPopup(contents);
    }

    /// <summary>Tells the player that a request failed: the trouble that the server told, such as a full data folder, or else that the connection is lost.</summary>
    /// <param name="signsOut">A lost connection counts the player as signed out, so that the lobby signs in again. A told trouble does not.</param>
    public void ShowFailure(string? trouble, bool signsOut = false)
    {
        if (trouble is null)
        {
            Common.internet_connect &= !signsOut;
            ShowKenoPopup(NoConnection);
        }
        else
        {
            ShowKenoPopup(trouble, "ERROR");
        }
    }

    /// <summary>Waits for a reply for as long as this scene is open.</summary>
    public Job Ask(Request request, Action? failed = null, Action? answered = null) => Run(request.Await(failed, answered));

    /// <summary>Waits for a reply under the loading mark, and tells the player when none comes.</summary>
    public Job AskBehindMark(Request request, Action? answered = null)
    {
        Loading.Show();
        return Ask(request, Fail, Succeed);

        void Fail()
        {
            Loading.Hide();
            ShowFailure(request.Trouble);
        }

        void Succeed()
        {
            Loading.Hide();
            answered?.Invoke();
        }
    }

    /// <summary>Whether the backend can be reached. If not, the player counts as signed out and the lobby will sign in again.</summary>
    public bool CheckNetwork()
    {
        Common.internet_connect &= Data.IsReachable;
        return Data.IsReachable;
    }

    /// <summary>Whether the backend can be reached. If not, the game is left for the lobby.</summary>
    public bool StaysOnline()
    {
        var isOnline = CheckNetwork();
        if (!isOnline)
        {
            ReturnToLobby();
        }

        return isOnline;
    }

    /// <summary>Changes the balance, to no less than nothing, and posts it. Showing it is left to the caller.</summary>
    public void AddCredits(long amount)
    {
        Common.Credits = Math.Max(0, Common.Credits + amount);
        Data.Save_TZ_Point();
    }

    public void ReturnToLobby() => Stage.Load(SceneNames.Lobby);

    /// <summary>What an exit button does.</summary>
    public void ClickedExitButton()
    {
        Sound("ButtonClick");
        ReturnToLobby();
    }

    protected override void OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            OnBack();
        }
    }

    /// <summary>The back key.</summary>
    protected virtual void OnBack()
    {
        Sound("Notice_Show");
        Stage.LoadAdditive(SceneNames.Popup);
    }
}
