/*
 * Puts buttons and labels over the BingoOptions it is given. A click goes straight to the options
 * and changes no label here; the new values appear only at the next Show, which reads speed, music
 * and caller back from the options but takes the ticket price as an argument. Whoever holds the
 * bar must therefore call Show after a change.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The bottom bar: the three options, the prizes and the ticket price. Its right end is the panel's to fill.</summary>
public sealed class OptionsBar : Node
{
    private readonly BingoOptions options;
    private readonly Label speed;
    private readonly Label music;
    private readonly Label caller;
    private readonly Label price;
    private readonly List<Label> prizes = [];

    public OptionsBar(Theme theme, BingoOptions options)
    {
        this.options = options;
        Controls = Add(new ControlBar(theme));
        (Speed, speed) = AddOption(0, "SPEED", options.ClickedSpeed);
        music = AddOption(1, "MUSIC", options.ClickedMusic).Value;
        caller = AddOption(2, "CALLER", options.ClickedCaller).Value;

        var well = Controls.Add(new Sprite(KitArt.Well(246, 80)), -198, 0);
        foreach (var (index, (name, colour)) in Bingo90Look.Prizes.Index())
        {
            // Rows at 23, 0 and -23 centre three prizes in a well 80 high; a fourth would land at
            // -46, past its lower edge.
            well.Add(new Label(name, Styles.Plain(18, colour), align: Align.Left), -111, 23 - (index * 23));
            prizes.Add(well.Add(new Label("", Styles.White(19), 98, Align.Right), 111, 23 - (index * 23)));
        }

        // One parent for the price and both its steps, so that they can be handled together from
        // outside.
        PriceSteps = Controls.Add(new Node(), 92, 0);
        PriceSteps.Add(GlossButton.Step("PriceDown", up: false, () => options.ClickedPrice(-1)), -129, 0);
        PriceSteps.Add(GlossButton.Step("PriceUp", up: true, () => options.ClickedPrice(1)), 129, 0);
        price = PriceSteps.Add(new Sprite(KitArt.Well(192, 66))).Add(new Label("", Styles.White(24), 174));
    }

    public ControlBar Controls { get; }

    public Button Speed { get; }

    public Node PriceSteps { get; }

    public void Show(long ticketPrice)
    {
        (speed.Text, music.Text, caller.Text) = (options.Speed.Name, options.IsMusicOn ? "On" : "Off", options.IsCallerOn ? "On" : "Off");
        price.Text = $"Ticket Price {Money.Format(ticketPrice)}";
        foreach (var (index, label) in prizes.Index())
        {
            // The labels were added in the order of Bingo90Look.Prizes, which is that of the
            // rates, so one index fits both. At a price of 100, a rate of 5 would read as 500.
            label.Text = Money.Format(ticketPrice * CreditResult.Rates[index]);
        }
    }

    private (Button Button, Label Value) AddOption(int place, string name, Action clicked)
    {
        // Places 0, 1 and 2 lie at -578, -479 and -380, which leaves 7 between buttons 92 wide.
        // The button's own text stays empty because the face carries two labels, the fixed name
        // above and the changing value below; Name still tells the buttons apart.
        var button = Controls.Add(new GlossButton("", 92, 66, Palette.Blue, clicked) { Name = name }, -578 + (place * 99), 0);
        button.Face.Add(new Label(name, Styles.Caption(14) with { Fill = Palette.Ink }), 0, 18);
        return (button, button.Face.Add(new Label("", Styles.Outlined(22, Palette.Blue.Mix(Palette.Ink, 0.62f)), 80), 0, -6));
    }
}
