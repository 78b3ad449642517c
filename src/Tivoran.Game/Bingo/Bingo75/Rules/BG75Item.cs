namespace Tivoran.Game.Bingo;

public enum BG75Item
{
    None,

    /// <summary>A free mark on every card.</summary>
    ExtraDaub,

    /// <summary>A square on every card that pays at once when its number is called.</summary>
    CoinSquare,

    /// <summary>Doubles the round's result. Its square on a card is only a reminder.</summary>
    DoublePay,
}
