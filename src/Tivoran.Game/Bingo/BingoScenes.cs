/*
 * Pairs each bingo scene's name with a factory, so that a controller is built only when its
 * factory is called.
 */
namespace Tivoran.Game.Bingo;

public static class BingoScenes
{
    public const string Bingo75 = "TolvaneScene";
    public const string CardGame = "BingoCardScene";
    public const string Bingo90 = "BingoScene";

    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(Bingo75, () => new BG75GameController()),
        new(CardGame, () => new BingoCardGameMgr()),
        new(Bingo90, () => new Online.GameManager()),
    ];
}
