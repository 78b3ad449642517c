using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>The one road from a lobby button to its game, page or panel: loading mark, network test, sign-in if needed, and in.</summary>
public sealed class Entrance
{
    private const double RoomDelaySeconds = 0.5;

    private readonly LobbyMgr lobby;
    private readonly SignIn signIn;

    internal Entrance(LobbyMgr lobby, SignIn signIn) => (this.lobby, this.signIn) = (lobby, signIn);

    /// <summary>What every entry button does. Rooms and tables wait a moment; free games and pages do not.</summary>
    public void Clicked(int index)
    {
        GameScene.Sound("ButtonClick");
        LogClick(index);
        CheckNetwork(index, index is < GameIndex.SlidePuzzle or (>= GameIndex.Blackjack and <= GameIndex.Roulette) ? RoomDelaySeconds : 0);
    }

    public void CheckNetwork(int index, double delay = 0) => lobby.Run(Steps(index, delay));

    /// <summary>Waits under the loading mark until all the requests are answered, or tells the player that one was not.</summary>
    public void Await(IReadOnlyList<Request> requests, Action? answered = null) => lobby.Run(AwaitSteps(requests, answered));

    /// <summary>
    /// As <see cref="Await"/>, for pictures: one that the host refuses, or says that it cannot give just now, leaves its place to a
    /// stand-in, since the connection is sound.
    /// </summary>
    public void AwaitPictures(IReadOnlyList<Request> downloads, Action answered) =>
        lobby.Run(AwaitSteps(downloads, answered, standsIn: static download => download.Outcome == Delivery.Refused || download.Trouble is not null));

    public void OpenScene(string name)
    {
        if (SceneRegistry.Get(name).IsAdditive)
        {
            lobby.Stage.LoadAdditive(name);
        }
        else
        {
            // The mark stays up, so that nothing else opens in the lobby's last frame.
            lobby.Loading.Show();
            lobby.Stage.Load(name);
        }
    }

    public void EnterGameRoomFail() => Fail(trouble: null);

    /// <summary>Opens the scenes whose replies have come.</summary>
    internal void Update()
    {
        foreach (var door in Door.All)
        {
            if (door.Flag?.Invoke(lobby.Common).Take() == true)
            {
                OpenScene(door.Scene);
            }
        }
    }

    private IEnumerable<Wait> Steps(int index, double delay)
    {
        lobby.Loading.Show();
        var probe = lobby.Data.Probe();
        yield return Wait.Seconds(delay);
        yield return Wait.For(probe.Await());
        if (probe.Outcome == Delivery.Answered)
        {
            yield return Wait.For(signIn.Steps());
        }

        if (probe.Outcome == Delivery.Answered && signIn.IsDone)
        {
            EnterGameRoomSuccess(index);
        }
        else
        {
            Fail(probe.Trouble ?? signIn.Trouble);
        }
    }

    private IEnumerable<Wait> AwaitSteps(IReadOnlyList<Request> requests, Action? answered, Func<Request, bool>? standsIn = null)
    {
        lobby.Loading.Show();
        foreach (var request in requests)
        {
            yield return Wait.For(request.Await());
            if (request.Outcome != Delivery.Answered && standsIn?.Invoke(request) != true)
            {
                Fail(request.Trouble);
                yield break;
            }
        }

        lobby.Loading.Hide();
        answered?.Invoke();
    }

    /// <summary>A trouble that the server told, such as a full data folder, is no lost connection: the player stays signed in where they are, and is told it.</summary>
    private void Fail(string? trouble)
    {
        lobby.Loading.Hide();
        lobby.ShowFailure(trouble, signsOut: true);
    }

    private void EnterGameRoomSuccess(int index)
    {
        lobby.Loading.Hide();
        switch (index)
        {
            case GameIndex.WebRanking:
                MyWebView.Load(lobby, Endpoints.RankPage);
                break;
            case GameIndex.WebRichList:
                MyWebView.Load(lobby, Endpoints.RichPage);
                break;
            case GameIndex.Rate:
                lobby.OpenLink(lobby.Options.StoreLink);
                break;
            case GameIndex.ChangeName:
                new NicknamePanel(lobby).Open();
                break;
            case GameIndex.FreeTurn:
                Await([lobby.Data.Get_TZ_BonusTime()]);
                break;
            case GameIndex.Collection:
                Await([lobby.Data.Get_TZ_HoldCollection()]);
                break;
            case var _ when Door.At(index).Ask is { } ask:
                Await([ask(lobby.Data)]);
                break;
            default:
                OpenScene(Door.At(index).Scene);
                break;
        }
    }

    private void LogClick(int index)
    {
        var common = lobby.Common;
        (string Name, string Key, string Value)? click = index switch
        {
            GameIndex.Bank => ("Bank Open", common.USER_NAME, "Lobby"),
            GameIndex.Zoo => ("Zoo Open", common.USER_NAME, "Lobby"),
            GameIndex.FreeTurn => ("Free SPin", common.USER_NAME, "Click_Open"),
            GameIndex.Collection => ("Collect_Show", common.DeviceTag, Money.Format(common.Credits)),
            _ => null,
        };
        if (click is var (name, key, value))
        {
            lobby.Analytics.LogEvent(name, key, value);
        }
    }
}
