namespace Tivoran.Game.MiniGames.SlidePuzzle;

/// <summary>A puzzle's moves and time. The device keeps the best of each, for free and for paid games apart.</summary>
internal sealed record SlideRecord(int Moves, float Seconds)
{
    private static readonly SlideRecord None = new(9999, 216000);

    public string TimeText => $"{(int)Seconds / 60:00}:{(int)Seconds % 60:00}";

    /// <summary>Whether a game's moves have been kept. The starting value stands for none, and is no record to beat.</summary>
    public bool HasMoves => Moves < None.Moves;

    /// <summary>Whether a game's time has been kept, as for the moves.</summary>
    public bool HasTime => Seconds < None.Seconds;

    /// <summary>Stores whatever of this game beats the record.</summary>
    /// <returns>The record as it stood before.</returns>
    public SlideRecord Submit(ISettingsStore store, bool paid)
    {
        var mode = paid ? 1 : 0;
        var (movesKey, timeKey) = ($"[{mode}]RecordMoves", $"[{mode}]RecordTime");
        var best = new SlideRecord(
            store.GetInt(movesKey) is > 0 and var moves ? moves : None.Moves,
            float.TryParse(store.GetString(timeKey), out var seconds) && seconds > 0 ? seconds : None.Seconds);
        store.SetInt(movesKey, Math.Min(Moves, best.Moves));
        store.SetString(timeKey, $"{Math.Min(Seconds, best.Seconds)}");
        store.Flush();
        return best;
    }
}
