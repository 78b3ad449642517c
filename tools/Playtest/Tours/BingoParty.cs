using Tivoran.Game.Bingo;
using Tivoran.Game.Bingo.Online;

namespace Tivoran.Playtest.Tours;

/// <summary>Several players of the online bingo on one server, who take their frames in turn.</summary>
public sealed class BingoParty(Uri server) : IDisposable
{
    public const string Room = "PALM BEACH";

    private readonly List<Player> guests = [];

    public List<Player> Players { get; } = [];

    /// <summary>Starts one more game and takes it into the room.</summary>
    public Player Join(string name, long? credits = null)
    {
        var guest = new Player(BingoScenes.Bingo90, new PlayerSetup { Server = server, Seed = 100 + guests.Count, Credits = credits });
        guests.Add(guest);
        guest.Common.USER_NAME = name;

        // The room shows the name that the account holds, so it must be there before the game connects.
        guest.Data.Save_TZ_Name();
        guest.WaitUntilSent();
        guest.Open(BingoScenes.Bingo90);
        Seat(guest);
        return guest;
    }

    /// <summary>Takes a player who is at the choice of rooms into the room.</summary>
    public void Seat(Player player)
    {
        player.WaitFor("Online");
        player.Click(Room);
        Players.Add(player);
        Wait(0.05);
    }

    /// <summary>Stops a player's game dead.</summary>
    public void Kill(Player player)
    {
        Players.Remove(player);
        player.Machine.Restart(crash: true);
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds * Stage.FramesPerSecond); frames > 0; frames--)
        {
            Players.ForEach(player => player.Frame());
        }
    }

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames > 200 * Stage.FramesPerSecond)
            {
                throw new PlaytestException($"The room waited in vain for {what}.");
            }

            Players.ForEach(player => player.Frame());
        }
    }

    public void WaitForBall(int count)
    {
        var round = Players[^1].Table().Room.Round;
        WaitUntil(() => round.Draw.NbrPrint >= count, $"ball {count}");
        Wait(0.05);
    }

    public void WaitForPhase(RoundPhase phase)
    {
        var rounds = Players.ConvertAll(player => player.Table().Room.Round);
        WaitUntil(() => rounds.TrueForAll(round => round.Phase == phase), $"the phase {phase}");
        Wait(0.05);
    }

    public void Dispose() => guests.ForEach(guest => guest.Dispose());
}
