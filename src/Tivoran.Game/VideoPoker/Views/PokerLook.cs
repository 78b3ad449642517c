/*
 * Gathers a variant's colours, emblem and wild rule once, so that the views can turn a card into a
 * face without knowing the variant.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>How one variant's machine is dressed.</summary>
internal sealed class PokerLook
{
    private readonly WildKind wilds;

    public PokerLook(PokerVariant variant)
    {
        var livery = PokerLivery.Of(variant.Mode);
        (wilds, Theme, Back, Emblem) = (variant.Wilds, new Theme(livery.Colour), livery.Back, livery.Emblem);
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

    /// <summary>
    /// The joker is settled first, as its face takes no suit or number; other cards are tested
    /// against this variant's wild rule.
    /// </summary>
    public CardFace FaceOf(CardInfoData card) => card.IsJoker ? CardFace.Joker : new(card.Type, card.Number, card.IsWild(wilds));
}
