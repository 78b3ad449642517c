/*
 * Reads the game once, at construction, so it must be created after the last claim. Its buttons
 * run the actions passed in.
 */
namespace Tivoran.Game.Bingo;

public sealed class BingoCardResultDialog : Dialog
{
    public BingoCardResultDialog(Theme theme, BingoCardGame game, Action newGame, Action leave)
        : base(game.WinCardsCount > 0 ? "WELL DONE!" : "GAME OVER", 660, 420, theme: theme)
    {
        foreach (var (index, card) in game.Cards.Index())
        {
            // Centres the row on 0: three cards stand at -144, 0 and 144, a single card at 0.
            var place = Body.Add(new Sprite(KitArt.Glow(190, BingoCardArt.ColourOf(index))), (index - ((game.Cards.Count - 1) / 2f)) * 144, 84);
            place.Add(new Sprite(Pictures.Shadowed(card.IsWinBingo ? "trophy" : "pensive-face", 120)));
        }

        Body.Add(new Label($"Winning cards: {game.WinCardsCount} of {game.Cards.Count}", Styles.Title(42)), 0, -34);
        Body.Add(ButtonFor(Choice.BackOut, "LOBBY", leave, 200, 70), -160, -136);
        Body.Add(ButtonFor(Choice.GoAhead, "NEW GAME", newGame, 290, 78), 115, -136);
    }
}
