namespace Tivoran.Game.Lobby;

/// <summary>Loads the account and, once in a run, the system info. The backend client ends every request, so it never waits for ever.</summary>
internal sealed class SignIn(LobbyMgr lobby)
{
    private const string Failed = "Internet connection failed.\nPlease, check internet and try again.";

    private bool wasReachable = true;

    public bool IsDone => lobby.Common is { internet_connect: true, check_version: > 0 };

    /// <summary>Signs in behind the loading mark, and tells the player if that fails, or if the account's file had to be set aside.</summary>
    public IEnumerable<Wait> AtStart()
    {
        lobby.Loading.Show();
        yield return Wait.For(Steps());
        lobby.Loading.Hide();
        if (!IsDone)
        {
            lobby.ShowKenoPopup(Failed, "ERROR", closed: () => lobby.Run(Steps()));
        }
        else if (lobby.Game.Services.FreshAccount is { IsCompletedSuccessfully: true, Result.Message: { } message })
        {
            lobby.ShowKenoPopup(message, "DAMAGED FILE");
        }
    }

    public IEnumerable<Wait> Steps()
    {
        if (!lobby.Common.internet_connect)
        {
            yield return Wait.For(lobby.Data.MakeDeviceId().Await());
        }

        if (lobby.Common is { internet_connect: true, check_version: 0 })
        {
            yield return Wait.For(lobby.Data.Get_TZ_SystemInfo().Await());
        }
    }

    /// <summary>Signs in quietly when a lost backend comes back.</summary>
    public void Update()
    {
        if (lobby.Data.IsReachable && !wasReachable && !IsDone && !lobby.Loading.Visible)
        {
            lobby.Run(Steps());
        }

        wasReachable = lobby.Data.IsReachable;
    }
}
