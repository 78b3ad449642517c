namespace Tivoran.Engine;

/// <summary>Repeatable scatter for looks alone, so that sparks and scenery never draw on the game's own chance.</summary>
public sealed class Jitter(int seed = 1)
{
    private uint state = ((uint)seed * 2654435761u) | 1;

    public float Range(float min, float max)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return min + ((state >> 8) / (float)(1 << 24) * (max - min));
    }

    public T Pick<T>(IReadOnlyList<T> items) => items[Math.Min((int)Range(0, items.Count), items.Count - 1)];
}
