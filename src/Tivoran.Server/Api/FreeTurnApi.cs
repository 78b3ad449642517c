/*
 * Serves the timers of the free turns from one table. Map gives each turn a read and a restart
 * route, and a save route where plays are counted; ReadAsync builds the reply under the turn's own
 * keys.
 */
using System.Text.Json.Nodes;
using Tivoran.Protocol;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

internal sealed class FreeTurnApi(FreeTurnStore freeTurns)
{
    /// <summary>
    /// Turns that share an ElapsedKey count once in Timers, which AddressRows adds to the charge
    /// for a new account, so a turn with a new key raises that charge too.
    /// </summary>
    private static readonly FreeTurn[] Turns = [FreeTurn.Spin, FreeTurn.Boxes, FreeTurn.Jump, FreeTurn.Duck, FreeTurn.Slide, FreeTurn.Solitaire];

    /// <summary>The timers that a player may hold, one a key.</summary>
    public static int Timers => Turns.DistinctBy(turn => turn.ElapsedKey).Count();

    public void Map(Routes routes)
    {
        foreach (var turn in Turns)
        {
            routes.Read(turn.GetPath, form => ReadAsync(form.Player(), turn));
            // A turn taken longer ago than its period has its period behind it.
            routes.Write(turn.RestartPath, form => freeTurns.RestartAsync(form.Player(), turn, form.AmountOrZero(FreeTurn.AgoKey, turn.Period)));
            // Both must be set, or the turn gets no save route.
            if (turn is { SaveCountPath: { } path, CountKey: { } key })
            {
                routes.Write(path, form => freeTurns.SavePlaysAsync(form.Player(), turn, form.Count(key)));
            }
        }
    }

    private async Task<JsonObject?> ReadAsync(PlayerId id, FreeTurn turn)
    {
        if (await freeTurns.FindAsync(id, turn) is not var (elapsed, plays))
        {
            return null;
        }

        var reply = new JsonObject { [turn.ElapsedKey] = elapsed };
        if (turn.CountKey is { } key)
        {
            reply[key] = plays;
        }

        return reply;
    }
}
