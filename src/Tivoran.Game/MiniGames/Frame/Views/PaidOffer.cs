namespace Tivoran.Game.MiniGames;

/// <summary>The plays in hand with the button that starts one, or the buy button when there are none.</summary>
public sealed class PaidOffer : Offer
{
    private readonly FreeTurnState turn;
    private readonly Button buy;
    private int? shown;

    public PaidOffer(PlayPack pack, FreeTurnState turn, Action clickedPlay, Action clickedBuy)
        : base(new GlossButton("PLAY", 220, 78, Palette.Gold, clickedPlay) { Name = "Paid" }, "", pack.PaidReward)
    {
        this.turn = turn;
        buy = Add(new GlossButton($"{pack.Plays} for {PlayPack.Price}", 220, 78, Palette.Blue, clickedBuy, 32) { Name = "BuyPlays" });
    }

    protected override void Update(float seconds)
    {
        if (shown != turn.AvailableCount)
        {
            shown = turn.AvailableCount;
            Caption.Text = $"EXTRA PLAYS: {shown}";
            (Button.Visible, buy.Visible) = (shown > 0, shown <= 0);
        }
    }
}
