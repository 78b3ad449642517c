namespace Tivoran.Game.Bingo.Online;

/// <summary>The round as the master has told it. Every player keeps the same copy, so any of them can take over.</summary>
public sealed class SharedRound
{
    private readonly SortedList<int, MPPlayer> players = [];

    public RoundState State { get; set; } = RoundState.Waiting;

    public BallDraw Draw { get; set; } = BallDraw.Fresh;

    /// <summary>Finished or aborted, from that announcement until the reset.</summary>
    public RoundPhase? Ending { get; set; }

    /// <summary>In the order of joining.</summary>
    public IList<MPPlayer> Players => players.Values;

    public RoundPhase Phase => Ending ?? State switch
    {
        { GameIsReady: true, Bingo: true } => RoundPhase.Claimed,
        { GameIsReady: true } => RoundPhase.Calling,
        { LaunchTimer: true } => RoundPhase.Countdown,
        _ => RoundPhase.Waiting,
    };

    /// <summary>No ball that is still to come could matter, so the tickets are due their result whatever happens to the room.</summary>
    public bool IsDecided =>
        Draw.IsOver || Phase is RoundPhase.Claimed or RoundPhase.Finished || Players.Any(player => player.HasFullHouse(Draw));

    public MPPlayer? Find(int id) => players.GetValueOrDefault(id);

    public void Put(MPPlayer player) => players[player.Id] = player;

    public void Remove(int id) => players.Remove(id);

    public void Begin() => Players.ToList().ForEach(player => Put(player with { InGame = true }));

    public void Reset()
    {
        (Draw, Ending) = (BallDraw.Fresh, null);
        Players.ToList().ForEach(player => Put(player with { InGame = false, Tickets = [] }));
    }
}
