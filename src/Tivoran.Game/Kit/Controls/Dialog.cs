namespace Tivoran.Game.Kit;

/// <summary>A titled panel over a dimmed screen, which it blocks. It starts hidden; add it to the scene itself and fill <see cref="Body"/>.</summary>
public class Dialog : Node
{
    private readonly Box shade;

    /// <param name="close">What the cross in the corner does; without it there is no cross.</param>
    /// <param name="scenery">Paints the pane in place of the theme's colour.</param>
    public Dialog(string title, float width, float height, Action? close = null, Theme? theme = null, Action<SKCanvas>? scenery = null)
    {
        Visible = false;
        IgnoresTimeScale = true;
        Size = new Vector2(Stage.Width, Stage.Height);
        shade = Add(new Box(Stage.Width, Stage.Height, Palette.Ink.Darker(0.5f).Faded(0.7f)));
        Body = Add(new Node(), 0, -12);
        var colour = (theme ?? Theme.Default).Colour;
        Body.Add(new Sprite(new Art(width, height, canvas => PaintPane(canvas, width, height, colour, scenery), (colour, scenery), bleed: 12)));
        Body.Add(new Sprite(Ribbon.Art(title, Math.Min(width - 150, Math.Max(300, 90 + (title.Length * 22))))), 0, height / 2);
        if (close is not null)
        {
            Body.Add(GlossButton.Close(close), (width / 2) - 16, (height / 2) - 16);
        }
    }

    /// <summary>Centred on the panel. The title takes the top 40 units.</summary>
    public Node Body { get; }

    /// <summary>What is laid over the screen around the panel.</summary>
    public SKColor Shade { get => shade.Colour; set => shade.Colour = value; }

    /// <summary>Whether nothing behind it shows through.</summary>
    public bool IsOpaque => Visible && shade.Alpha >= 1 && Shade.Alpha == byte.MaxValue;

    public override bool TakesPointer => true;

    /// <summary>A button for a dialog, coloured by its choice, so that going ahead looks the same in every dialog, and so does backing out.</summary>
    public static GlossButton ButtonFor(Choice choice, string caption, Action? clicked, float width = 200, float height = 64, float? textSize = null) =>
        new(caption, width, height, choice == Choice.GoAhead ? Palette.Green : Palette.Red, clicked, textSize) { LeadsOut = choice == Choice.BackOut };

    public void Show()
    {
        BringToFront();
        Visible = true;
        shade.Alpha = 0;
        shade.FadeTo(1, 0.18f);
        Body.PopIn(0.22f, from: 0.8f);
    }

    public void Hide() => Visible = false;

    private static void PaintPane(SKCanvas canvas, float width, float height, SKColor colour, Action<SKCanvas>? scenery)
    {
        var box = SKRect.Create(width, height);
        canvas.DrawRoundRect(box, 26, 26, Brush.Solid(SKColors.Black.Faded(0.5f)).Stroke(10).Blur(4));
        canvas.DrawRoundRect(
            box, 26, 26, Brush.Radial(width / 2, 0, Math.Max(width * 0.7f, height), colour.Mix(Palette.Ink, 0.35f), colour.Mix(Palette.Ink, 0.82f)));
        canvas.DrawRoundRect(SKRect.Inflate(box, -9, -9), 19, 19, Brush.Solid(SKColors.White.Faded(0.1f)).Stroke(1.5f));
        if (scenery is not null)
        {
            canvas.Within(box, 26, () => scenery(canvas));
        }

        canvas.DrawGoldFrame(box, 25, 4);
    }
}
