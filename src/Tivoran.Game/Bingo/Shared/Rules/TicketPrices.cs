namespace Tivoran.Game.Bingo;

/// <summary>The price of one ticket at each stored price step, numbered from 0.</summary>
public static class TicketPrices
{
    private static readonly long[] Amounts = [10, 25, 50, 100, 250, 500, 1_000, 5_000, 25_000, 100_000];

    public static int TopStep => Amounts.Length - 1;

    public static int Clamp(int step) => Math.Clamp(step, 0, TopStep);

    public static long Amount(int step) => Amounts[Clamp(step)];
}
