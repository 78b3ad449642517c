/*
 * A button that runs through one bonus round: Wrap closes the present and blanks the number, Open
 * opens it, and ShowPicked or Reveal puts a multiplier on it. The label's text doubles as the
 * state, empty meaning that no number has been shown since Wrap. Wrap must therefore run before a
 * box is used again.
 */
namespace Tivoran.Game.Slots;

/// <summary>One of the five boxes of the bonus.</summary>
public sealed class GiftBox : Button
{
    private static readonly SKColor[] Papers = [Palette.Red, Palette.Blue, Palette.Green, Palette.Purple, 0xFFEC58A4];

    private readonly Spinner rays;
    private readonly Present present;
    private readonly Label multiplier;

    public GiftBox(int box, Action picked)
        : base($"Box {box + 1}", 170, 190, picked)
    {
        DimsWhenDisabled = false;
        rays = Face.Add(new Spinner(KitArt.Rays(280, Palette.PaleGold)), 0, 20);
        present = Face.Add(new Present(Papers[box]));
        multiplier = Face.Add(new Label("", Styles.Title(76)), 0, 62);
    }

    public void Wrap()
    {
        present.Close();
        (rays.Visible, multiplier.Text, Tint) = (false, "", SKColors.White);
    }

    public void Open() => present.Open(0.4f);

    public void ShowPicked(int value)
    {
        ShowMultiplier(value);
        rays.PopIn();
    }

    /// <summary>Shows what a box that was passed over held.</summary>
    public void Reveal(int value)
    {
        // Lets a caller run Reveal over a whole row: the picked box already has text, so it keeps
        // its rays and white tint.
        if (multiplier.Text.Length == 0)
        {
            Open();
            ShowMultiplier(value);
            Tint = new SKColor(165, 150, 160);
        }
    }

    private void ShowMultiplier(int value)
    {
        multiplier.Text = $"x{value}";
        multiplier.PopIn();
    }
}
