/*
 * Holds the colour and course of each drawn payline as plain data, one list for the machines with
 * twenty-five lines and one for nine. A point names a reel, counted from 0, and then an offset
 * across and an offset in height from that reel's cell. No point names a row, so a shape belongs
 * to its payline only through its place in the list.
 */
namespace Tivoran.Game.Slots;

/// <summary>The drawn paylines, in the order of <see cref="SlotRules.WinLine"/>.</summary>
public static class LineShapes
{
    private const uint Green = 0xFF00FF00;
    private const uint Red = 0xFFFF0000;

    /// <summary>
    /// The order must stay as it is: the fashion machine recolours the entry at index 8, and
    /// inserting a line before it would recolour another. Reels may be skipped, as in the first
    /// shape, which has points at reels 0 and 4 alone. The outer points lie 10 beyond the middle of
    /// the end cells, so that the line runs a little past them.
    /// </summary>
    public static IReadOnlyList<LineShape> TwentyFive { get; } =
    [
        new(0xFFFF6699, (0, -10, -8), (4, 10, -8)),
        new(0xFFCCCCCC, (0, -10, 8), (4, 10, 8)),
        new(0xFF00FEFF, (0, -10, 8), (4, 10, 8)),
        new(Green, (0, -10, -6), (0, 0, -6), (2, 0, -6), (4, 0, -6), (4, 10, -6)),
        new(0xFFFF982D, (0, -10, 6), (0, 0, 6), (2, 0, 6), (4, 0, 6), (4, 10, 6)),
        new(0xFF98FF00, (0, -10, -4), (1, 0, -4), (3, 0, 4), (4, 10, 4)),
        new(0xFFFF00CB, (0, -10, 4), (1, 0, 4), (3, 0, -4), (4, 10, -4)),
        new(0xFFFF9800, (0, -10, 6), (1, -8, 6), (2, 0, -4), (3, 8, 6), (4, 10, 6)),
        new(0xFF00F6B3, (0, -10, 4), (1, -8, 4), (2, 0, 4), (3, 8, 4), (4, 10, 4)),
        new(Red, (0, -10, 0), (0, 0, 0), (1, 0, 0), (2, 0, 0), (3, 0, 0), (4, 0, 0), (4, 10, 0)),
        new(0xFFFFFF00, (0, -10, 0), (0, 0, 0), (1, 0, 0), (2, 0, 0), (3, 0, 0), (4, 0, 0), (4, 10, 0)),
        new(0xFF00FFFF, (0, -10, -2), (0, 0, -2), (1, 0, -2), (3, 0, -2), (4, 0, -2), (4, 10, -2)),
        new(Green, (0, -10, 2), (0, 0, 2), (1, 0, 2), (3, 0, 2), (4, 0, 2), (4, 10, 2)),
        new(Green, (0, -10, 2), (0, 0, 2), (1, 0, 0), (3, 0, 0), (4, 0, 2), (4, 10, 2)),
        new(Green, (0, -10, 0), (0, 0, 0), (1, 0, 0), (3, 0, 0), (4, 0, 0), (4, 10, 0)),
        new(Red, (0, -10, -2), (0, 0, -2), (1, 0, -2), (3, 0, -2), (4, 0, -2), (4, 10, -2)),
        new(Green, (0, -10, -4), (0, 0, -4), (1, 0, -4), (3, 0, -4), (4, 0, -4), (4, 10, -4)),
        new(Green, (0, -10, 2), (2, 0, 2), (4, 0, -2), (4, 10, -2)),
        new(Red, (0, -10, -2), (2, 0, -2), (4, 0, 0), (4, 10, 0)),
        new(0xFF0040FF, (0, -10, 4), (0, 0, 4), (2, 0, 0), (4, 10, 0)),
        new(Red, (0, -10, -4), (0, 0, -4), (2, 0, 2), (4, 10, 2)),
        new(Green, (0, -10, 0), (1, 0, 0), (2, 0, 0), (3, 0, 0), (4, 10, 0)),
        new(Green, (0, -10, 0), (1, 0, 0), (2, 0, 0), (3, 0, 0), (4, 10, 0)),
        new(Green, (0, -10, 0), (2, 0, 0), (3, 0, 0), (4, 0, 0), (4, 10, 0)),
        new(Green, (0, -10, -6), (2, 0, -6), (3, 0, 0), (4, 0, -6), (4, 10, -6)),
    ];

    /// <summary>
    /// Level expands each entry to a point on every reel plus one 18 outside at either end; with
    /// five reels, -7 gives (0, -18, -7), (0, 0, -7) and so on to (4, 0, -7) and (4, 18, -7). The
    /// offsets of 0, -7 and 7 keep lines apart where they cross the same cell at different offsets.
    /// </summary>
    public static IReadOnlyList<LineShape> Nine { get; } =
    [
        Level(0xFFFF4060, 0), Level(0xFFFFD820, 0), Level(0xFF30B8FF, 0), Level(0xFF50E838, -7), Level(0xFFE858FF, 7),
        Level(0xFFFF8C20, 7), Level(0xFF20E8D0, -7), Level(0xFF9078FF, -7), Level(0xFFFF90C0, 7),
    ];

    /// <summary>A line that passes all five of its cells at the same height.</summary>
    private static LineShape Level(SKColor colour, int up) =>
        new(colour, [(0, -18, up), .. Enumerable.Range(0, SymbolGrid.Reels).Select(reel => (reel, 0, up)), (SymbolGrid.Reels - 1, 18, up)]);
}
