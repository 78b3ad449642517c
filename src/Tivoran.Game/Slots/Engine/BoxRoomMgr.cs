/*
 * Adds a gift-box bet to the common round. A winning spin played by hand brings up the offer;
 * taking it withdraws the win from the credits as a stake, and the picked box pays the stake times
 * its multiplier. The fields stake and picked record how far this has gone, so that End can settle
 * a bonus left halfway.
 */
namespace Tivoran.Game.Slots;

/// <summary>A machine on which the win of a spin played by hand may be staked on one of five boxes.</summary>
public sealed class BoxRoomMgr : SlotRoomMgr
{
    private const double OpeningSeconds = 0.3;
    private const double RevealPause = 2;

    private readonly BoxBonus boxes;
    private readonly BoxOffer offer;
    private readonly BoxPanel panel;
    /// <summary>
    /// Set only while the stake is out of the credits and not yet settled; null means that End owes
    /// nothing for the bonus.
    /// </summary>
    private long? stake;
    private int? picked;

    public BoxRoomMgr(SlotRoom room)
        : base(room, "Stake any win on a gift box")
    {
        boxes = new BoxBonus(Random);
        offer = View.Crest.Add(new BoxOffer(room, ClickShowBonusMinigame));
        panel = Add(new BoxPanel(room.Theme, box => Run(OpenBonusBox(box)), ClickExit_Bonus));
    }

    protected override IEnumerable<Wait> PlayFeature()
    {
        if (Result.Lines.Count > 0 && !IsAutoOn)
        {
            offer.Show();
        }

        // No waits, so the round ends at once and the offer stands until it is taken or the next
        // spin is accepted.
        return [];
    }

    protected override void OnSpinAccepted() => offer.Withdraw();

    // Quitting with the panel up: a picked box pays, and a stake that was never played goes back.
    protected override void End()
    {
        base.End();
        if (stake is { } amount)
        {
            AddCredits(picked is { } box ? amount * boxes.OpenBonusBox(box) : amount);
        }
    }

    private void ClickShowBonusMinigame()
    {
        Sound("RedeemCash");
        offer.Withdraw();
        (stake, picked) = (Result.Win, null);
        // The spin has already paid this win, so staking takes it back: a win of 250 on a x4 box
        // goes down by 250 here and up by 1000 later.
        AddCredits(-Result.Win);
        boxes.InitBonusGame();
        panel.SlideIn(Result.Win);
    }

    private IEnumerable<Wait> OpenBonusBox(int box)
    {
        Sound("ChristmasBox");
        // Recorded before the first wait, so that quitting while the box opens still plays the
        // pick.
        picked = box;
        panel.Open(box);
        yield return Wait.Seconds(OpeningSeconds);
        var multiplier = boxes.OpenBonusBox(box);
        var prize = Result.Win * multiplier;
        // Cleared in the same step as the payment, with no wait between them, so End cannot pay a
        // second time.
        stake = null;
        AddCredits(prize);
        View.Header.Credits.Show(Common.Credits);
        panel.ShowPrize(box, multiplier, prize);
        yield return Wait.Seconds(RevealPause);
        Sound("SpinCollect");
        panel.OpenBonusBoxAll(boxes.Multipliers);
    }

    private void ClickExit_Bonus()
    {
        Sound("ButtonClick");
        panel.SlideOut();
    }
}
