/*
 * Lists one scene for each ticket kind, numbered from 1; a room is built when its factory runs.
 */
using Tivoran.Game.Scratch.Rules;

namespace Tivoran.Game.Scratch;

public static class ScratchScenes
{
    public static IReadOnlyList<SceneEntry> All { get; } =
        [.. Enumerable.Range(1, TicketKind.All.Count).Select(room => new SceneEntry(NameOf(room), () => new ScratchRoomMgr(room)))];

    public static string NameOf(int room) => $"ScratchRoom{room}_Scene";
}
