/*
 * Draws a whole number below OutOf and succeeds when it is under Times.
 */
namespace Tivoran.Game.Slots;

public readonly record struct Chance(int Times, int OutOf)
{
    public static Chance Always { get; } = new(1, 1);

    public bool Happens(IRandom random) => Times >= OutOf || random.Range(0, OutOf) < Times;
}
