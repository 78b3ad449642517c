/*
 * Creates a room's buttons and readouts and sets them out from left to right. Only Play and the
 * auto-play menu are attached at construction; the others wait for Arrange. A room therefore adds
 * its ticket buttons and calls CountBets first, then Arrange once. CountBets replaces Bet and
 * Arrange replaces Win, so references to either taken earlier point to a readout that is not in
 * the bar.
 */
namespace Tivoran.Game.Keno;

/// <summary>
/// The bar under a room. Rooms differ in which controls they have, so the win box and then the margins around it take up the slack.
/// </summary>
public sealed class RoomControls : Node
{
    private const float Left = -622;
    private const float Right = 416;
    private const float Gap = 7;
    private const float WidestWin = 320;

    /// <summary>Holds 15 digits at the smallest size of text.</summary>
    private const float AmountWidth = 156;

    private readonly ControlBar bar;
    private readonly bool hasAutoPlay;
    private readonly List<Node> ticketButtons = [];
    /// <summary>
    /// In order from left to right. CountBets swaps the whole list.
    /// </summary>
    private List<Node> betControls;

    public RoomControls(RoomData room)
    {
        hasAutoPlay = room.AutoPlayDelay is not null;
        bar = Add(new ControlBar(room.Theme));
        Play = bar.AddMainButton("PLAY", null);
        AutoMenu = Add(new AutoPlayMenu(room.Theme), 300, ControlBar.Top + 34);
        betControls = [BetDown, Bet, BetUp];
    }

    public Button Play { get; }

    public Button? QuickPick { get; private set; }

    public Button? Wipe { get; private set; }

    public Button BetDown { get; } = GlossButton.Step("BetDown", up: false, null);

    public Button BetUp { get; } = GlossButton.Step("BetUp", up: true, null);

    public Readout Bet { get; private set; } = new("BET", AmountWidth);

    public Readout Win { get; private set; } = new("WIN", 200);

    public TwoLineButton Speed { get; } = new("SPEED", 92, Palette.Blue);

    public TwoLineButton Auto { get; } = new("AUTO", 88, Palette.Blue);

    public AutoPlayMenu AutoMenu { get; }

    public void AddTicketButtons(Action quickPick, Action wipe)
    {
        QuickPick = AddTicketButton(new GlossButton("QUICK PICK", 116, 60, Palette.Blue, quickPick, 21));
        Wipe = AddTicketButton(new GlossButton("WIPE", 80, 60, Palette.Blue, wipe, 21));
    }

    /// <summary>
    /// The order of the calls is the order on the bar, before the bet controls.
    /// </summary>
    public GlossButton AddTicketButton(GlossButton button)
    {
        ticketButtons.Add(button);
        return button;
    }

    /// <summary>For rooms where the stake is a chip times a number of bets.</summary>
    public void CountBets(Button chip, Readout count) => betControls = [chip, BetDown, count, BetUp, Bet = new Readout("TOTAL BET", AmountWidth)];

    public void Arrange()
    {
        List<Node> before = [.. ticketButtons, .. betControls];
        List<Node> after = hasAutoPlay ? [Speed, Auto] : [Speed];
        // The bar is 1038 wide, and each control but Win takes its width and a gap. If they take
        // 700, the slack is 338: Win gets 320 and a margin of 9 on each side. If they take 800,
        // Win gets all 238 and no margin.
        var slack = Right - Left - before.Concat(after).Sum(control => control.Size.X + Gap);
        Win = new Readout("WIN", Math.Min(slack, WidestWin), gold: true);
        var x = Left;
        foreach (var control in before.Append(Win).Concat(after))
        {
            var margin = control == Win ? (slack - Win.Size.X) / 2 : 0;
            bar.Add(control, x + margin + (control.Size.X / 2), 0);
            // Steps over both of Win's margins. The gap after the last control falls beyond Right,
            // so that control ends exactly there.
            x += control.Size.X + Gap + (2 * margin);
        }
    }
}
