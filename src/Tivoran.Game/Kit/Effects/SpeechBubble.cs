namespace Tivoran.Game.Kit;

/// <summary>A word from whatever its tail points at. It starts hidden.</summary>
public sealed class SpeechBubble : Sprite
{
    private const string Rest = "H120Q136 0 136 16V24Q136 40 120 40H16Q0 40 0 24";

    private readonly Label label;

    private SpeechBubble(string text, string outline, float bleed = 16)
        : base(new Art(136, 40, canvas => Paint(canvas, outline), outline, bleed: bleed))
    {
        Visible = false;
        label = Add(new Label(text, Styles.Plain(21, Palette.Brown), 122));
    }

    public static SpeechBubble PointingUp(string text) => new(text, $"M16 0H58L68-11 78 0{Rest}V16Q0 0 16 0Z");

    /// <summary>Its tail reaches from the top left corner to a point 74 to the left and 14 above, so the words can stand clear of it.</summary>
    public static SpeechBubble PointingUpLeft(string text) => new(text, $"M-74-14L40 0{Rest}V12Z", bleed: 80);

    public static SpeechBubble PointingLeft() => new("", $"M16 0{Rest}L-12 28 0 14Q0 0 16 0Z");

    public void Say(string text, float seconds)
    {
        (label.Text, Alpha) = (text, 1);
        this.PopIn();
        this.FadeTo(0, 0.2f).Delay(seconds).Then(() => Visible = false);
    }

    private static void Paint(SKCanvas canvas, string outline)
    {
        canvas.DrawShape(outline, Brush.Solid(Palette.Brown).Stroke(4));
        canvas.DrawShape(outline, Brush.Vertical(0, 40, SKColors.White, Palette.PaleGold));
    }
}
