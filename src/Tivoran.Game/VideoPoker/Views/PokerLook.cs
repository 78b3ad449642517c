using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;
using static Tivoran.Game.Core.PokerMode;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>How one variant's machine is dressed.</summary>
internal sealed class PokerLook
{
    private const uint RedBack = 0xFFC4203C;
    private const uint GreenBack = 0xFF15905E;
    private const uint BlueBack = 0xFF2448B8;
    private const uint VioletBack = 0xFF5A30B0;

    private readonly WildKind wilds;

    public PokerLook(PokerVariant variant)
    {
        wilds = variant.Wilds;
        (uint Colour, uint Back, string Emblem) dress = variant.Mode switch
        {
            DEUCES_WILD_MODE => (0xFF1F9A48, RedBack, "victory-hand"),
            JOKERS_WILD_MODE => (0xFF8A2FD0, GreenBack, "top-hat"),
            ALL_AMERICAN_MODE => (0xFFC42440, BlueBack, "statue-of-liberty"),
            WHITE_HOT_ACES_MODE => (0xFFDD5A14, VioletBack, "fire"),
            ACES_AND_FACES_MODE => (0xFF0E9494, RedBack, "princess"),
            BONUS_POKER_MODE => (0xFFCF8A10, RedBack, "money-bag"),
            BONUS_POKER_DELUXE_MODE => (0xFFC42C88, VioletBack, "gem-stone"),
            DOUBLE_BONUS_POKER_MODE => (0xFF4340C8, GreenBack, "money-with-wings"),
            BONUS_DEUCES_WILD_MODE => (0xFF5E9E1A, VioletBack, "four-leaf-clover"),
            DOUBLE_DEUCES_WILD_MODE => (0xFF0F8CD0, RedBack, "cherries"),
            DOUBLE_BONUS_DEUCES_WILD_MODE => (0xFFD0441C, GreenBack, "tiger-face"),
            DOUBLE_DOUBLE_BONUS_POKER_MODE => (0xFFB81E4E, BlueBack, "crown"),
            SUPER_BONUS_DEUCES_WILD_MODE => (0xFF7430D0, BlueBack, "high-voltage-sign"),
            TRIPLE_DEUCES_WILD_MODE => (0xFF0E9478, VioletBack, "trident-emblem"),
            TRIPLE_DOUBLE_BONUS_MODE => (0xFFC97E10, BlueBack, "trophy"),
            _ => (0xFF1C5FD0, RedBack, "prince"),
        };
        (Back, Emblem) = (dress.Back, dress.Emblem);
        Theme = new Theme(dress.Colour);
    }

    public Theme Theme { get; }

    public SKColor Back { get; }

    public string Emblem { get; }

    public string Legend => wilds switch
    {
        WildKind.Deuces => "EVERY 2\nIS WILD",
        WildKind.Joker => "THE JOKER\nIS WILD",
        _ => "PAYS FROM\nTWO JACKS",
    };

    public CardFace FaceOf(CardInfoData card) => card.IsJoker ? CardFace.Joker : new(card.Type, card.Number, card.IsWild(wilds));
}
