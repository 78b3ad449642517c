/*
 * Steps through the dotted states every 0.1 seconds while the label is shown.
 */
namespace Tivoran.Game.Kit;

/// <summary>
/// Left alignment keeps the word still while the dots change its width.
/// </summary>
public sealed class LoadingTextAnimation(TextStyle style) : Label("Loading", style, align: Align.Left)
{
    private const float StepSeconds = 0.1f;

    private static readonly string[] States = ["Loading.", "Loading..", "Loading...", "Loading.."];

    private int next;
    private float elapsed;

    protected override void Update(float seconds)
    {
        // Time spent hidden does not count towards a step.
        elapsed = IsShown ? elapsed + seconds : 0;
        if (elapsed >= StepSeconds)
        {
            elapsed -= StepSeconds;
            Text = States[next];
            next = (next + 1) % States.Length;
        }
    }
}
