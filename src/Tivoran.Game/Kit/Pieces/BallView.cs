/*
 * Draws a ball as this sprite's own art, with the number as a child label on top. Setting Look
 * rebuilds the art and restyles the number together, while Text changes the number alone.
 */
namespace Tivoran.Game.Kit;

/// <summary>A glossy ball with a number on it.</summary>
public class BallView : Sprite
{
    private readonly float diameter;
    private readonly Label number;

    public BallView(float diameter, string text, BallLook look)
    {
        this.diameter = diameter;
        number = Add(new Label(text, Styles.White(diameter / 2), diameter * 0.82f));
        // Set last, because the setter uses both the diameter and the label.
        Look = look;
    }

    public string Text { get => number.Text; set => number.Text = value; }

    public BallLook Look
    {
        get;
        set
        {
            field = value;
            // A picture wins over a shape, and a shape over the plain ball.
            Art = value.Picture is null
                ? value.Shape?.Invoke(diameter, value) ?? KitArt.Ball(diameter, value.Colour, value.Glow)
                : Pictures.Art(value.Picture, diameter * 1.16f);
            number.Style = Styles.Plain(MathF.Round(diameter / 2), value.Ink) with { Outline = value.InkEdge };
        }
    }
}
