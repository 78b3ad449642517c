/*
 * Takes pictures of the bank, the store, the ranking pages and the zoo. Buy and Scroll each shoot
 * a page before and after their action. Pages that need data go through Prepared, which fills the
 * backend or the account first and only then enters the scene.
 */
using Tivoran.Game.Lobby;
using Tivoran.Playtest.Touring;

namespace Tivoran.Playtest.Tours;

internal sealed class PagesTour : ITour
{
    private static readonly PlayerSetup OnSale = new() { Settings = new Dictionary<string, string?> { ["SaleEnds"] = "2100-01-01" } };

    public IEnumerable<TourStop> Stops =>
    [
        new(SceneNames.Bank, player => Buy(player, "OPEN BOX")),
        new(SceneNames.Store, player => Buy(player, "Button Item4")),
        new(SceneNames.Store, player => player.Shot("sale")) { Setup = OnSale },
        Prepared(PageScenes.Ranking, player => player.AddRivals(240), player => Scroll(player, notches: 55)),
        Prepared(PageScenes.RichList, player => player.AddRivals(40, collectors: 40), player => Scroll(player, notches: 15)),
        Prepared(SceneNames.Zoo, player => Catch(player, animal => animal % 5 < 2 ? 1 + (animal % 7) : 0), ChooseDolphin),
        Prepared(SceneNames.Zoo, player => Catch(player, animal => animal == 8 ? 100 : 1), player => player.Shot("complete")),
        Prepared(SceneNames.Zoo, player => player.Common.USER_NAME = new string('W', 20), player => player.Shot("empty")),
    ];

    /// <summary>
    /// The sign-in must be through before prepare runs, and prepare before the scene is entered, so
    /// that the page opens with the data in place.
    /// </summary>
    private static TourStop Prepared(string scene, Action<Player> prepare, Action<Player> play) => new(scene, play)
    {
        Enter = player =>
        {
            player.WaitUntil(() => player.Common.internet_connect, "the sign-in");
            prepare(player);
            player.Enter(scene);
        },
    };

    private static void Buy(Player player, string button)
    {
        player.Shot();
        player.Click(button);
        player.Wait(0.4);
        player.Shot("sheet");
        player.Click("Buy");
        player.Wait(0.9);
        player.Shot("bought");
    }

    /// <summary>
    /// Callers give a positive count, which is negated for the wheel. The ranking's 240 rivals have
    /// best wins from 1,234,567 down to 5,144.
    /// </summary>
    private static void Scroll(Player player, float notches)
    {
        player.Shot();
        player.Wheel(default, -notches);
        player.Wait(1.5);
        player.Shot("scrolled");
    }

    /// <summary>
    /// Saves each animal as often as count says, and 0 leaves it out. In the first zoo stop animal
    /// 6 is saved seven times (6 % 5 is 1, then 1 + 6) and animal 7 not at all.
    /// </summary>
    private static void Catch(Player player, Func<int, int> count)
    {
        foreach (var animal in Enumerable.Range(0, Animal.All.Count).SelectMany(animal => Enumerable.Repeat(animal, count(animal))))
        {
            player.Data.Save_TZ_Animal(animal);
        }

        // The scene is entered right after this, so the saves have to be sent by then.
        player.WaitUntilSent();
    }

    private static void ChooseDolphin(Player player)
    {
        player.Click("Dolphin");
        player.Wait(0.6);
        player.Shot();
    }
}
