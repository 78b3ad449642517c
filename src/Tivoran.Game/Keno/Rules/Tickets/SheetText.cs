namespace Tivoran.Game.Keno;

/// <summary>The stored form of marks: a fixed number of places, each a number and a comma, with 0 for an empty one.</summary>
public static class SheetText
{
    public static string Write(IEnumerable<int> marks, int places) =>
        string.Concat(marks.Concat(Enumerable.Repeat(0, places)).Take(places).Select(number => $"{number},"));

    /// <summary>Skips whatever is damaged or repeated.</summary>
    public static IEnumerable<int> Read(string text, int places) => text.Split(',').Take(places)
        .Select(entry => int.TryParse(entry, out var number) ? number : 0)
        .Where(number => number is >= 1 and <= KenoRules.SheetSize)
        .Distinct();
}
