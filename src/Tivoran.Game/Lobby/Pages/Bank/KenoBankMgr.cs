/*
 * Shows what the piggy bank holds against its cap, and offers it at the price for the current
 * step. The constructor settles the offer, the caption and the fill level once. A click hands the
 * offer's product to Game.Purchases with ShowGranted as the callback; ShowGranted swaps the button
 * for the sum and opens the pig, and half a second later ReflashCash empties the readout and runs
 * the credits up.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>Shows what the piggy bank has saved up, and sells the key to it.</summary>
public sealed class KenoBankMgr : Page
{
    private const float Column = 218;

    private readonly BankOffer? offer;
    private readonly PiggyView piggy;
    private readonly CreditMeter credits;
    private readonly Readout bag;
    private readonly Gauge level;
    private readonly Button open;
    private readonly Label opened;
    private readonly CoinBurst burst;

    public KenoBankMgr()
        : base("PIGGY BANK", 900, 520, theme: new Theme(0xFFC42C8E))
    {
        HideSceneBelow();
        Body.Unit = 1.15f;
        // Null at a negative step. The page still opens then, but without the gauge, and a click
        // brings up a notice instead of a purchase.
        offer = BankOffer.At(Common.BankStep);
        piggy = Body.Add(new PiggyView(), -212, -6);
        credits = Body.Add(new CreditMeter(width: 280), Column, 176);
        Body.Add(new Label("The piggy bank fills up as you play.\nOpen it and all it holds is yours!", Styles.Body(22), 390), Column, 104);
        bag = Body.Add(new Readout("IN THE BANK", 380, gold: true, height: 116), Column, 0);
        bag.Show(Common.BankCash);

        var cap = PiggyBank.Cap(Common.BankStep);
        var meter = Body.Add(new Sprite(KitArt.Well(380, 32)) { Visible = offer is not null }, Column, -88);
        // The cast comes before the division, so 250 saved under a cap of 1,000 gives 0.25.
        level = meter.Add(new Gauge(KitArt.Pill(374, 26, Palette.Orange)) { Value = (float)Common.BankCash / cap });
        meter.Add(new Label($"HOLDS UP TO {Money.Format(cap)}", Styles.Outlined(17)));

        var caption = offer is null ? "Not on sale" : $"OPEN BOX for {offer.Price}";
        open = Body.Add(new GlossButton(caption, 380, 84, Palette.Green, ClickBreakButton, 34) { Name = "OPEN BOX" }, Column, -178);
        // Shares the button's place, so ShowGranted hides the button before this pops in.
        opened = Body.Add(new Label("", Styles.Title(52), 380) { Visible = false }, Column, -178);
        burst = Add(new CoinBurst());
    }

    protected override void Start() =>
        Analytics.LogEvent("Bank-Open", Common.USER_NAME, $"{Money.Format(Common.BankCash)}(Step:{Common.BankStep})");

    private void ClickBreakButton()
    {
        Sound("ButtonClick");
        if (offer is null)
        {
            ShowKenoPopup("Item is not on sale.\nPlease, try later.");
            return;
        }

        Game.Purchases.BuyProductID(offer.Product, this, ShowGranted);
        // Counts clicks, not sales: the outcome is not checked here, and BankOffer.Grant logs the
        // sale itself.
        Analytics.LogEvent("Bank-Item", offer.Price, Money.Format(Common.Credits));
    }

    private void ShowGranted()
    {
        open.Visible = false;
        opened.Text = $"+{Money.Format(Common.BankCash)}";
        opened.PopIn();
        piggy.Open();
        // The padlock takes 0.45 seconds to fly off, so the coins burst out just after it has
        // gone.
        After(0.5, ReflashCash);
    }

    private void ReflashCash()
    {
        Sound("SpinCollect");
        bag.Show(0);
        level.Value = 0;
        credits.CountTo(Common.Credits);
        burst.Fountain(piggy.ToCanvas(), 40);
    }
}
