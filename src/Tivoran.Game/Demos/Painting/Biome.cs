/*
 * Gives each landscape its colours, written as 0xRRGGBB, and its far and near skylines. Levels
 * pick one of the shared values; LevelPainter hands it to the scenery, and DemoScene tints the bar
 * with the top of its sky. To vary one, make a copy using a with expression, as LevelPainter does
 * for the bed of a pool.
 */
namespace Tivoran.Game.Demos.Painting;

public enum Skyline
{
    Hills,
    Pines,
    Peaks,
    Spikes,
    Towers,
}

/// <summary>The colours and skylines of a landscape. A night sky has stars; a cave, no sun.</summary>
public sealed record Biome(
    (uint Top, uint Horizon) Sky, (Skyline Shape, uint Colour) Far, (Skyline Shape, uint Colour) Near,
    uint Turf, uint Soil, uint? Sun, bool Night = false)
{
    public static readonly Biome Meadow =
        new((0x2E8CF0, 0xC8F0FF), (Skyline.Peaks, 0x86B4E8), (Skyline.Hills, 0x58BC6C), 0x74D63C, 0x9A6034, 0xFFF4B0);

    public static readonly Biome Forest =
        new((0x1C9CA8, 0xE8F8B8), (Skyline.Pines, 0x62B898), (Skyline.Pines, 0x24805C), 0x52BC40, 0x74482C, 0xFFFFE0);

    public static readonly Biome River =
        new((0x5060E0, 0xFFD0B0), (Skyline.Peaks, 0xA08CD8), (Skyline.Pines, 0x4878A0), 0x5CD060, 0x86708A, 0xFFE8B0);

    /// <summary>
    /// The null leaves out the sun, and Night keeps its default of false, so there are no stars
    /// either.
    /// </summary>
    public static readonly Biome Cave =
        new((0x120C34, 0x2C6890), (Skyline.Spikes, 0x2C4C88), (Skyline.Spikes, 0x1E2460), 0x40C8C8, 0x4A4280, null);

    public static readonly Biome Volcano =
        new((0x380C28, 0xFF8030), (Skyline.Peaks, 0xA03030), (Skyline.Spikes, 0x581828), 0x9A6A68, 0x4C3040, 0xFFD070);

    public static readonly Biome Moor =
        new((0x140C44, 0x8448B8), (Skyline.Hills, 0x54349A), (Skyline.Pines, 0x2A1C62), 0x48A888, 0x463460, 0xF4F4FF, true);

    public static readonly Biome Castle =
        new((0x180C40, 0xFFC8A0), (Skyline.Peaks, 0x6A4890), (Skyline.Towers, 0x38285E), 0xB8B4D0, 0x6A6488, 0xFFF0E0, true);
}
