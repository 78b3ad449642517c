/*
 * Lists the keno rooms as lobby tiles, in the order in which Shelf cuts them into pages. Room
 * builds an ordinary tile and Lead a tall one, and the list is made once, when the class is first
 * used. Some tiles also carry a second colour and picture in Halloween.
 */
namespace Tivoran.Game.Lobby;

internal static class KenoTiles
{
    /// <summary>
    /// Shelf puts nine tiles on a page and makes the first one tall, so a Lead must stand at index
    /// 0, 9 and so on. Adding or removing a room before room 10 would push its Lead out of that
    /// place.
    /// </summary>
    public static IReadOnlyList<Tile> All { get; } =
    [
        Lead(1, "BONUS", "Double pay in bonus time", 0xFF7A30DC, "gem-stone") with { Halloween = (0xFF4A1C8C, "jack-o-lantern") },
        Room(2, "LAST BALL", "The last ball multiplies", 0xFF1668D8, "billiards") with { Halloween = (0xFF3B3596, "ghost") },
        Room(3, "EXTRA", "Win extra balls", 0xFFD2491B, "glowing-star") with { Halloween = (0xFF8E1434, "vampire") },
        Room(4, "EGG", "Hatch a multiplier", 0xFF3E9E2C, "hatching-chick") with { Halloween = (0xFF44761A, "skull") },
        Room(5, "4 CARD", "Four cards, one draw", 0xFF0E9488, "four-leaf-clover"),
        Room(6, "3-6-9", "Seven ways to win", 0xFF4340C8, "game-die"),
        Room(7, "TOP BOTTOM", "Pick your half", 0xFFC41E3E, "rocket"),
        Room(8, "20 CARD", "Twenty cards at once", 0xFF8E2A86, "playing-card-black-joker") with { Halloween = (0xFF6A22A8, "spider") },
        Room(9, "POP", "Pop the hidden eggs", 0xFFE0439A, "balloon"),
        Lead(10, "RGB", "Three colours of ball", 0xFF4A5C86, "artist-palette"),
        Room(11, "SUSHI", "Spin for a multiplier", 0xFFD8466A, "sushi"),
        Room(12, "SEA", "No hit? Extra draw!", 0xFF0F94D6, "tropical-fish"),
        Room(13, "MONKEY", "Hit the mega spot", 0xFF7BA81A, "monkey"),
        Room(14, "MYSTERY", "Lucky squares", 0xFF6838D4, "crystal-ball"),
        Room(15, "PAIRS", "Play four pairs", 0xFFDD8A12, "cherries"),
        Room(16, "CASTLE", "The witch's pairs", 0xFF4B2080, "european-castle"),
        Room(17, "PET STORE", "Left or right?", 0xFF10A6BC, "dog-face"),
        Room(18, "GREAT WALL", "Play the border", 0xFFC9261E, "dragon"),
    ];

    /// <summary>
    /// The room number serves twice, as the tile's game index and as the number given to the balls.
    /// </summary>
    private static Tile Room(int room, string title, string caption, SKColor colour, string picture) =>
        new(room, title, caption, colour, picture, TileProps.Balls(room));

    /// <summary>The tall tile that opens a page.</summary>
    private static Tile Lead(int room, string title, string caption, SKColor colour, string picture) =>
        new(room, title, caption, colour, picture, TileProps.BallHeap("7", "80", "21", "44", "12"));
}
