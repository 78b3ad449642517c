namespace Tivoran.Game.TableGames.Roulette.Rules;

public readonly record struct PlacedChip(BetSpace Space, long Value);

/// <summary>The chips on the table in the order they were placed, and the bet last played.</summary>
public sealed class BetHistoryManager
{
    private readonly List<PlacedChip> history = [];
    private PlacedChip[] lastGameBet = [];

    public long TotalBet => history.Sum(chip => chip.Value);

    public long StakeOn(BetSpace space) => history.Where(chip => chip.Space == space).Sum(chip => chip.Value);

    public void Add(PlacedChip chip) => history.Add(chip);

    /// <summary>Takes back the newest chip, if there is one.</summary>
    public PlacedChip? Undo()
    {
        if (history is not [.., var newest])
        {
            return null;
        }

        history.RemoveAt(history.Count - 1);
        return newest;
    }

    /// <summary>Gives what each space with chips returns. The bet leaves the table and is remembered.</summary>
    public Dictionary<BetSpace, long> Settle(int result)
    {
        var returns = history.Select(chip => chip.Space).Distinct()
            .ToDictionary(space => space, space => space.ResolveBet(StakeOn(space), result));
        lastGameBet = [.. history];
        history.Clear();
        return returns;
    }

    /// <summary>The chips to place again: all of the remembered bet, or none, and then it is forgotten.</summary>
    public IReadOnlyList<PlacedChip> Rebet(long credits)
    {
        if (credits < lastGameBet.Sum(chip => chip.Value))
        {
            lastGameBet = [];
        }

        return lastGameBet;
    }
}
