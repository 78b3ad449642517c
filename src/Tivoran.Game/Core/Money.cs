/*
 * Formats whole amounts with the current culture's digit grouping; zero gives "0".
 */
namespace Tivoran.Game.Core;

public static class Money
{
    public static string Format(long amount) => amount.ToString("#,###0");
}
