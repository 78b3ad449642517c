using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>One card: a suit and a number from the ace, 1, to the king, 13. The default value is an empty place.</summary>
public readonly record struct CardInfoData(Suit Type, int Number)
{
    public const int Ace = 1;
    public const int Deuce = 2;
    public const int Jack = 11;
    public const int King = 13;

    /// <summary>The joker carries a suit like any card, but nothing looks at it.</summary>
    public const int JOKER_NUMBER = 20;

    public bool IsTypeNone => Type == 0;

    public bool IsJoker => Number == JOKER_NUMBER;

    public static CardInfoData Shuffle(IRandom random, int numberCount) =>
        new((Suit)(random.Range(0, 4) + 1), random.Range(0, numberCount) + 1);

    public bool IsWild(WildKind wilds) => IsJoker || (wilds == WildKind.Deuces && Number == Deuce);

    /// <summary>Whether the two could not both come from one pack.</summary>
    public bool Repeats(CardInfoData other) => this == other || (IsJoker && other.IsJoker);
}
