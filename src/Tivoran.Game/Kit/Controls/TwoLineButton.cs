/*
 * Leaves the inherited caption empty and stacks two labels of its own on the face, the fixed
 * caption above the centre and the changeable Detail below it.
 */
namespace Tivoran.Game.Kit;

/// <summary>A button that shows its setting under its caption.</summary>
public sealed class TwoLineButton : GlossButton
{
    private readonly Label detail;

    public TwoLineButton(string caption, float width, SKColor colour)
        : base("", width, 60, colour)
    {
        // The base was given an empty caption, so the name is set separately.
        Name = caption;
        var edge = colour.Mix(Palette.Ink, 0.62f);
        Face.Add(new Label(caption, Styles.Outlined(20, edge)), 0, 13);
        detail = Face.Add(new Label("", Styles.Outlined(18, edge) with { Fill = Palette.PaleGold }, width - 14), 0, -9);
    }

    public string Detail { get => detail.Text; set => detail.Text = value; }
}
