namespace Tivoran.Game.Bingo;

/// <summary>The game panel of one round. Each round has a new one, so nothing of an old round can show in it.</summary>
public sealed class BG75Table : Node
{
    private readonly BG75Round round;
    private readonly CalledBalls balls;
    private readonly CoinBurst coins;
    private readonly Node cardArea;

    public BG75Table(BG75Round round)
    {
        this.round = round;
        balls = Add(new CalledBalls(BG75Look.Theme));
        Side = Add(new BG75SidePanel(round.Price), TableLayout.Side);
        cardArea = Add(new Node(), TableLayout.Cards);
        Cards = [.. round.Tickets.Select((ticket, card) => cardArea.Add(new BG75TicketView(ticket, card, round.Tickets.Count)))];
        coins = Add(new CoinBurst());
    }

    public BG75SidePanel Side { get; }

    public IReadOnlyList<BG75TicketView> Cards { get; }

    /// <summary>Shows the cards and the gauge as they now stand.</summary>
    public void Show()
    {
        Side.Items.Show(round.Gauge);
        foreach (var card in Cards)
        {
            card.Show();
        }
    }

    public void ShowCall(BG75Call call)
    {
        balls.Show(call.Number);
        Side.ShowBalls(round.BallsCalled, round.BallsLeft);
        foreach (var (card, square) in call.CoinSquares)
        {
            coins.Fountain(Cards[card].Announce(Money.Format(round.CoinSquarePay), square, 46), 14);
        }
    }

    public void ShowClaim(int card) => coins.Sparkle(Cards[card].Announce("BINGO!", CardGrid.Centre, 80), 12);

    public void HideCards() => cardArea.Visible = false;
}
