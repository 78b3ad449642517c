/*
 * Lists the ranking and the richest players from the store, the same for whoever asks, as neither
 * query takes a player.
 */
using System.Text.Json.Nodes;
using Tivoran.Protocol;
using Tivoran.Server.Storage;

namespace Tivoran.Server.Api;

internal sealed class LeaderApi(LeaderStore leaders)
{
    public void Map(Routes routes)
    {
        routes.SharedList(Endpoints.RankList, async () => (await leaders.RankingAsync())
            .Select(row => new JsonObject { ["name"] = row.Name, ["score"] = row.Score, ["date"] = row.Date }));
        // Keys count from 1: the count at index 0 goes under richitem_1.
        routes.SharedList(Endpoints.RichList, async () => (await leaders.RichestAsync())
            .Select(row => new JsonObject { ["name"] = row.Name }.WithCounts(row.Counts, item => $"richitem_{item + 1}")));
    }
}
