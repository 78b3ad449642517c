/*
 * Draws from a generator started with the given seed, so equal seeds and equal calls give equal
 * numbers.
 */
namespace Tivoran.Game.Core;

public sealed class SeededRandom(int seed) : IRandom
{
#pragma warning disable RS0030 // The one place that may own a generator.
    private readonly Random generator = new(seed);

    public int Range(int min, int max) => generator.Next(min, max);

    public float Range(float min, float max) => min + (generator.NextSingle() * (max - min));
#pragma warning restore RS0030
}
