namespace Tivoran.Protocol;

public static class PiggyBank
{
    /// <summary>The most that the bank holds at a step.</summary>
    public static long Cap(int step) => step switch
    {
        < 0 => long.MaxValue,
        0 => 5000,
        1 => 12000,
        2 => 35000,
        _ => 60000,
    };
}
