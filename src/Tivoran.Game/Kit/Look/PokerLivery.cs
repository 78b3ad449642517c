/*
 * Gives a poker variant its colour, card back and emblem through one switch. The four backs are
 * shared between variants, while colour and emblem differ in every arm. Each call to Of makes a
 * new record, but records compare by value, so two for the same mode are equal.
 */
using static Tivoran.Game.Core.PokerMode;

namespace Tivoran.Game.Kit;

/// <summary>What a video-poker variant is known by, on its lobby tile and in its room.</summary>
/// <param name="Back">The colour of its cards' backs.</param>
public sealed record PokerLivery(SKColor Colour, SKColor Back, string Emblem)
{
    private const uint RedBack = 0xFFC4203C;
    private const uint GreenBack = 0xFF15905E;
    private const uint BlueBack = 0xFF2448B8;
    private const uint VioletBack = 0xFF5A30B0;

    /// <summary>
    /// A mode without an arm of its own gets the last one, the blue prince, rather than an
    /// exception. A new variant therefore works at once but looks like that one until it has an arm
    /// above the discard.
    /// </summary>
    public static PokerLivery Of(PokerMode mode) => mode switch
    {
        DEUCES_WILD_MODE => new(0xFF1F9A48, RedBack, "victory-hand"),
        JOKERS_WILD_MODE => new(0xFF8A2FD0, GreenBack, "top-hat"),
        ALL_AMERICAN_MODE => new(0xFFC42440, BlueBack, "statue-of-liberty"),
        WHITE_HOT_ACES_MODE => new(0xFFDD5A14, VioletBack, "fire"),
        ACES_AND_FACES_MODE => new(0xFF0E9494, RedBack, "princess"),
        BONUS_POKER_MODE => new(0xFFCF8A10, RedBack, "money-bag"),
        BONUS_POKER_DELUXE_MODE => new(0xFFC42C88, VioletBack, "gem-stone"),
        DOUBLE_BONUS_POKER_MODE => new(0xFF4340C8, GreenBack, "money-with-wings"),
        BONUS_DEUCES_WILD_MODE => new(0xFF5E9E1A, VioletBack, "four-leaf-clover"),
        DOUBLE_DEUCES_WILD_MODE => new(0xFF0F8CD0, RedBack, "cherries"),
        DOUBLE_BONUS_DEUCES_WILD_MODE => new(0xFFD0441C, GreenBack, "tiger-face"),
        DOUBLE_DOUBLE_BONUS_POKER_MODE => new(0xFFB81E4E, BlueBack, "crown"),
        SUPER_BONUS_DEUCES_WILD_MODE => new(0xFF7430D0, BlueBack, "high-voltage-sign"),
        TRIPLE_DEUCES_WILD_MODE => new(0xFF0E9478, VioletBack, "trident-emblem"),
        TRIPLE_DOUBLE_BONUS_MODE => new(0xFFC97E10, BlueBack, "trophy"),
        _ => new(0xFF1C5FD0, RedBack, "prince"),
    };
}
