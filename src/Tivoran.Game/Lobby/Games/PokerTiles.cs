/*
 * Lists the video poker variants as lobby tiles. Every tile opens the same game index, and only
 * Mode tells the variants apart. Shelf shows them eight to a page with no tall tile, so the
 * sixteen fill two pages.
 */
using static Tivoran.Game.Core.PokerMode;

namespace Tivoran.Game.Lobby;

internal static class PokerTiles
{
    /// <summary>From the tenth on, the order is not that of the modes.</summary>
    public static IReadOnlyList<Tile> All { get; } =
    [
        Poker(JACKS_OR_BETTER_MODE, "JACKS", "OR BETTER", "JS JH JD"),
        Poker(DEUCES_WILD_MODE, "DEUCES", "WILD", "2C 2H 2S"),
        Poker(JOKERS_WILD_MODE, "JOKERS", "WILD", "KS AH *"),
        Poker(ALL_AMERICAN_MODE, "ALL AMERICAN", "POKER", "QH KH AH"),
        Poker(WHITE_HOT_ACES_MODE, "WHITE HOT", "ACES", "AS AD AH"),
        Poker(ACES_AND_FACES_MODE, "ACES & FACES", "POKER", "QD KC AS"),
        Poker(BONUS_POKER_MODE, "BONUS", "POKER", "4D 4C 4H"),
        Poker(BONUS_POKER_DELUXE_MODE, "BONUS", "POKER DELUXE", "KH KS KD"),
        Poker(DOUBLE_BONUS_POKER_MODE, "DOUBLE BONUS", "POKER", "AC AH AS"),
        Poker(BONUS_DEUCES_WILD_MODE, "BONUS", "DEUCES WILD", "AD 2S 2H"),
        Poker(DOUBLE_DEUCES_WILD_MODE, "DOUBLE", "DEUCES WILD", "2D 2C 2H"),
        Poker(DOUBLE_BONUS_DEUCES_WILD_MODE, "DOUBLE BONUS", "DEUCES WILD", "AS 2D 2C"),
        Poker(DOUBLE_DOUBLE_BONUS_POKER_MODE, "DOUBLE DOUBLE", "BONUS POKER", "3C AD AS"),
        Poker(SUPER_BONUS_DEUCES_WILD_MODE, "SUPER BONUS", "DEUCES WILD", "2S 2H AC"),
        Poker(TRIPLE_DEUCES_WILD_MODE, "TRIPLE", "DEUCES WILD", "2H 2S 2D"),
        Poker(TRIPLE_DOUBLE_BONUS_MODE, "TRIPLE DOUBLE", "BONUS POKER", "4S AC AH"),
    ];

    /// <summary>
    /// The hand is a list of cards parted by spaces, each a rank and a suit, with * on the jokers
    /// tile.
    /// </summary>
    private static Tile Poker(PokerMode mode, string title, string caption, string hand)
    {
        // Colour and emblem come from the livery of the mode, so they are not set here, unlike in
        // the other tile lists.
        var livery = PokerLivery.Of(mode);
        return new(GameIndex.VideoPoker, title, caption, livery.Colour, livery.Emblem, TileProps.Cards(hand)) { Mode = mode };
    }
}
