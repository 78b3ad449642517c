namespace Tivoran.Game.Tests;

/// <summary>Gives the listed whole numbers first, and seeded ones after them.</summary>
public sealed class ScriptedRandom(params IEnumerable<int> values) : IRandom
{
    private readonly Queue<int> script = new(values);
    private readonly SeededRandom rest = new(1);

    public int Range(int min, int max)
    {
        if (!script.TryDequeue(out var value))
        {
            return rest.Range(min, max);
        }

        Assert.InRange(value, min, max - 1);
        return value;
    }

    public float Range(float min, float max) => rest.Range(min, max);
}
