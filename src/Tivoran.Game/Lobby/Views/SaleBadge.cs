/*
 * Shows a sale sign while at least one second of the sale is left, and flashes it for four seconds
 * after Blink.
 */
namespace Tivoran.Game.Lobby;

/// <summary>Sits on the store's button while a sale runs.</summary>
internal sealed class SaleBadge : Sprite
{
    private const float BlinkSeconds = 4;

    private readonly CommonMgr common = CommonMgr.Instance;
    private float blinking;

    public SaleBadge()
        : base(KitArt.Gloss(62, 30, Palette.Red, glow: Palette.Gold))
    {
        (Rotation, Visible) = (12, false);
        Add(new Label("SALE", Styles.Outlined(18)), 0, 1);
    }

    public void Blink() => blinking = BlinkSeconds;

    protected override void Update(float seconds)
    {
        blinking = Math.Max(0, blinking - seconds);
        // Lit in the first half of each second since Blink. At rest blinking is 0, and (4 - 0) % 1
        // = 0 keeps the sign steady.
        Visible = common.SALE1_TIME_LEFT_SEC >= 1 && (BlinkSeconds - blinking) % 1 < 0.5f;
    }
}
