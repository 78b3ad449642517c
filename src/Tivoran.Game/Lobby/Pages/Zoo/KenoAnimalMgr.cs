/*
 * Lays out one tile for each animal and writes the choice to the shared CommonMgr at the moment of
 * the click. Start selects the stored animal, later clicks go through the same Select, and End
 * signals a change to the rooms. One index serves Animal.All, Common.AnimalItem and the tiles, so
 * the three must keep the same order.
 */
namespace Tivoran.Game.Lobby;

/// <summary>Shows the animals caught, and lets the player choose the one that keno wins count towards.</summary>
public sealed class KenoAnimalMgr : Page
{
    private const int Columns = 12;
    private const float FootY = -288;

    private readonly List<AnimalTile> tiles = [];
    private readonly int targetOnOpening;

    public KenoAnimalMgr()
        : base($"WELCOME TO [{CommonMgr.Instance.USER_NAME}]'s ZOO", 1228, 636, theme: new Theme(0xFF1FA04E))
    {
        HideSceneBelow();
        targetOnOpening = Common.AnimalCollectIndex;
        foreach (var (index, animal) in Animal.All.Index())
        {
            // The 5.5 is half of Columns less one and centres the row: index 0 lies at x -544.5
            // and index 11 at 544.5. Index 12 starts the second row, at y 72.
            var at = new Vector2(((index % Columns) - 5.5f) * 99, 206 - (index / Columns * 134));
            tiles.Add(Body.Add(new AnimalTile(animal, Common.AnimalItem[index], () => Select(index)), at));
        }

        var kinds = Common.AnimalItem.Count(caught => caught > 0);
        Body.Add(new Label("Pick an animal, then win its amount in a keno room to catch it.", Styles.Body(21), align: Align.Left), -586, FootY);
        Body.Add(new Label($"{kinds} / {tiles.Count} COLLECTED", Styles.Gold(24), align: Align.Right), 586, FootY);
    }

    /// <summary>
    /// This first selection also gives the tiles their backs, which the constructor leaves undrawn.
    /// </summary>
    protected override void Start() => Select(targetOnOpening);

    protected override void End()
    {
        // Only the first and last choice are compared, so going to another animal and back raises
        // nothing.
        if (Common.AnimalCollectIndex != targetOnOpening)
        {
            Common.reflash_GetAnimal_Room.Raise();
        }
    }

    private void Select(int animal)
    {
        Sound("ButtonClick");
        Common.AnimalCollectIndex = animal;
        foreach (var (index, tile) in tiles.Index())
        {
            tile.Show(selected: index == animal);
        }

        // Its badge and glow reach over its neighbours.
        tiles[animal].BringToFront();
    }
}
