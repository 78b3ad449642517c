/*
 * Picks five opaque colours per suit for drawing its royal cards; Clover has no case of its own
 * and takes the default arm, as any value outside the enum would.
 */
namespace Tivoran.Game.Kit.Cards;

/// <summary>The colours of one suit's royal family.</summary>
internal sealed record CourtLook(SKColor Cloth, SKColor Lining, SKColor Sky, SKColor Hair, SKColor Beard)
{
    public static CourtLook Of(Suit suit) => suit switch
    {
        Suit.Spade => new(0xFF2F55C8, 0xFF40357A, 0xFFD9E6FF, 0xFF4A3B5C, 0xFFE9ECF5),
        Suit.Heart => new(0xFFE42A42, 0xFFA81850, 0xFFFFE0E0, 0xFFF7C04A, 0xFFFFFAF0),
        Suit.Diamond => new(0xFFF2622A, 0xFFD0203A, 0xFFFFEFC8, 0xFFB9502A, 0xFFC9702E),
        _ => new(0xFF179468, 0xFF1F5478, 0xFFD8F3E0, 0xFF7A4A2C, 0xFF80563A),
    };
}
