/*
 * Builds the control bar and keeps its readouts current by two routes. ShowBet pushes in what
 * changes with the bet, whereas Update polls the credit meter each time it runs, so that the
 * balance in coins moves along while the meter counts. Both meet in coinSize, which ShowBet sets
 * and Update divides by. The buttons are only exposed here; their owner attaches the actions and
 * decides which are live.
 */
using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>The bar under the table. Deal and Draw share one place.</summary>
internal sealed class PokerControls : Node
{
    private readonly CreditMeter cash;
    private readonly Label bet;
    private readonly Label credit;
    private readonly Label arrows;
    private readonly Readout total;
    private readonly Node beat;
    /// <summary>
    /// Starts at 1 so that Update can divide before the first ShowBet.
    /// </summary>
    private long coinSize = 1;
    /// <summary>
    /// No balance divides to -1 in normal play, so the first Update writes the label even when the
    /// credit is 0.
    /// </summary>
    private long shownCredit = -1;
    private float time;

    /// <param name="cash">The balance in coins follows this meter, also while it counts.</param>
    public PokerControls(Theme theme, CreditMeter cash)
    {
        this.cash = cash;
        var bar = Add(new ControlBar(theme));
        Hands = bar.Add(new TwoLineButton("HANDS", 92, Palette.Blue), -576, 0);
        Coin = bar.Add(new TwoLineButton("COIN", 92, Palette.Orange), -476, 0);
        BetOne = bar.Add(new TwoLineButton("BET", 84, Palette.Purple) { Name = "BET ONE", Detail = "ONE" }, -380, 0);
        BetMax = bar.Add(new TwoLineButton("BET", 84, Palette.Purple) { Name = "BET MAX", Detail = "MAX" }, -288, 0);
        var well = bar.Add(new Sprite(KitArt.Well(206, 66)), -134, 0);
        bet = well.Add(new Label("", Styles.White(24)), 0, 14);
        credit = well.Add(new Label("", Styles.Gold(22), 190), 0, -14);
        total = bar.Add(new Readout("TOTAL BET", 160), 57, 0);
        Speed = bar.Add(new TwoLineButton("SPEED", 92, Palette.Blue), 192, 0);
        arrows = Speed.Face.Add(new Label("", Styles.Outlined(32, Palette.Blue.Darker(0.6f)) with { Fill = Palette.PaleGold }), 0, -8);
        var socket = bar.Add(new Sprite(KitArt.Well(166, 60)), 331, 0);
        socket.Add(new Label("DOUBLE UP", Styles.Plain(26, SKColors.White.Faded(0.14f))));
        // The pulse scales this node instead of the button, which leaves the button's own scale
        // free.
        beat = socket.Add(new Node());
        DoubleUp = beat.Add(new GlossButton("DOUBLE UP", 168, 64, Palette.Gold, textSize: 27));
        DealButton = bar.AddMainButton("DEAL", null);
        DrawButton = bar.AddMainButton("DRAW", null);
    }

    public TwoLineButton Hands { get; }

    public TwoLineButton Coin { get; }

    public Button BetOne { get; }

    public Button BetMax { get; }

    public Button Speed { get; }

    public Button DoubleUp { get; }

    public Button DealButton { get; }

    public Button DrawButton { get; }

    /// <summary>
    /// Speed 0 shows one arrow and speed 2 shows three. A value below -1 would throw.
    /// </summary>
    public void ShowSpeed(int speed) => arrows.Text = new string('>', speed + 1);

    public void ShowBet(PokerBet shown)
    {
        // A coin size under 1 is raised to 1, which keeps the division in Update valid.
        coinSize = Math.Max(1, shown.CoinSize);
        (Hands.Detail, Coin.Detail, bet.Text) = ($"{shown.Hands}", CoinPanel.LabelOf(coinSize), $"BET {shown.Coins}");
        total.Show(shown.Stake);
    }

    protected override void Update(float seconds)
    {
        // Wrapping at one second is seamless, since the sine is back at zero there; the scale
        // swings between 0.97 and 1.03.
        time = (time + seconds) % 1;
        beat.SetScale(1 + (0.03f * MathF.Sin(time * MathF.Tau)));
        // Whole coins only: 1250 at a coin size of 100 shows 12. The text is rebuilt only when
        // that number changes, be it through the meter or a new coin size.
        if (cash.Shown / coinSize != shownCredit)
        {
            shownCredit = cash.Shown / coinSize;
            credit.Text = $"CREDIT {shownCredit}";
        }
    }
}
