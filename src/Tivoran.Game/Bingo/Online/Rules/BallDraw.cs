namespace Tivoran.Game.Bingo.Online;

/// <summary>The balls of one round. It never changes: each call gives a new draw.</summary>
public sealed class BallDraw
{
    public const int Highest = 90;
    public const int MostCalls = 62;

    private readonly int[] remaining;

    private BallDraw(int[] remaining, int last) => (this.remaining, LastNbrPrint) = (remaining, last);

    public static BallDraw Fresh { get; } = new([.. Enumerable.Range(1, Highest)], 0);

    /// <summary>The numbers still to call, in ascending order.</summary>
    public IReadOnlyList<int> ListPrintNumbers => remaining;

    /// <summary>0 before the first call.</summary>
    public int LastNbrPrint { get; }

    public int NbrPrint => Highest - remaining.Length;

    public bool IsOver => NbrPrint == MostCalls;

    /// <summary>The draw that another player tells of; null if no round could have led to it.</summary>
    public static BallDraw? From(IReadOnlyList<int> remaining, int last)
    {
        var draw = new BallDraw([.. Fresh.remaining.Intersect(remaining)], last);
        var isSound = draw.remaining.Length == remaining.Count && draw.NbrPrint <= MostCalls;
        return isSound && (draw.NbrPrint == 0 ? last == 0 : draw.IsCalled(last)) ? draw : null;
    }

    public bool IsCalled(int number) => number is >= 1 and <= Highest && Array.BinarySearch(remaining, number) < 0;

    public BallDraw Call(int number) => new([.. remaining.Where(other => other != number)], number);

    /// <summary>Whether this is the other draw with exactly one more ball.</summary>
    public bool Follows(BallDraw before) => NbrPrint == before.NbrPrint + 1 && remaining.SequenceEqual(before.Call(LastNbrPrint).remaining);
}
