/*
 * Keeps the dealer's second card face down until ShowBackCard. Score skips it till then, so
 * IsEnded and IsNatural21 speak for the full hand only afterwards.
 */
using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.TableGames.Blackjack.Rules;

public sealed class Dealer : Hand
{
    public const int HolePlace = 1;
    public const int StandsOn = 17;

    public bool IsHoleCardShown { get; private set; }

    public bool IsEnded => Score >= StandsOn;

    public bool MayHaveNatural21 => !IsHoleCardShown && Cards is [{ Rank: CardFace.Ace }, _];

    public override bool IsFaceUp(int place) => place != HolePlace || IsHoleCardShown;

    public void ShowBackCard() => IsHoleCardShown = true;
}
