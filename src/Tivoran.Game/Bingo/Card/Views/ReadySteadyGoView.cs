/*
 * Plays the countdown as a sequence of waits. Calling Show does nothing by itself: the words
 * change only as the caller steps through the sequence.
 */
namespace Tivoran.Game.Bingo;

public sealed class ReadySteadyGoView : Node
{
    private const double WordSeconds = 0.9;

    private static readonly (string Word, SKColor Colour)[] Steps = [("READY", Palette.Red), ("STEADY", Palette.Orange), ("GO!", Palette.Green)];

    private readonly Sprite plate;
    private readonly Label label;

    public ReadySteadyGoView()
    {
        Visible = false;
        plate = Add(new Sprite());
        label = Add(new Label("", Styles.Outlined(96)), 0, 4);
    }

    /// <summary>Ends when the game may begin.</summary>
    public IEnumerable<Wait> Show()
    {
        // Three words at 0.9 seconds each hold the game back for about 2.7 seconds.
        foreach (var (word, colour) in Steps)
        {
            (label.Text, plate.Art) = (word, KitArt.Gloss(440, 150, colour, 44, Palette.Ink));
            this.PopIn();
            yield return Wait.Seconds(WordSeconds);
        }

        Visible = false;
    }
}
