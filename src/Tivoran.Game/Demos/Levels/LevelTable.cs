/*
 * Holds the demo levels as data: scenery, ledges, an optional pool and a callback that brings in
 * the cast. DemoScenes makes a scene for each entry; DemoLevel builds the picture and the terrain
 * from it, then hands its callback a new Cast. The entries themselves hold no nodes or bodies, so
 * a level can be built again from the same entry. Floor, Middle and High come from Level through
 * the static using.
 */
using Tivoran.Game.Demos.Painting;
using static Tivoran.Game.Demos.Level;

namespace Tivoran.Game.Demos;

/// <summary>
/// Cast and scenery are matched by hand: moving a ledge means moving the walkers, props and
/// treasures that stand on or over it. An entry that calls LavaBall or Waterfall has to set Pool.
/// Timers differ within a level, as with 2.4, 1.4 and 0.4 for the lava balls, so that they do not
/// leap together.
/// </summary>
public static class LevelTable
{
    /// <summary>
    /// An entry's index is its level number less one: THE FALLS, at index 2, is level 3 and the
    /// scene DemoLevel3. An entry put in the middle renumbers the scenes after it, and with them
    /// the numbers given to UnlockAfter; the count goes to LevelFlags.
    /// </summary>
    public static IReadOnlyList<Level> All { get; } =
    [
        new("THE FARM", Biome.Meadow, Figure.Animal, cast => cast
            .Walker(WalkerKind.Animal, -1.5f, Floor, withEmotion: true).Walker(WalkerKind.Animal, 6.5f, Floor, -1)
            .Walker(WalkerKind.Chicken, -4, Middle).Walker(WalkerKind.Chicken, 3, Floor, -1)
            .SineWobble("coin", 0, 2).SineWobble("coin", 1, 2.3f).SineWobble("coin", 2, 2))
        {
            // The first ledge is 3.8 units wide and carries the chicken that starts at x -4. The
            // second, with its top at 1.1, lies under the three coins, which hang at 2 and 2.3.
            Ledges = [new(-5, -1.2f, Middle), new(-0.8f, 2.8f, High)],
            Props =
            [
                new("house-with-garden", 6.6f, Floor, 3.2f), new("deciduous-tree", -7.4f, Floor, 3.4f), new("sunflower", -4.6f, Floor, 1.1f),
                new("tulip", 3.9f, Floor, 0.8f), new("cloud", -6, 1.8f, 2.2f), new("cloud", 6.6f, 0.6f, 1.8f),
            ],
        },
        new("GOBLIN WOODS", Biome.Forest, Figure.GoblinArcher, cast => cast
            .Walker(WalkerKind.GoblinArcher, -7.4f, High).Walker(WalkerKind.GoblinGuard, 0, Floor).Walker(WalkerKind.GoblinGuard, 6, Middle, -1)
            .SineWobble("old-key", 7, 0.6f))
        {
            Ledges = [new(-8.2f, -4.4f, High), new(-3.8f, -0.6f, Middle), new(3, 7.6f, Middle)],
            Props =
            [
                new("evergreen-tree", -7.6f, Floor, 3.4f), new("tent", 5.4f, Floor, 1.7f), new("mushroom", -1.4f, Middle, 0.7f),
                new("wood", 7.4f, Floor, 0.9f), new("mushroom", -4.4f, Floor, 0.9f), new("herb", 3.2f, Floor, 0.8f),
            ],
        },
        new("THE FALLS", Biome.River, Figure.VenusFlytrap, cast => cast
            .Waterfall(1.6f).MovingPlatform(-4.6f, Middle).VenusFlytrap(6.6f, Floor, -1).VenusFlytrap(-7.4f, High, 1)
            .SineWobble("gem-stone", 5.6f, 0.1f))
        {
            Pool = new(-3, 3.6f),
            Ledges = [new(-8.4f, -5, High), new(3.6f, 7.4f, Middle)],
            Props =
            [
                new("palm-tree", -7.8f, Floor, 3.2f), new("rock", 4.6f, Floor, 1.1f), new("herb", -3.8f, Floor, 0.8f),
                new("hibiscus", 8, Floor, 0.7f),
            ],
        },
        new("SLIME CAVE", Biome.Cave, Figure.Slime, cast => cast
            .Spider(-5.6f, 2.4f).Spider(5.6f, 1.4f).Slime(-3.5f, Middle, 2).Slime(7, Floor, 1).Slime(2, High, 0)
            .SineWobble("gem-stone", -1.8f, 0.2f).SineWobble("gem-stone", 7.6f, 2, 0.5f))
        {
            Pool = new(0, 4),
            Ledges = [new(-4.2f, -0.6f, Middle), new(0.2f, 3.8f, High)],
            Props =
            [
                new("spider-web", -7.8f, 2, 2.2f), new("mushroom", -7.8f, Floor, 1.4f), new("mushroom", 5, Floor, 0.8f),
                new("rock", 8.2f, Floor, 1.3f), new("bat", -3.2f, 2.2f, 1), new("gem-stone", -4.6f, Floor, 0.6f),
            ],
        },
        new("LAVA BRIDGE", Biome.Volcano, Figure.LavaBall, cast => cast
            .LavaBall(-2.2f, 2.4f).LavaBall(0.4f, 1.4f).LavaBall(3, 0.4f).MovingPlatform(-2.6f, High)
            .Spin(6.4f, 0.2f).Spin(-6.4f, 2.2f, 400).SineWobble("crown", 7.4f, 2.4f))
        {
            Pool = new(-3.6f, 4.4f, IsLava: true),
            Ledges = [new(-7.4f, -4, Middle), new(4.8f, 8.2f, Middle)],
            Props =
            [
                new("volcano", 7, Floor, 1.7f), new("skull", -4.6f, Floor, 0.6f), new("rock", -8.2f, Floor, 1.2f), new("bone", 5.2f, Floor, 0.6f),
            ],
        },
        new("WITCH'S MOOR", Biome.Moor, Figure.Witch, cast => cast
            .Walker(WalkerKind.Witch, 1, 1.6f).Walker(WalkerKind.Witch, -1.4f, 2, -1).LoopingExplosion(1.2f, -2)
            .SineWobble("ghost", -6, 0.2f, 0.5f).Slime(4.4f, Middle, 1.5f))
        {
            Ledges = [new(-4.6f, -1, Middle), new(3, 6, Middle)],
            Props =
            [
                new("derelict-house-building", 7.4f, Floor, 3), new("headstone", -7.8f, Floor, 1.3f), new("headstone", -3.4f, Floor, 1),
                new("jack-o-lantern", -1.8f, Middle, 0.9f), new("crystal-ball", 1.2f, Floor, 1.2f), new("jack-o-lantern", 4.6f, Floor, 1),
            ],
        },
        new("THE CASTLE", Biome.Castle, Figure.Spearman, cast => cast
            .Walker(WalkerKind.Spearman, 7.6f, High, -1).Walker(WalkerKind.GoblinArcher, -7.6f, Middle)
            .Walker(WalkerKind.GoblinGuard with { MirrorOnTurn = false }, 4.6f, Floor, -1)
            .MovingPlatform(-2.8f, Middle).SineWobble("trophy", 0, 2.2f))
        {
            // LevelPainter then paints the sky at an alpha of 0.6, over the box that DemoLevel
            // fades between red and blue. The menu tile has no such box, so its purple ground lies
            // behind the sky instead.
            HasColorFade = true,
            Pool = new(-2.4f, 1.6f),
            Ledges = [new(-8.4f, -4.6f, Middle), new(4, 8.4f, High), new(-1.4f, 1.4f, High)],
            Props = [new("european-castle", 6.6f, Floor, 3.6f), new("shield", -3.6f, Floor, 0.9f)],
        },
    ];
}
