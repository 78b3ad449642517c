/*
 * Lays out one tile per level and two for the camera demos, each loading its scene by name when
 * clicked. Unlock flags are read only while the menu is built.
 */
using Tivoran.Game.Demos.Painting;

namespace Tivoran.Game.Demos;

public sealed class DemoMenu : DemoScene
{
    /// <summary>
    /// Serves only as the picture on a tile, so its build action is empty.
    /// </summary>
    private static readonly Level PanCover = new("PAN DEMO", Biome.Meadow, Figure.Chicken, _ => { })
    {
        Props = [new("hut", -5, Level.Floor, 4), new("compass", 0, 0, 3), new("deciduous-tree", 7, Level.Floor, 4)],
    };

    private static readonly Level WalkCover = new("3D DEMO", Biome.Forest, Figure.GoblinGuard, _ => { })
    {
        Props =
        [
            new("evergreen-tree", -6.5f, Level.Floor, 6), new("evergreen-tree", -2.5f, Level.Floor, 4), new("moyai", 0.5f, Level.Floor, 3),
        ],
    };

    public DemoMenu()
    {
        Add(new Backdrop(new Theme(Palette.Indigo)));
        AddBar("DEMOS", Biome.River).Add(new GlossButton("RESET", 120, 46, Palette.Blue, ResetLevels, 20), 566, 1);
        foreach (var (index, level) in LevelTable.All.Index())
        {
            // The index starts at 0, while scene names, captions and flags count from 1.
            AddTile(index, DemoScenes.NameOf(index + 1), $"{index + 1}. {level.Title}", level, Flags.IsUnlocked(index + 1));
        }

        // Places 7 and 8 are fixed, so the level table can fill only 0 to 6 without overlapping
        // them.
        AddTile(7, nameof(PanDemo), PanCover.Title, PanCover, isUnlocked: true);
        AddTile(8, nameof(Demo3D), WalkCover.Title, WalkCover, isUnlocked: true);
    }

    // There is nowhere to go back to from here.
    protected override void OnBack()
    {
    }

    /// <summary>
    /// The integer division gives the row before it is multiplied: place 7 is column 1, row 2, at
    /// (0, 178 - 422) = (0, -244).
    /// </summary>
    private void AddTile(int place, string sceneName, string caption, Level cover, bool isUnlocked) => Add(
        new DemoMenuButton(sceneName, caption, cover, isUnlocked) { Clicked = () => Stage.Load(sceneName) },
        ((place % 3) - 1) * 416,
        178 - (place / 3 * 211));

    private void ResetLevels()
    {
        Flags.Reset();
        // Loading the menu again rebuilds the tiles, which would otherwise keep showing the old
        // locks.
        Stage.Load(DemoScenes.Menu);
    }
}
