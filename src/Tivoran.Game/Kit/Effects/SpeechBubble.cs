namespace Tivoran.Game.Kit;

/// <summary>A word from whatever is just above it. It starts hidden.</summary>
public sealed class SpeechBubble : Sprite
{
    private readonly Label label;

    public SpeechBubble(string text)
        : base(new Art(160, 40, Paint, bleed: 14))
    {
        Visible = false;
        label = Add(new Label(text, Styles.Plain(22, Palette.Brown), 144));
    }

    public void Say(string text, float seconds)
    {
        (label.Text, Alpha) = (text, 1);
        this.PopIn();
        this.FadeTo(0, 0.2f).Delay(seconds).Then(() => Visible = false);
    }

    private static void Paint(SKCanvas canvas)
    {
        const string Outline = "M16 0H70L80-11 90 0H144Q160 0 160 16V24Q160 40 144 40H16Q0 40 0 24V16Q0 0 16 0Z";
        canvas.DrawShape(Outline, Brush.Solid(Palette.Brown).Stroke(4));
        canvas.DrawShape(Outline, Brush.Vertical(0, 40, SKColors.White, Palette.PaleGold));
    }
}
