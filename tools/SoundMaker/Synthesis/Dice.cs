namespace Tivoran.SoundMaker.Synthesis;

/// <summary>Repeatable chance (SplitMix64), so that a recipe always gives the same file.</summary>
internal sealed class Dice(int seed)
{
    private ulong state = (ulong)seed;

    public double Between(double low, double high)
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return double.Lerp(low, high, ((bits ^ (bits >> 31)) >> 11) / (double)(1UL << 53));
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Between(0, choices.Count)];
}
