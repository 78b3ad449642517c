namespace Tivoran.Playtest.Driving;

/// <summary>Seeded chance that a script can take over, to reach a rare feature.</summary>
public class RiggedRandom(int seed, params IEnumerable<int> first) : IRandom
{
    private readonly Queue<int> script = new(first);
    private SeededRandom source = new(seed);

    /// <summary>The next whole numbers drawn will be these.</summary>
    public void Next(params IEnumerable<int> values)
    {
        foreach (var value in values)
        {
            script.Enqueue(value);
        }
    }

    /// <summary>Goes on as a new <see cref="SeededRandom"/> with this seed would.</summary>
    public void Reseed(int newSeed)
    {
        script.Clear();
        source = new SeededRandom(newSeed);
    }

    public int Range(int min, int max) => !script.TryDequeue(out var value) ? source.Range(min, max)
        : value >= min && value < max ? value
        : throw new PlaytestException($"The rigged {value} was drawn for a range of {min} to {max - 1}.");

    public float Range(float min, float max) => source.Range(min, max);
}
