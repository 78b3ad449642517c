namespace Tivoran.Game.Core;

/// <summary>
/// Stands where a social network would. Nothing leaves the machine: the sign-in is a local sheet, friends come from the
/// settings, invites go to the clipboard and app events to the analytics file.
/// </summary>
public sealed class Social(GameServices services, Stage stage)
{
    public GameStateManager State { get; } = new();

    public bool IsLoggedIn => State.Username.Length > 0;

    public void ActivateApp() => LogAppEvent("ActivateApp");

    public void LogAppEvent(string name, string key = "", string value = "") => services.Analytics.LogEvent($"Social {name}", key, value);

    /// <param name="completed">Runs once <see cref="State"/> is filled, and not at all if the player cancels.</param>
    public void LogIn(Action completed) => stage.LoadAdditive(new SignInSheet((name, picture) =>
    {
        (State.Username, State.UserTexture, State.Friends) = (name, picture, services.Options.Friends);
        completed();
    }));

    public void AppInvite() => Share("AppInvite", services.Options.InviteLink, new InviteSheet());

    /// <summary>A message for the friends who already play.</summary>
    public void AppRequest(string message) => Share(
        "AppRequest",
        $"{message} {services.Options.InviteLink}",
        KenoPopupMgr.Message("Your message has been copied.\nPaste it to your friends.", "NOTICE"));

    private void Share(string appEvent, string text, Page confirmation)
    {
        services.Clipboard.Copy(text);
        LogAppEvent(appEvent);
        stage.LoadAdditive(confirmation);
    }
}
