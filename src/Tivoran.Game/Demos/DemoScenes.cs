namespace Tivoran.Game.Demos;

/// <summary>The lobby has no way to the demos: start the program with --scene DemoMenu.</summary>
public static class DemoScenes
{
    public const string Menu = nameof(DemoMenu);

    public static IReadOnlyList<SceneEntry> All { get; } =
    [
        Entry(Menu, () => new DemoMenu()),
        .. Enumerable.Range(1, LevelTable.All.Count).Select(level => Entry(NameOf(level), () => new DemoLevel(level))),
        Entry(nameof(PanDemo), () => new PanDemo()),
        Entry(nameof(Demo3D), () => new Demo3D()),
    ];

    public static string NameOf(int level) => $"DemoLevel{level}";

    private static SceneEntry Entry(string name, Func<Scene> create) => new(name, create) { Home = Menu };
}
