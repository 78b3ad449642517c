/*
 * Gives a keno room two separate settings: the chip, which is the worth of one bet, and the number
 * of bets on the ticket. The plus and minus buttons change the bets through ChangeBet, while the
 * chip panel ends in ChooseChip; both finish with SaveChange, which saves and redraws.
 */
namespace Tivoran.Game.Keno;

/// <summary>A room where the player picks a chip from a panel, and the bet buttons count bets.</summary>
public abstract class ChipRoomMgr : KenoRoomMgr
{
    private readonly KenoTicket ticket;
    private readonly Readout count;
    private readonly TwoLineButton chip;
    private readonly ChipPanel chips;

    protected ChipRoomMgr(RoomData room, KenoRules rules)
        : base(room, rules, new DropTray(DropTiming.Even))
    {
        ticket = rules.Ticket;
        chips = Add(new ChipPanel(room.Theme, ChooseChip, CloseChips));
        chip = View.Lock(new TwoLineButton("CHIP", 104, Palette.Orange) { Clicked = OpenChips });
        count = new Readout("BETS", 66) { IsCount = true };
        View.Controls.CountBets(chip, count);
    }

    protected virtual int ShownBets => ticket.Bets;

    protected abstract string BetSound { get; }

    protected abstract void OnChipChosen();

    protected override void ChangeBet(bool up)
    {
        Sound(BetSound);
        // The ticket must implement IChipBets, or the cast throws. A refused change is neither
        // saved nor redrawn.
        if (((IChipBets)ticket).ChangeBets(up) is { } refusal)
        {
            Notice(refusal);
            return;
        }

        SaveChange();
    }

    protected override void ShowStake()
    {
        base.ShowStake();
        count.Show(ShownBets);
        chip.Detail = Money.Format(Stake.Amount);
    }

    private void OpenChips()
    {
        Sound("ButtonClick");
        chips.Show(Stake.Step);
    }

    private void CloseChips()
    {
        Sound("ButtonClick");
        chips.Hide();
    }

    private void ChooseChip(int step)
    {
        CloseChips();
        Stake.Choose(step, Common.Credits);
        Common.ChipUnit = Stake.Step;
        // Comes before SaveChange, so that the redraw already shows what the room changed for the
        // new chip.
        OnChipChosen();
        SaveChange();
    }
}
