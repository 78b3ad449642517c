/*
 * Draws a ball whose look is settled only when Show is called, so one view can serve for number
 * after number. Show takes the column from the BallSet, has BallArt paint the ball and its letter
 * in that colour, and writes the number in a label on top.
 */
namespace Tivoran.Game.Bingo;

/// <summary>A ball in its column's colour, with its number, and its letter if it has one, on a white spot.</summary>
public sealed class BingoBallView : Sprite
{
    private readonly BallSet balls;
    private readonly float diameter;
    private readonly Label digits;

    public BingoBallView(BallSet balls, float diameter)
    {
        (this.balls, this.diameter) = (balls, diameter);
        digits = Add(new Label("", Styles.Plain(MathF.Round(diameter * 0.39f), Palette.Ink)));
    }

    public void Show(int number)
    {
        // A number above the last column's end matches no column, and the lookup throws.
        var column = balls.ColumnOf(number);
        // Node heights grow upwards, so on a lettered ball of diameter 100 the digits sit 9 below
        // the middle, clear of the letter.
        Art = BallArt(diameter, column.Colour, column.Letter);
        (digits.Text, digits.Y) = ($"{number}", column.Letter.Length > 0 ? MathF.Round(diameter * -0.09f) : 0);
    }

    private static Art BallArt(float size, SKColor colour, string letter) => new(size, size, canvas =>
    {
        var middle = size / 2;
        KitArt.Ball(size, colour).PaintAt(canvas, middle, middle);
        canvas.DrawCircle(middle, middle, size * 0.39f, Brush.Solid(SKColors.White.Faded(0.8f)).Stroke(size / 50));
        canvas.DrawCircle(middle, middle, size * 0.34f, Brush.Vertical(size * 0.4f, size, SKColors.White, Palette.Silver));
        var ink = Styles.Plain(size * 0.23f, colour) with { Outline = colour.Darker(0.55f), OutlineWidth = 0.06f };
        canvas.DrawLabel(letter, ink, middle, size * 0.31f);
    }, (colour, letter), bleed: size / 5);
}
