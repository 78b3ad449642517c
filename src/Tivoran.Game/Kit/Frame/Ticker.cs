namespace Tivoran.Game.Kit;

/// <summary>
/// A line that goes through its messages in turn. The first comes on its first turn, a period after the line is made; until
/// then the line shows its last message.
/// </summary>
public sealed class Ticker(IReadOnlyList<string> messages, TextStyle style, float width, float period = 2) : Label(messages[^1], style, width)
{
    private IReadOnlyList<string> messages = messages;
    private int index = messages.Count - 1;
    private float elapsed;

    public void Show(params IReadOnlyList<string> next)
    {
        if (next != messages)
        {
            (messages, index, elapsed, Text) = (next, 0, 0, next[0]);
        }
    }

    protected override void Update(float seconds)
    {
        elapsed += seconds;
        Alpha = messages.Count > 1 ? Math.Min(1, Math.Min(elapsed, period - elapsed) * 8) : 1;
        if (elapsed >= period)
        {
            (index, elapsed) = ((index + 1) % messages.Count, 0);
            Text = messages[index];
        }
    }
}
