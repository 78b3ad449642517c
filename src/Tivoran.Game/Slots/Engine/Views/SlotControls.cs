/*
 * Builds the bar once and hands out its buttons and readouts through get-only properties. It has
 * no behaviour of its own, so the code that holds it sets the amounts and switches between Spin
 * and Stop.
 */
namespace Tivoran.Game.Slots;

/// <summary>The bar under a machine. Stop takes the place of Spin while the reels run.</summary>
public sealed class SlotControls : Node
{
    public SlotControls(Theme theme)
    {
        var bar = Add(new ControlBar(theme));
        Paytable = bar.Add(new GlossButton("PAY TABLE", 150, 60, Palette.Blue), -547, 0);
        BetDown = bar.Add(GlossButton.Step("BetDown", up: false, null), -425, 0);
        Bet = bar.Add(new Readout("BET", 200), -289, 0);
        BetUp = bar.Add(GlossButton.Step("BetUp", up: true, null), -153, 0);
        Win = bar.Add(new Readout("WIN", 416, gold: true), 102, 0);
        Auto = bar.Add(new TwoLineButton("AUTO", 96, Palette.Blue), 368, 0);
        Spin = bar.AddMainButton("SPIN", null);
        // Added by the same call as Spin, with no position of its own, so the two must not be
        // shown together.
        Stop = bar.AddMainButton("STOP", null);
        Stop.Colour = Palette.Red;
    }

    public Button Paytable { get; }

    public Button BetDown { get; }

    public Readout Bet { get; }

    public Button BetUp { get; }

    public Readout Win { get; }

    public TwoLineButton Auto { get; }

    public Button Spin { get; }

    public GlossButton Stop { get; }
}
