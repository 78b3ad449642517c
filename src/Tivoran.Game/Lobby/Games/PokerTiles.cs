using static Tivoran.Game.Core.PokerMode;

namespace Tivoran.Game.Lobby;

internal static class PokerTiles
{
    /// <summary>From the tenth on, the order is not that of the modes.</summary>
    public static IReadOnlyList<Tile> All { get; } =
    [
        Poker(JACKS_OR_BETTER_MODE, "JACKS", "OR BETTER", 0xFF1C5FD0, "prince", "JS JH JD"),
        Poker(DEUCES_WILD_MODE, "DEUCES", "WILD", 0xFF1F9A48, "victory-hand", "2C 2H 2S"),
        Poker(JOKERS_WILD_MODE, "JOKERS", "WILD", 0xFF8A2FD0, "top-hat", "KS AH *"),
        Poker(ALL_AMERICAN_MODE, "ALL AMERICAN", "POKER", 0xFFC42440, "statue-of-liberty", "QH KH AH"),
        Poker(WHITE_HOT_ACES_MODE, "WHITE HOT", "ACES", 0xFFDD5A14, "fire", "AS AD AH"),
        Poker(ACES_AND_FACES_MODE, "ACES & FACES", "POKER", 0xFF0E9494, "princess", "QD KC AS"),
        Poker(BONUS_POKER_MODE, "BONUS", "POKER", 0xFFCF8A10, "money-bag", "4D 4C 4H"),
        Poker(BONUS_POKER_DELUXE_MODE, "BONUS", "POKER DELUXE", 0xFFC42C88, "gem-stone", "KH KS KD"),
        Poker(DOUBLE_BONUS_POKER_MODE, "DOUBLE BONUS", "POKER", 0xFF4340C8, "money-with-wings", "AC AH AS"),
        Poker(BONUS_DEUCES_WILD_MODE, "BONUS", "DEUCES WILD", 0xFF5E9E1A, "four-leaf-clover", "AD 2S 2H"),
        Poker(DOUBLE_DEUCES_WILD_MODE, "DOUBLE", "DEUCES WILD", 0xFF0F8CD0, "cherries", "2D 2C 2H"),
        Poker(DOUBLE_BONUS_DEUCES_WILD_MODE, "DOUBLE BONUS", "DEUCES WILD", 0xFFD0441C, "tiger-face", "AS 2D 2C"),
        Poker(DOUBLE_DOUBLE_BONUS_POKER_MODE, "DOUBLE DOUBLE", "BONUS POKER", 0xFFB81E4E, "crown", "3C AD AS"),
        Poker(SUPER_BONUS_DEUCES_WILD_MODE, "SUPER BONUS", "DEUCES WILD", 0xFF7430D0, "high-voltage-sign", "2S 2H AC"),
        Poker(TRIPLE_DEUCES_WILD_MODE, "TRIPLE", "DEUCES WILD", 0xFF0E9478, "trident-emblem", "2H 2S 2D"),
        Poker(TRIPLE_DOUBLE_BONUS_MODE, "TRIPLE DOUBLE", "BONUS POKER", 0xFFC97E10, "trophy", "4S AC AH"),
    ];

    private static Tile Poker(PokerMode mode, string title, string caption, SKColor colour, string picture, string hand) =>
        new(GameIndex.VideoPoker, title, caption, colour, picture, TileProps.Cards(hand)) { Mode = mode };
}
