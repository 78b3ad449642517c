/*
 * Builds a clipped node whose content sits on a band parked one panel height away, out of sight,
 * until Slide tweens it into place. The owner writes the plaques' values itself and can wait on
 * the tween that Slide returns.
 */
namespace Tivoran.Game.Keno;

/// <summary>Slides up over room 1's legend for as long as bonus time lasts.</summary>
internal sealed class BonusTimePanel : Node
{
    private readonly Sprite band;

    public BonusTimePanel(Vector2 size)
    {
        (Size, Clips, Visible) = (size, true, false);
        band = Add(new Sprite(KitArt.Panel(size.X, size.Y, 0xFFC2183A)), 0, -size.Y);
        band.Add(new Hover(new Sprite("party-popper", 54), amplitude: 3, frequency: 7), 46 - (size.X / 2), 0);
        band.Add(new Label("BONUS TIME x2", Styles.Title(42), align: Align.Left), 86 - (size.X / 2), 1);
        GamesLeft = band.Add(new Plaque("GAMES LEFT", "", 110), (size.X / 2) - 287, 0);
        TotalWon = band.Add(new Plaque("TOTAL WON", "", 210), (size.X / 2) - 119, 0);
    }

    public Plaque GamesLeft { get; }

    public Plaque TotalWon { get; }

    public Tween Slide(bool up)
    {
        Visible = true;
        // On the way out Visible turns false only when the tween ends, so it stays true during the
        // exit.
        return band.MoveTo(new Vector2(0, up ? 0 : -Size.Y), 0.24f).Then(() => Visible = up);
    }
}
