using Tivoran.Game.Core.Realtime;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Playtest.Driving;

/// <summary>
/// The real relay in step with simulated time: by the end of a frame it has dealt with this player's requests, and the player has
/// heard all that anyone sent before. Cutting the network ends the connection.
/// </summary>
public sealed class SimulatedRelay(SimulatedNetwork network) : IRealtime, IRealtimeListener
{
    private const string Echo = "Playtest.Echo";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Rises whenever the relay has dealt with anyone's requests. While it stands still, nobody has anything to wait for.</summary>
    private static long traffic;

    private IRealtimeListener? game;
    private long trafficHeard;
    private bool awaitsAnswer;
    private bool hasRequested;
    private bool wasPumped;

    public bool IsConnected => Real.IsConnected;

    public RoomInfo? Room => Real.Room;

    public RoomPlayer? LocalPlayer => Real.LocalPlayer;

    public bool IsMaster => Real.IsMaster;

    /// <summary>Holds back what arrives, as a slow line would. Requests still go out.</summary>
    public bool IsLagging { get; set; }

    internal IRealtime Real { get; set; } = null!;

    public void Connect(IRealtimeListener listener, string version, string nickname)
    {
        Disconnect();
        game = listener;
        Request(() => Real.Connect(this, version, nickname), isAnswered: true);
    }

    public void Disconnect()
    {
        game = null;
        if (Real.Room is not null)
        {
            // Closing alone would tell the room at some later moment of real time.
            Real.LeaveRoom();
            PumpUntil(() => Real.Room is null);
            Interlocked.Increment(ref traffic);
        }

        Real.Disconnect();
        awaitsAnswer = false;
    }

    public void JoinRandomRoom(float stake, int maxPlayers) => Request(() => Real.JoinRandomRoom(stake, maxPlayers), IsConnected);

    public void CreateRoom(string name, float stake, int maxPlayers) => Request(() => Real.CreateRoom(name, stake, maxPlayers), IsConnected);

    public void LeaveRoom() => Request(Real.LeaveRoom, isAnswered: Room is not null);

    public void SetRoomFlags(bool isOpen, bool isVisible) => Request(() => Real.SetRoomFlags(isOpen, isVisible));

    public void Send(CallTarget target, string name, object? arguments = null) => Request(() => Real.Send(target, name, arguments));

    public void WriteState(object state) => Request(() => Real.WriteState(state));

    /// <summary>Delivery is put off to the end of the frame, so that waiting for the network is not timed as the game's work.</summary>
    public void Pump() => wasPumped = true;

    void IRealtimeListener.OnJoinedLobby() => Answered()?.OnJoinedLobby();

    void IRealtimeListener.OnConnectionFailed(string cause, bool busy) => Ended()?.OnConnectionFailed(cause, busy);

    void IRealtimeListener.OnDisconnected(string cause) => Ended()?.OnDisconnected(cause);

    void IRealtimeListener.OnJoinedRoom() => Answered()?.OnJoinedRoom();

    void IRealtimeListener.OnRandomJoinFailed() => Answered()?.OnRandomJoinFailed();

    void IRealtimeListener.OnCreateRoomFailed(bool addressFull) => Answered()?.OnCreateRoomFailed(addressFull);

    void IRealtimeListener.OnPlayerJoined(RoomPlayer player) => game?.OnPlayerJoined(player);

    void IRealtimeListener.OnPlayerLeft(RoomPlayer player) => game?.OnPlayerLeft(player);

    void IRealtimeListener.OnMasterChanged(RoomPlayer master) => game?.OnMasterChanged(master);

    void IRealtimeListener.OnState(Payload state) => game?.OnState(state);

    void IRealtimeListener.OnCall(RemoteCall call)
    {
        if (call.Name == Echo)
        {
            awaitsAnswer = false;
        }
        else
        {
            game?.OnCall(call);
        }
    }

    internal void EndFrame()
    {
        if (game is { } listener && wasPumped && !IsLagging)
        {
            if (network.IsCut)
            {
                Action<string> tell = IsConnected ? listener.OnDisconnected : cause => listener.OnConnectionFailed(cause, busy: false);
                Disconnect();
                tell("The network is cut.");
            }
            else
            {
                CatchUp();
            }
        }

        wasPumped = false;
    }

    private void CatchUp()
    {
        PumpUntil(() => !awaitsAnswer);
        for (var isDue = hasRequested || trafficHeard != Interlocked.Read(ref traffic); isDue && LocalPlayer is { } self; isDue = hasRequested)
        {
            // The relay keeps order, so a call to oneself comes back behind everything that it has passed on so far.
            var bringsNews = hasRequested;
            (trafficHeard, hasRequested, awaitsAnswer) = (Interlocked.Read(ref traffic), false, true);
            Real.Send(CallTarget.Player(self.Id), Echo);
            PumpUntil(() => !awaitsAnswer);
            if (bringsNews)
            {
                // Not sooner: another player's echo could overtake a request that is still on its way.
                Interlocked.Increment(ref traffic);
            }
        }
    }

    private void PumpUntil(Func<bool> done)
    {
        if (!SpinWait.SpinUntil(Pumped, Patience))
        {
            throw new PlaytestException("The relay did not answer.");
        }

        bool Pumped()
        {
            Real.Pump();
            return done();
        }
    }

    private void Request(Action request, bool isAnswered = false)
    {
        if (!network.IsCut)
        {
            awaitsAnswer |= isAnswered;
            hasRequested = true;
            request();
        }
    }

    private IRealtimeListener? Answered()
    {
        awaitsAnswer = false;
        return game;
    }

    private IRealtimeListener? Ended()
    {
        var listener = Answered();
        game = null;
        return listener;
    }
}
