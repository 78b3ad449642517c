/*
 * Lists the five slot rooms by scene name and builds a room only when its entry's factory is
 * called; HasFreeSpins picks the manager. Room numbers start at 1.
 */
namespace Tivoran.Game.Slots;

public static class SlotScenes
{
    public static IReadOnlyList<SceneEntry> All { get; } =
        [.. Enumerable.Range(1, 5).Select(room => new SceneEntry(NameOf(room), () => Create(room)))];

    public static string NameOf(int room) => $"SlotRoom{room}_Scene";

    public static SlotRoom RoomOf(int room) => SlotRooms.All[room - 1];

    private static Scene Create(int number) =>
        RoomOf(number) is var room && room.Rules.HasFreeSpins ? new FreeSpinRoomMgr(room) : new BoxRoomMgr(room);
}
