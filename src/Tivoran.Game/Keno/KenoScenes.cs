/*
 * Pairs the rules of each room with the scene that plays them, and finds them by room number. A
 * room's number is its place in the array plus one, so reordering the entries renumbers the rooms.
 * The array holds factories: the rules are asked for only when RulesOf or a scene's factory is
 * called, and again at each call.
 */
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
        Room(MultiCardRules.FourCards, rules => new Room5Mgr(rules)),
        Room(() => new WaysRules(), rules => new Room6Mgr(rules)),
        Room(() => FixedSetRules.Half(HalfTicket.TopOrBottom()), rules => new Room7Mgr(rules)),
        Room(MultiCardRules.TwentyCards, rules => new Room8Mgr(rules)),
        Room(() => new EggGridRules(), rules => new Room9Mgr(rules)),
        Room(() => new ColourRules(), rules => new Room10Mgr(rules)),
        Room(() => new SushiRules(), rules => new Room11Mgr(rules)),
        Room(() => new NoHitRules(), rules => new Room12Mgr(rules)),
        Room(() => new MegaSpotRules(), rules => new Room13Mgr(rules)),
        Room(() => new SquareRules(), rules => new Room14Mgr(rules)),
        Room(() => new PairsRules(), rules => new Room15Mgr(rules)),
        Room(() => new FoodPairRules(), rules => new Room16Mgr(rules)),
        Room(() => FixedSetRules.Half(HalfTicket.LeftOrRight()), rules => new Room17Mgr(rules)),
        Room(FixedSetRules.Border, rules => new Room18Mgr(rules)),
    ];

    /// <summary>
    /// Static initialisers run in the order they are written, so this must stay below Rooms.
    /// </summary>
    public static IReadOnlyList<SceneEntry> All { get; } = [.. Rooms.Select((room, index) => new SceneEntry(NameOf(index + 1), room.Scene))];

    public static string NameOf(int room) => $"Room{room}_Scene";

    /// <summary>
    /// Counts from 1: room 1 reads index 0, and a number outside the list throws.
    /// </summary>
    public static KenoRules RulesOf(int room) => Rooms[room - 1].Rules();

    /// <summary>
    /// T lets each scene take its own type of rules without a cast, while the returned pair has the
    /// common type that the array needs.
    /// </summary>
    private static (Func<KenoRules>, Func<Scene>) Room<T>(Func<T> rules, Func<T, Scene> scene)
        where T : KenoRules => (rules, () => scene(rules()));
}
