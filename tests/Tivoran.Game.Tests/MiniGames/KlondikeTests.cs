/*
 * Checks the solitaire rules on the piles alone, without a scene. xUnit makes a new game for each
 * test, which either deals from a seed or lays single cards with Put. Move returns the pay, or
 * null for a refused move, so 0 stands for a legal move that earns nothing.
 */
using Tivoran.Game.Kit.Cards;
using Tivoran.Game.MiniGames.Solitaire.Rules;

namespace Tivoran.Game.Tests.MiniGames;

public class KlondikeTests
{
    private readonly Klondike game = new();

    [Fact]
    public void TheDealLaysOutEveryCardOnce()
    {
        game.Deal(new SeededRandom(1));
        // The second deal must clear the first, or the piles would hold 104 cards.
        game.Deal(new SeededRandom(2));

        // The order is stock, waste, four foundations and seven table piles: 22 + 2 + 0 + 28 = 52.
        Assert.Equal([22, 2, 0, 0, 0, 0, 1, 2, 3, 4, 5, 6, 7], game.Piles.Select(pile => pile.Cards.Count));
        Assert.Equal(52, game.Piles.SelectMany(pile => pile.Cards).Distinct().Count());
        // Face up are just the top card of each table pile and the cards in the waste.
        Assert.Equal(game.Table.Select(pile => pile.Top!).Concat(game.Waste.Cards).ToHashSet(), game.Cards.Where(card => card.FaceUp).ToHashSet());
    }

    [Fact]
    public void TheEmptyStockIsRefilledInTheOrderItWasDrawn()
    {
        game.Deal(new SeededRandom(1));
        while (game.Stock.Top is not null)
        {
            game.Click(game.Stock);
        }

        var drawn = game.Waste.Cards.ToList();
        game.Click(game.Stock);

        // The top of a pile is the end of its list, so the card drawn first must lie last in the
        // stock to be drawn first again.
        Assert.Equal(drawn, game.Stock.Cards.AsEnumerable().Reverse());
        Assert.DoesNotContain(drawn, card => card.FaceUp);
    }

    [Theory]
    [InlineData(Suit.Heart, 6, true, true)]
    [InlineData(Suit.Clover, 6, true, false)]
    [InlineData(Suit.Heart, 5, true, false)]
    [InlineData(Suit.Heart, 6, false, false)]
    public void ABlackSevenTakesOnlyARedSixAndOnlyFaceUp(Suit suit, int rank, bool sevenFaceUp, bool accepted)
    {
        Put(game.Table[0], Suit.Spade, 7).FaceUp = sevenFaceUp;

        Assert.Equal(accepted, game.Move([Put(game.Waste, suit, rank)], game.Table[0]) is not null);
    }

    [Fact]
    public void ARunMovesWholeAndTheCardUnderItPaysWhenTurned()
    {
        var (from, to) = (game.Table[0], game.Table[1]);
        Put(from, Suit.Clover, 2).FaceUp = false;
        var (king, queen) = (Put(from, Suit.Clover, 13), Put(from, Suit.Heart, 12));

        // An empty table pile takes a king but not a queen; the king carries the queen along.
        Assert.Null(game.Move(game.RunFrom(queen), to));
        Assert.Equal(0, game.Move(game.RunFrom(king), to));
        Assert.Equal([king, queen], to.Cards);
        Assert.Empty(game.RunFrom(from.Top!));
        // The first click turns the two of clubs and pays 3, the second finds it face up and pays
        // nothing.
        Assert.Equal((3, 0), (game.Click(from), game.Click(from)));
    }

    [Fact]
    public void AFoundationTakesItsSuitInOrderAndPaysForACardOnce()
    {
        var hearts = game.Foundations[1];
        var (ace, two) = (Put(game.Table[0], Suit.Heart, 1), Put(game.Table[1], Suit.Heart, 2));
        Put(game.Table[2], Suit.Clover, 3);

        // The two is refused before its ace, the ace on another suit's pile, and below, two cards
        // at once.
        Assert.Null(game.Move([two], hearts));
        Assert.Null(game.Move([ace], game.Foundations[0]));
        Assert.Equal(2, game.Move([ace], hearts));
        Assert.Null(game.Move([two, Put(game.Waste, Suit.Clover, 1)], hearts));
        Assert.Equal(1, game.Move([two], hearts));
        // The two goes back to the table on a black three, so that its second arrival on the
        // foundation can be seen to pay 0.
        Assert.Equal(0, game.Move(game.RunFrom(two), game.Table[2]));
        Assert.Equal(0, game.Move([two], hearts));
    }

    /// <summary>
    /// Lays a card face up on top without asking the rules, so the order of calls is the order in
    /// the pile.
    /// </summary>
    private static Card Put(Pile pile, Suit suit, int rank)
    {
        pile.Cards.Add(new Card(suit, rank) { FaceUp = true });
        return pile.Top!;
    }
}
