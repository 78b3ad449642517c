/*
 * Lists the blackjack and roulette tables by scene name, each with a function that makes a new
 * game whenever it is called.
 */
using Tivoran.Game.TableGames.Blackjack;
using Tivoran.Game.TableGames.Roulette;

namespace Tivoran.Game.TableGames;

public static class TableScenes
{
    public const string Blackjack = "GameMobile_Blackjack";
    public const string Roulette = "AmericanWheelScene";

    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(Blackjack, () => new BlackjackGame()),
        new(Roulette, () => new RouletteMgr(new DebugManager(ForceMobile: false))),
    ];
}
