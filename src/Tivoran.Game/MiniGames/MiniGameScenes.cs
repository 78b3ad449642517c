namespace Tivoran.Game.MiniGames;

public static class MiniGameScenes
{
    public const string Slide = "SlidePuzzleGame";
    public const string Solitaire = "SolitaireGame";
    public const string Jump = "RunGame";
    public const string Boxes = "BallRun_Scene";
    public const string GalleryMenu = "GalleryMenu";
    public const string GalleryGame = "GalleryGame";
    public const string Piano = "PianoScene";
    public const string Faces = "Level01";

    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(Slide, () => new SlidePuzzle.GameController()) { IsAdditive = true },
        new(Solitaire, () => new Solitaire.GameScript_kd()),
        new(Jump, () => new Jump.GameManager_run()) { IsAdditive = true },
        new(Boxes, () => new FallingBoxes.MenuSelect()),
        new(GalleryMenu, () => new ShootingGallery.GalleryMenuController()),

        // A round costs the free turn, so only the menu builds one; asked for by name, it begins at the menu too.
        new(GalleryGame, () => new ShootingGallery.GalleryMenuController()),
        new(Piano, () => new Piano.Melody()),
        new(Faces, () => new Faces.GameManager_edm()),
    ];
}
