/*
 * Maps a game index to the scene it opens, and to the request that must come first if there is
 * one. Entrance looks a door up with At when a button has passed the network test. A door without
 * Ask opens at once; one with Ask only sends its request, and Entrance.Update opens the scene when
 * it takes the door's Flag. Ask and Flag therefore belong together: with Ask alone the scene would
 * not open by this road.
 */
using System.Collections.Immutable;

namespace Tivoran.Game.Lobby;

/// <summary>The scene behind a game index.</summary>
/// <param name="Ask">What must be fetched first; the scene then opens on the reply's <paramref name="Flag"/>.</param>
public sealed record Door(int Index, string Scene, Func<DataMgr, Request>? Ask = null, Func<CommonMgr, ReplyFlag>? Flag = null)
{
    public static ImmutableArray<Door> All { get; } =
    [
        .. Rooms(1, 18, "Room"),
        .. Rooms(GameIndex.FirstSlot, 5, "SlotRoom"),
        .. Rooms(GameIndex.FirstScratch, 4, "ScratchRoom"),
        new(GameIndex.VideoPoker, "PokerRoom3_Scene"),
        new(GameIndex.Blackjack, "GameMobile_Blackjack"),
        new(GameIndex.Bingo90, "BingoScene"),
        new(GameIndex.Bingo75, "TolvaneScene"),
        new(GameIndex.Roulette, "AmericanWheelScene"),
        new(GameIndex.Store, SceneNames.Store),
        new(GameIndex.Bank, SceneNames.Bank, data => data.Get_TZ_BankCash(), common => common.ShowBankPannel),
        new(GameIndex.Ranking, PageScenes.Ranking, data => data.Get_TZ_RankNoWeb(), common => common.reflash_rankdb),
        new(GameIndex.RichList, PageScenes.RichList, data => data.Get_TZ_RichNoWeb(), common => common.reflash_richdb),
        new(GameIndex.Zoo, SceneNames.Zoo, data => data.Get_TZ_Animal(), common => common.reflash_GetAnimal),
        new(GameIndex.SlidePuzzle, "SlidePuzzleGame", data => data.Get_TZ_SPGameCntAndTime(), common => common.reflash_GetSPGameCnt),
        new(GameIndex.Jump, "RunGame", data => data.Get_TZ_JumpGameTime(), common => common.reflash_GetJumpGameTime),
        new(GameIndex.Solitaire, "SolitaireGame", data => data.Get_TZ_SolitaireCntAndTime(), common => common.reflash_GetSolitaireTime),
        new(GameIndex.Boxes, "BallRun_Scene", data => data.Get_TZ_MouseGameTime(), common => common.reflash_GetMouseGameTime),
        new(GameIndex.Gallery, "GalleryMenu", data => data.Get_TZ_DuckGameTime(), common => common.reflash_GetDuckGameTime),
    ];

    /// <summary>
    /// Throws for an index that has no door. Web pages, rating, the name change, the free turn and
    /// the collection have none, so Entrance handles them before it comes here.
    /// </summary>
    public static Door At(int index) => All.First(door => door.Index == index);

    /// <summary>
    /// Indexes count from firstIndex but scene names from 1: with 100 and "SlotRoom", index 102
    /// gives "SlotRoom3_Scene".
    /// </summary>
    private static IEnumerable<Door> Rooms(int firstIndex, int count, string prefix) =>
        Enumerable.Range(0, count).Select(room => new Door(firstIndex + room, $"{prefix}{room + 1}_Scene"));
}
