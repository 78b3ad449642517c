namespace Tivoran.Game.Kit.Cards;

/// <summary>The values are stored in the player's settings.</summary>
public enum Suit
{
    Spade = 1,
    Heart = 2,
    Diamond = 3,
    Clover = 4,
}
