namespace Tivoran.Game.Keno; public static class KenoScenes { public static IReadOnlyList<SceneEntry> All { get; } = []; }
