/*
 * Gives the member, the caller and the master's desk one shared round, and routes what arrives
 * between them. Calls from the master go to Member, and the desk gets calls only while this player
 * is master. When the master changes, a new master takes over the calling and each member
 * addresses it afresh. Handlers finish with OnChanged, once the round is up to date.
 */
using Tivoran.Game.Core.Realtime;
using Tivoran.Protocol.Realtime;

namespace Tivoran.Game.Bingo.Online;

/// <summary>
/// One player's seat in a room. It hands what arrives to the part that may act on it: only the master's word is followed.
/// </summary>
public sealed class BingoRoom
{
    private readonly RoomLink link;
    private readonly IRoomEvents events;
    private readonly RoundCaller caller;
    private readonly MasterDesk desk;

    public BingoRoom(RoomLink link, RoomOffer offer, Purse purse, IRoomEvents events, Scheduler clock, IRandom random, Func<double> timeRound)
    {
        (this.link, this.events) = (link, events);
        Member = new RoomMember(link, Round, purse, events);
        caller = new RoundCaller(link, Round, offer, clock, random, timeRound);
        desk = new MasterDesk(link, Round, offer, caller);
        // Calls and states come in two ways: from the link here, and from the relay through
        // ConnectToServer.
        link.Called += OnCall;
        link.StateWritten += OnState;
    }

    public SharedRound Round { get; } = new();

    public RoomMember Member { get; }

    public void OnCall(RemoteCall call)
    {
        if (call.FromMaster)
        {
            Member.OnMasterCall(call.Name, call.Arguments);
        }

        // Not an else: the master's own call can concern both its member and its desk.
        if (link.IsMaster)
        {
            desk.OnCall(call);
        }

        events.OnChanged();
    }

    public void OnState(RoundState state)
    {
        // A state out of range is dropped whole.
        if (state.IsInRange())
        {
            Member.OnState(state);
            events.OnChanged();
        }
    }

    public void OnMasterClientSwitched()
    {
        if (link.IsMaster)
        {
            caller.TakeOver();
        }

        Member.AddressMaster();
        events.OnChanged();
    }

    public void OnPlayerDisconnected(RoomPlayer player)
    {
        // Removed first, so that the caller and the room flags work from a round without the
        // player.
        Round.Remove(player.Id);
        if (link.IsMaster)
        {
            caller.OnPlayerLeft();
            link.SetRoomFlags();
        }

        events.OnChanged();
    }

    /// <inheritdoc cref="RoomMember.CutOff"/>
    public CreditResult? OnDisconnectedFromServer()
    {
        // Stopped first, so that the calling does not go on while the member is cut off.
        caller.Stop();
        return Member.CutOff();
    }
}
