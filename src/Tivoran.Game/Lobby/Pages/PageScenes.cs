/*
 * Lists the pages by scene name, each with a factory and, for some, a Fetch that calls on the
 * game's data.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The account pages, which open over the lobby or a game.</summary>
public static class PageScenes
{
    public const string Ranking = "KenoRankScene";
    public const string RichList = "KenoRichScene";

    /// <summary>
    /// KenoBankMgr reads the bank's cash and step in its constructor, and a leader row is filled
    /// only when its place changes, so their data must be ready before the factory runs. The store
    /// has no Fetch.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        new(SceneNames.Bank, () => new KenoBankMgr()) { IsAdditive = true, Fetch = data => data.Get_TZ_BankCash() },
        new(SceneNames.Store, () => new KenoStoreMgr()) { IsAdditive = true },
        new(Ranking, () => new KenoRankMgr()) { IsAdditive = true, Fetch = data => data.Get_TZ_RankNoWeb() },
        new(RichList, () => new KenoRichMgr()) { IsAdditive = true, Fetch = data => data.Get_TZ_RichNoWeb() },
        new(SceneNames.Zoo, () => new KenoAnimalMgr()) { IsAdditive = true, Fetch = data => data.Get_TZ_Animal() },
    ];
}
