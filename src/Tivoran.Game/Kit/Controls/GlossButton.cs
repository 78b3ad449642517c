/*
 * Builds a button from a glossy slab with a label on it, both held by the Face of the base Button.
 * Setting Colour repaints the slab and restyles the label together, so the two stay matched. The
 * factory methods make common variants, and those that show a symbol pass an empty caption and
 * draw strokes through WithMark.
 */
namespace Tivoran.Game.Kit;

/// <summary>The standard button. It is named by its first caption, and makes no sound of its own.</summary>
public class GlossButton : Button
{
    private readonly Sprite slab;
    private readonly Label label;
    private readonly float textSize;

    public GlossButton(string caption, float width, float height, SKColor colour, Action? clicked = null, float? textSize = null)
        : base(caption, width, height, clicked)
    {
        // Without a given size the text follows the height, with a larger share above 70: a height
        // of 78 gives 41, and 60 gives 24.
        this.textSize = textSize ?? MathF.Round(height * (height > 70 ? 0.52f : 0.4f));
        slab = Face.Add(new Sprite());
        label = Face.Add(new Label(caption, Styles.White(this.textSize), width - 16) { MaxHeight = height - 10 }, 0, MathF.Round(height * 0.045f));
        // This must come last, because the setter uses the slab, the label and the text size.
        Colour = colour;
    }

    public string Caption { get => label.Text; set => label.Text = value; }

    public SKColor Colour
    {
        get;
        set
        {
            field = value;
            slab.Art = KitArt.Gloss(Size.X, Size.Y, value);
            // Gold is recognised by its exact value and gets plain brown text; other colours get
            // an outline mixed from the button's own colour.
            label.Style = value == Palette.Gold ? Styles.Plain(textSize, Palette.Brown) : Styles.Outlined(textSize, value.Mix(Palette.Ink, 0.62f));
        }
    }

    public static GlossButton Exit(Action clicked) => new("EXIT", 88, 46, Palette.Red, clicked, 20) { LeadsOut = true };

    /// <summary>The plus or minus beside a value.</summary>
    public static GlossButton Step(string name, bool up, Action clicked, float height = 60)
    {
        // The caption is empty, so the name has to be set here for the button to have one.
        var button = new GlossButton("", MathF.Round(height * 0.9f), height, Palette.Purple, clicked) { Name = name };
        return button.WithMark(up ? "M-8 0H8M0-8V8" : "M-8 0H8");
    }

    /// <summary>The cross in a dialog's corner.</summary>
    public static GlossButton Close(Action clicked) =>
        new GlossButton("", 52, 54, Palette.Red, clicked) { Name = "Close", LeadsOut = true }.WithMark("M-8-8 8 8M8-8-8 8");

    /// <summary>Adds a symbol drawn as thick strokes: SVG path data around the origin, within 14 units of it.</summary>
    public GlossButton WithMark(string strokes)
    {
        // The edge colour is read once, so Colour should have its final value before a mark is
        // added.
        var edge = Colour.Mix(Palette.Ink, 0.62f);
        Face.Add(new Sprite(new Art(40, 40, Paint, (strokes, edge))), 0, label.Y);
        return this;

        void Paint(SKCanvas canvas)
        {
            canvas.Translate(20, 20);
            // The wide stroke goes under the narrow one, leaving an edge of (10 - 5.5) / 2 = 2.25
            // units on each side of the white.
            canvas.DrawShape(strokes, Brush.Solid(edge).Stroke(10));
            canvas.DrawShape(strokes, Brush.Solid(SKColors.White).Stroke(5.5f));
        }
    }

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        slab.Shine = IsHovered && !IsPressed ? 0.12f : 0;
    }
}
