/*
 * Describes each slot machine as one SlotRoom of settings: rules, sounds, symbols, scenery, moving
 * props and drifting particles. Nothing is drawn or played here; a Theme just holds the painter's
 * Paint method for later use. The static initializers run from top to bottom, and the first access
 * to any room builds them all. Gifts reads values from Mountain, and All collects the rooms, so
 * Mountain must stay above Gifts and All below every room.
 */
namespace Tivoran.Game.Slots;

/// <summary>The five machines.</summary>
public static class SlotRooms
{
    /// <summary>
    /// Presses has twenty entries: four sound names and sixteen nulls that name no sound. Adding or
    /// removing nulls changes the share of presses with a sound without touching the names. Symbols
    /// holds ten pictures, as in the fashion room, while the three rooms on nine-line tables hold
    /// nine.
    /// </summary>
    public static SlotRoom Halloween { get; } = new()
    {
        Title = "HALLOWEEN SLOTS",
        Rules = SlotTables.Halloween,
        Controls = ControlStyle.Direct,
        Sounds = new()
        {
            Music = "Slot1Background",
            Greetings = ["Slot1Cat", "Slot1Crow"],
            Presses = ["WitchLaugh1", "WitchLaugh2", "Slot1Cat", "Slot1Crow", .. new string?[16]],
            Roll = "WitchAppleShow",
            ReelStop = "Slot1Stop",
        },
        EventName = "Slot1-Halloween",
        Counter = 0,
        Theme = new(0xFF6A24A8) { Scenery = HalloweenArt.Paint },
        Symbols = ["vampire", "ghost", "skull", "zombie", "owl", "crystal-ball", "bat", "candy", "jack-o-lantern", "red-apple"],
        Props =
        [
            new("bat", 140, 160, 66, Bob: 9, Pace: 3), new("bat", 1118, 140, 46, Bob: 7, Pace: 4), new("ghost", 1228, 430, 72, Bob: 14),
            new("headstone", 150, 532, 86), new("jack-o-lantern", 76, 556, 100), new("headstone", 1232, 546, 80),
            new("jack-o-lantern", 1146, 566, 78),
        ],
        Air = Drifting(KitArt.Glow(18, 0xFFB0FF60), 90) with { Additive = true },
        Lines = LineShapes.TwentyFive,
        CountUp = CountUpPace.Slow,
    };

    /// <summary>
    /// Lines is a new list in which just the ninth shape, at index 8, is replaced by a copy with
    /// another LeadColour. The with expression leaves LineShapes.TwentyFive untouched, so the
    /// Halloween machine keeps its own colours.
    /// </summary>
    public static SlotRoom Fashion { get; } = new()
    {
        Title = "FASHION SLOTS",
        Rules = SlotTables.Fashion,
        Controls = ControlStyle.Direct,
        Sounds = new() { Roll = "Slot2Move", CutShort = "Slot2Move" },
        EventName = "Slot2-Fashion",
        Counter = 1,
        Theme = new(0xFFC4207C) { Scenery = FashionArt.Paint },
        Symbols = ["dress", "handbag", "ring", "womans-hat", "high-heeled-shoe", "kiss-mark", "lipstick", "dark-sunglasses", "crown", "rose"],
        Props =
        [
            new("dancer", 110, 466, 180, Sway: 4), new("mirror-ball", 140, 250, 78), new("dress", 1168, 462, 150, Bob: 7),
            new("mirror-ball", 1140, 250, 78), new("shopping-bags", 1228, 566, 76),
        ],
        Air = Drifting(CoinBurst.Spark, -90) with { Additive = true, Spin = 90 },
        Lines = [.. LineShapes.TwentyFive.Select((line, index) => index == 8 ? line with { LeadColour = 0xFF0018B3 } : line)],
        MarkerDim = new(128, 230, 77, 153),
        KeepsBanner = false,
    };

    /// <summary>
    /// EventName and Counter are read again by Gifts, so a change to either also moves that
    /// machine's reports. Lines is not set here, nor in Santa and Gifts, which leaves them with the
    /// SlotRoom default.
    /// </summary>
    public static SlotRoom Mountain { get; } = new()
    {
        Title = "MOUNTAIN SLOTS",
        Rules = SlotTables.NineLines,
        Controls = ControlStyle.Delayed,
        Sounds = new() { Music = "Slot3Background", Roll = "RockRolling", CutShort = "RockRolling" },
        EventName = "Slot3-Mountain",
        Counter = 2,
        Theme = new(0xFF1E7A5C) { Scenery = MountainArt.Paint },
        Symbols = ["wolf-face", "tent", "mountain-cableway", "bear-face", "eagle", "compass", "hiking-boot", "pick", "snow-capped-mountain"],
        Props =
        [
            new("cloud", 56, 122, 84, Sway: 22, Pace: 0.4f), new("cloud", 1240, 204, 70, Sway: 18, Pace: 0.3f),
            new("eagle", 1146, 150, 72, Bob: 12, Pace: 1.3f), new("deer", 122, 536, 118), new("tent", 1196, 522, 112),
            new("fire", 1132, 572, 50, Bob: 1.5f, Pace: 11),
        ],
        Air = Drifting(Pictures.Art("maple-leaf", 20), -90) with { Most = 4, Spin = 120 },
    };

