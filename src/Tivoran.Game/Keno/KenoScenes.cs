namespace Tivoran.Game.Keno;

public static class KenoScenes
{
    /// <summary>Room 1 first: each room's rules, and the scene that plays them.</summary>
    private static readonly (Func<KenoRules> Rules, Func<Scene> Scene)[] Rooms =
    [
        Room(() => new BonusTimeRules(), rules => new Room1Mgr(rules)),
        Room(() => new LastBallRules(), rules => new Room2Mgr(rules)),
        Room(() => new ExtraBallRules(), rules => new Room3Mgr(rules)),
        Room(() => new EggMultiplierRules(), rules => new Room4Mgr(rules)),
    ];

    public static IReadOnlyList<SceneEntry> All { get; } = [.. Rooms.Select((room, index) => new SceneEntry(NameOf(index + 1), room.Scene))];

    public static string NameOf(int room) => $"Room{room}_Scene";

    public static KenoRules RulesOf(int room) => Rooms[room - 1].Rules();

    private static (Func<KenoRules>, Func<Scene>) Room<T>(Func<T> rules, Func<T, Scene> scene)
        where T : KenoRules => (rules, () => scene(rules()));
}
