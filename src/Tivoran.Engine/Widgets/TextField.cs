/*
 * Keeps the typed text in a centred label and a caret just right of it. Insert and HandleKey edit
 * the text, and a press takes the stage's input focus. Update shows the caret only while this
 * field has that focus, for 0.6 of each second.
 */
using System.Globalization;

namespace Tivoran.Engine;

/// <summary>One line of typed text with a caret. A click gives it the keys.</summary>
public class TextField : Control
{
    private readonly Label label;
    private readonly Box caret;
    private float blink;

    public TextField(string name, float width, float height, TextStyle style)
    {
        Name = name;
        Size = new Vector2(width, height);
        label = Add(new Label("", style, width - height));
        caret = Add(new Box(2, style.Size, style.Fill));
    }

    /// <summary>Enter was pressed.</summary>
    public event Action? Submitted;

    public string Text { get => label.Text; set => label.Text = value; }

    public int MaxLength { get; init; } = 64;

    public void TakeFocus() => Scene?.Stage.Input.Focus = this;

    internal void Insert(string typed)
    {
        // Input is taken whole or not at all: a control character, or a length beyond MaxLength,
        // refuses it instead of shortening it.
        if (!typed.Any(char.IsControl) && Text.Length + typed.Length <= MaxLength)
        {
            Text += typed;
            blink = 0;
        }
    }

    internal bool HandleKey(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
        {
            // Cuts at the start of the last text element, so a letter goes together with its
            // combining accents.
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
        else if (key == Key.Enter)
        {
            Submitted?.Invoke();
        }

        return key != Key.Escape;
    }

    protected internal override void OnPress(Vector2 point) => TakeFocus();

    protected override void Update(float seconds)
    {
        blink = (blink + seconds) % 1;
        caret.Visible = Scene?.Stage.Input.Focus == this && blink < 0.6f;
        caret.X = (label.TextSize.X / 2) + 3;
    }
}
