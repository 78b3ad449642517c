/*
 * Holds the colours and prop names that SlideScene.Paint turns into a scene's surroundings, as
 * values that several scenes share. Light and Sky run from the centre of the burst outwards, and
 * Ground and Shade from the top of a hill to its bottom. Each word in Above and Below is the name
 * of a .webp file without its ending, which Easel.Place opens only while painting, so a misspelt
 * one shows up as a failed paint and not at startup.
 */
namespace Tivoran.Server.Pictures;

/// <summary>The setting of a slide-puzzle picture.</summary>
/// <param name="Above">Six pictures for the sky, separated by blanks.</param>
/// <param name="Below">Six for the ground; the first two stand furthest back.</param>
internal sealed record Landscape(uint Light, uint Sky, uint Ground, uint Shade, string Above, string Below)
{
    /// <summary>
    /// The words are split at single blanks, so a doubled blank would make an empty name. Below
    /// needs six, since the painter reaches indexes 0 to 5: for slide 1 the ground spots take
    /// house-with-garden, deciduous-tree, sunflower, tulip, mushroom and lady-beetle.
    /// </summary>
    public static Landscape Meadow { get; } = new(
        0xFFF7C9, 0x2E9BF0, 0x9BE15D, 0x2C8F3C,
        "sun-with-face butterfly rainbow kite honeybee cloud", "deciduous-tree house-with-garden tulip mushroom lady-beetle sunflower");

    public static Landscape Sea { get; } = new(
        0x8FF3F0, 0x0A3FA0, 0x36B8C9, 0x0B4A86,
        "tropical-fish bubbles blowfish squid fish shrimp", "coral anchor crab spiral-shell oyster lobster");

    public static Landscape Beach { get; } = new(
        0xFFE9A8, 0xF0568C, 0xFFE3A1, 0xD9923B,
        "sun-with-face small-airplane cloud parachute kite dove-of-peace",
        "palm-tree umbrella-on-ground crab tropical-drink spiral-shell watermelon");

    public static Landscape Snow { get; } = new(
        0xBDE6FF, 0x2B3FA8, 0xF4FAFF, 0x7FA8E0,
        "snowflake crescent-moon cloud-with-snow glowing-star bell comet", "evergreen-tree christmas-tree sled wrapped-present ice-skate gloves");

    public static Landscape Space { get; } = new(
        0x9A5CF0, 0x0D0838, 0x8E7BD8, 0x2E2170,
        "ringed-planet comet earth-globe-americas satellite glowing-star crescent-moon",
        "satellite-antenna telescope alien-monster gem-stone rock robot-face");

    public static Landscape Jungle { get; } = new(
        0xF2FFB0, 0x0E9C8C, 0x5FCB5A, 0x11602F,
        "parrot butterfly sun-behind-cloud banana leaf-fluttering-in-wind honeybee", "palm-tree volcano hibiscus snake pineapple lizard");

    public static Landscape Sweets { get; } = new(
        0xFFF0F6, 0xB45CF0, 0xFFB3D4, 0xD9468F,
        "candy balloon doughnut rainbow cookie cherries", "lollipop soft-ice-cream cupcake strawberry chocolate-bar shortcake");

    public static Landscape Fair { get; } = new(
        0xFF8FD0, 0x2C1290, 0x7A4BD0, 0x2A1266,
        "balloon confetti-ball crescent-moon multiple-musical-notes party-popper glowing-star",
        "ferris-wheel european-castle popcorn admission-tickets teddy-bear drum-with-drumsticks");

    public static Landscape Autumn { get; } = new(
        0xFFF0B3, 0xE0602A, 0xE8A33D, 0x7D3A16,
        "maple-leaf bird cloud fallen-leaf kite sun-with-face", "evergreen-tree tent mushroom chestnut hedgehog red-apple");
}
