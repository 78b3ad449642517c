/*
 * Lists a deck's four suits, Diamond being the zero value.
 */
namespace Tivoran.Game.MiniGames.Solitaire.Rules;

public enum Suit
{
    Diamond,
    Heart,
    Spade,
    Club,
}
