using Tivoran.Protocol;

namespace Tivoran.Server.Storage;

/// <summary>The leader lists, which show others' names: a name that the rule refuses shows as the default. Read beside the writes.</summary>
internal sealed class LeaderStore(Database database)
{
    private const int RankRows = 500;
    private const int RichRows = 100;

    /// <summary>By best win; of two equal wins the earlier leads.</summary>
    public async Task<IEnumerable<(string Name, long Score, string Date)>> RankingAsync()
    {
        var rows = await database.ReadAsideAsync<(string Name, long Score, long At)>(
            "SELECT name, best_win, best_win_at FROM players WHERE best_win > 0 ORDER BY best_win DESC, best_win_at, id LIMIT @RankRows",
            new { RankRows });
        return rows.Select(row => (PlayerName.OrDefault(row.Name), row.Score, DateTimeOffset.FromUnixTimeSeconds(row.At).ToString("yyyy-MM-dd")));
    }

    /// <summary>By what the holdings cost to buy.</summary>
    public async Task<IEnumerable<Holdings>> RichestAsync()
    {
        var rows = await database.ReadAsideAsync<object>(
            $"SELECT {Holdings.Columns} FROM players WHERE worth > 0 ORDER BY worth DESC, id LIMIT @RichRows",
            new { RichRows });
        return rows.Select(Holdings.FromRow).Select(held => held with { Name = PlayerName.OrDefault(held.Name) });
    }
}
