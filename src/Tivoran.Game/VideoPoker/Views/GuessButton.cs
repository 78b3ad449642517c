using Tivoran.Game.Kit.Cards;
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>A double-up guess: a tall button with two pips and a name for a colour, a low one with one pip for a suit.</summary>
internal sealed class GuessButton : Button
{
    private const float PipSize = 62;

    public GuessButton(DoubleUpGuess guess, Action clicked)
        : base(guess.Name, 170, guess.Suits.Count > 1 ? 200 : 96, clicked)
    {
        var colour = guess.Suits[0].IsRed() ? Palette.Red : new SKColor(0xFF3A3A54);
        Face.Add(new Sprite(KitArt.Gloss(Size.X, Size.Y, colour)));
        if (guess.Suits is [var left, var right])
        {
            AddPip(left, -34, 32);
            AddPip(right, 34, 32);
            Face.Add(new Label(guess.Name, Styles.Outlined(40, colour.Darker(0.55f))), 0, -44);
        }
        else
        {
            AddPip(guess.Suits[0], 0, 3);
        }
    }

    private void AddPip(Suit suit, float x, float y) => Face.Add(new Sprite(SuitArt.Pip(suit, PipSize, SKColors.White)), x, y);
}
