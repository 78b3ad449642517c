namespace Tivoran.Game.Lobby;

/// <summary>Loads the account and, once in a run, the system info. The backend client ends every request, so it never waits for ever.</summary>
internal sealed class SignIn(LobbyMgr lobby)
{
    private const string Failed = "Internet connection failed.\nPlease, check internet and try again.";

    private bool wasReachable = true;

    public bool IsDone => lobby.Common is { internet_connect: true, check_version: > 0 };

    /// <summary>Why the last try failed, where it was the backend inside: its data folder full, or its start failed.</summary>
    public string? Trouble { get; private set; }

    /// <summary>Signs in behind the loading mark, and tells the player if that fails, or if the account's file had to be set aside.</summary>
    public IEnumerable<Wait> AtStart()
    {
        lobby.Loading.Show();
        yield return Wait.For(Steps());
        lobby.Loading.Hide();
        if (!IsDone)
        {
            lobby.ShowKenoPopup(Trouble ?? Failed, "ERROR", closed: () => lobby.Run(Steps()));
        }
        else if (lobby.Game.Services.FreshAccount is { IsCompletedSuccessfully: true, Result.Message: { } message })
        {
            lobby.ShowKenoPopup(message, "DAMAGED FILE");
        }
    }

    public IEnumerable<Wait> Steps()
    {
        Trouble = null;
        if (!lobby.Common.internet_connect)
        {
            yield return Wait.For(Send(lobby.Data.MakeDeviceId()));
        }

        if (lobby.Common is { internet_connect: true, check_version: 0 })
        {
            yield return Wait.For(Send(lobby.Data.Get_TZ_SystemInfo()));
        }
    }

    private IEnumerable<Wait> Send(Request request)
    {
        yield return Wait.For(request.Await());
        Trouble ??= request.Trouble;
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