    /// <summary>
    /// Presses has five entries, one spin sound and four times the laugh, so the repetition acts as
    /// a weight of four to one. The snowfall raises the shared particle settings from 12 to 44 at
    /// most and from speed 26 to 50.
    /// </summary>
    public static SlotRoom Santa { get; } = new()
    {
        Title = "SANTA SLOTS",
        Rules = SlotTables.NineLines,
        Controls = ControlStyle.Delayed,
        Sounds = new() { Greetings = ["p2_ChristmasIntro"], Presses = ["p2_ChristmasSpin", .. Enumerable.Repeat("p2_SantaLaugh", 4)] },
        EventName = "Slot4-ChristmasIntro",
        Counter = 3,
        Theme = new(0xFF1C54C4) { Scenery = SantaArt.Paint },
        Symbols = ["snowman-without-snow", "sled", "elf", "deer", "mother-christmas", "christmas-tree", "cookie", "scarf", "father-christmas"],
        Props =
        [
            new("snowman-without-snow", 92, 520, 160), new("sled", 1196, 534, 132), new("wrapped-present", 1206, 503, 70),
            new("penguin", 1124, 574, 62, Sway: 5, Pace: 4), new("crescent-moon", 1210, 122, 66),
        ],
        Air = Drifting(KitArt.Ball(7, SKColors.White, SKColors.White), -90) with { Most = 44, Speed = 50 },
        FreeSpinsLeftFormat = "FREE LEFT({0})",
    };

    /// <summary>
    /// Mountain has to be initialized by now; if this property stood above it, reading
    /// Mountain.EventName would fail on null and make the whole class unusable. AutoPause is set on
    /// a copy, so ControlStyle.Delayed stays the same for Mountain and Santa.
    /// </summary>
    public static SlotRoom Gifts { get; } = new()
    {
        Title = "CHRISTMAS GIFTS",
        Rules = SlotTables.NineLinesWithoutFreeSpins,
        Controls = ControlStyle.Delayed with { AutoPause = 1.2 },
        Sounds = new()
        {
            Greetings = ["ChristmasIntro"],
            Presses = ["ChristmasSpin2", .. Enumerable.Repeat("ChristmasSpin", 4)],
            CutShort = "ChristmasSpin",
        },

        // Its visits and spins are reported together with the mountain machine's.
        EventName = Mountain.EventName,
        Counter = Mountain.Counter,
        Theme = new(0xFFB01C2C) { Scenery = GiftsArt.Paint },
        Symbols =
            ["bell", "socks", "drum-with-drumsticks", "steam-locomotive", "teddy-bear", "glowing-star", "lollipop", "candle", "wrapped-present"],
        Props =
        [
            new("fire", 100, 486, 74, Bob: 2, Pace: 10), new("ribbon", 100, 218, 50), new("candle", 36, 285, 54), new("candle", 164, 285, 54),
            new("socks", 100, 360, 62, Sway: 1.5f), new("cat", 140, 572, 70), new("glowing-star", 1184, 150, 66, Bob: 2),
            new("wrapped-present", 1232, 562, 82), new("teddy-bear", 1136, 564, 80),
        ],
        Air = Drifting(KitArt.Glow(16, Palette.Gold), 90) with { Additive = true },
        Pace = ReelPace.Gentle,
    };

    /// <summary>Room 1 first.</summary>
    public static IReadOnlyList<SlotRoom> All { get; } = [Halloween, Fashion, Mountain, Santa, Gifts];

    /// <summary>
    /// Common starting point for the particles of all five rooms, which then change single values
    /// using with. Each call returns a new style, so Mountain's limit of 4 leaves the others at
    /// their own. The rooms pass 90 for the glowing lights and -90 for sparks, leaves and snow. A
    /// value changed here reaches the rooms that do not override it: a new Speed would affect all
    /// but Santa.
    /// </summary>
    private static ParticleStyle Drifting(Art art, float direction) =>
        new(art) { Most = 12, Life = 4, Speed = 26, Direction = direction, Spread = 18, Area = new Vector2(180, 520) };
}
