/*
 * Builds the numbered animal keys, such as ani_5 for 5, without checking the number against Count.
 */
namespace Tivoran.Protocol;

public static class AnimalKeys
{
    public const int Count = 48;

    public static string Key(int animal) => $"ani_{animal}";
}
