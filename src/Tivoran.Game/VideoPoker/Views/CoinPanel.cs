/*
 * Lets the player pick a coin size from a grid of chips built from ChipLadder.Amounts. SlideIn
 * refreshes what can be afforded, marks the present step and brings the panel up; SlideOut takes
 * it down and hides it. A click only raises Chosen or Dismissed: the panel neither stores the
 * choice nor slides away by itself, so the owner has to call SlideOut.
 */
namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The coin sizes, on a panel that slides up from below. It blocks the room until it has slid away again.</summary>
internal sealed class CoinPanel : Dialog
{
    /// <summary>
    /// The constructor centres the first two rows for seven chips and later rows for five.
    /// </summary>
    private const int PerRow = 7;

    private static readonly Vector2 Away = new(0, -680);
    private static readonly SKColor[] Colours = [Palette.Orange, Palette.Red, Palette.Blue, 0xFF22A045, Palette.Purple];

    /// <summary>
    /// In the order of the ladder, which SlideIn relies on when it pairs buttons with sizes and
    /// steps.
    /// </summary>
    private readonly List<Button> choices = [];
    private readonly Sprite halo;
    private readonly Vector2 home;

    public CoinPanel(Theme theme)
        : base("COIN SIZE", 860, 510, theme: theme)
    {
        // Taken before any slide moves the body, so that SlideIn knows where to come to rest.
        home = Body.Position;
        halo = Body.Add(new Spinner(KitArt.Rays(190, Palette.PaleGold)));
        foreach (var (index, size) in ChipLadder.Amounts.Index())
        {
            var (row, column) = Math.DivRem(index, PerRow);
            // Steps count from one, so the first chip reports 1. Chosen is read at the click, so
            // it can be set after the panel is built.
            var choice = new Button($"Bet Amount ({index + 1})", 104, 104, () => Chosen?.Invoke(index + 1));
            choice.Face.Add(new Sprite(KitArt.Chip(100, Colours[index % Colours.Length], LabelOf(size))));
            // Chips stand 114 apart. In a row of seven, columns 0 to 6 run from -342 to 342; in a
            // row of five, 0 to 4 run from -228 to 228.
            choices.Add(Body.Add(choice, (column - (row < 2 ? 3 : 2)) * 114, 146 - (row * 112)));
        }

        MoreCredits = Body.Add(new GlossButton("GET MORE CREDITS", 300, 62, Palette.Green), 0, -192);
        Body.Add(GlossButton.Close(() => Dismissed?.Invoke()), 414, 239);
    }

    /// <summary>Given the step on the ladder.</summary>
    public Action<int>? Chosen { get; set; }

    public Action? Dismissed { get; set; }

    public Button MoreCredits { get; }

    /// <summary>One credit is written as a cent.</summary>
    public static string LabelOf(long size) => size switch
    {
        < 100 => $"{size}c",
        < 100_000 => $"${size / 100}",
        < 100_000_000 => $"${size / 100_000}K",
        _ => $"${size / 100_000_000}M",
    };

    /// <summary>
    /// Takes the present step, counted from one, and the balance in credits.
    /// </summary>
    public void SlideIn(int step, long credits)
    {
        foreach (var (choice, size) in choices.Zip(ChipLadder.Amounts))
        {
            // The balance must cover one coin of this size; the number of coins and hands bet is
            // not considered here.
            choice.Enabled = credits >= size;
        }

        // A step outside the ladder, such as 0, finds no button and puts the halo on the first
        // chip.
        halo.Position = (choices.ElementAtOrDefault(step - 1) ?? choices[0]).Position;
        Show();
        (Body.Enabled, Body.Position) = (true, Away);
        Body.MoveTo(home, 0.3f, Ease.InOut);
    }

    /// <summary>
    /// Returns the tween, so the caller can wait for it or chain to it.
    /// </summary>
    public Tween SlideOut(float seconds)
    {
        // Stops further clicks at once, while the panel is still in sight; SlideIn switches the
        // body on again.
        Body.Enabled = false;
        // Hiding waits for the end of the slide, so the room stays blocked until then.
        return Body.MoveTo(Away, seconds, Ease.InOut).Then(Hide);
    }
}
