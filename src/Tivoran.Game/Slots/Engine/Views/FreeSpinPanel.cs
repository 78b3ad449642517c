/*
 * Lays out two gold readouts on either side of a middle place that an emblem and a banner share.
 * The constructor builds everything once; after that Show rewrites both numbers and ShowBanner
 * swaps the middle. The emblem and the banner are set as opposites, so one of them is visible at a
 * time.
 */
namespace Tivoran.Game.Slots;

/// <summary>The free spins left and what they have won, with the room's emblem or the free-spin banner between them.</summary>
public sealed class FreeSpinPanel : Node
{
    private readonly string leftFormat;
    private readonly Readout left;
    private readonly Readout won;
    private readonly Sprite emblem;
    private readonly Sprite banner;

    public FreeSpinPanel(SlotRoom room)
    {
        leftFormat = room.FreeSpinsLeftFormat;
        left = AddPlaque("FREE SPINS", -276);
        won = AddPlaque("FREE SPIN WIN", 276);
        emblem = Add(new Sprite(CrestArt.Emblem(room)), 0, 5);
        var title = room.Rules.FreeSpinMultiplier > 1 ? $"FREE SPINS x{room.Rules.FreeSpinMultiplier}" : "FREE SPINS";
        banner = Add(new Sprite(Ribbon.Art(title, 256, Palette.Purple)) { Name = "Free-spin banner", Visible = false }, 0, 8);

        Readout AddPlaque(string caption, float x)
        {
            Add(new Sprite(KitArt.Panel(196, 56, room.Theme.Bar, 16)), x, 1);
            return Add(new Readout(caption, 190, gold: true, height: 50), x, 1);
        }
    }

    public void Show(int spinsLeft, long total)
    {
        left.Value.Text = string.Format(leftFormat, spinsLeft);
        won.Show(total);
    }

    public void ShowBanner(bool isShown)
    {
        // Pops only on the change from hidden to shown, so a repeated call with true does not
        // replay it. The test has to precede the assignment that updates banner.Visible.
        if (isShown && !banner.Visible)
        {
            banner.PopIn();
        }

        (banner.Visible, emblem.Visible) = (isShown, !isShown);
    }
}
