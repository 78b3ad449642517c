/*
 * Displays the end of a round in one of two ways: ShowResult when the calls have run out,
 * ShowBingo when somebody's claim ended it. Both go through the private Show, which fills the
 * logo, the picture, the prize rows and the total and opens the dialog, and then write their own
 * verdict. The rows and the total come from the CreditResult that is passed in, apart from the
 * room money that a claim may win. ShowsBingo remembers which of the two came last.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>What the player's tickets paid, under the logo of how the round ended.</summary>
public sealed class ResultWindow : Dialog
{
    private readonly Sprite rays;
    private readonly Sprite picture;
    private readonly Label logo;
    private readonly Label verdict;
    private readonly List<(Label Prize, Label Count, Label Pay)> rows = [];
    private readonly Readout total;
    private readonly CoinBurst coins;

    public ResultWindow(Theme theme, Action close)
        : base("RESULT", 720, 540, theme: theme)
    {
        rays = Body.Add(new Spinner(KitArt.Rays(200, Palette.PaleGold.Faded(0.7f))), -200, 150);
        picture = Body.Add(new Sprite(), -200, 150);
        logo = Body.Add(new Label("", Styles.Title(80), 400), 90, 172);
        verdict = Body.Add(new Label("", Styles.White(28), 420), 90, 106);
        foreach (var (index, (name, colour)) in Bingo90Look.Prizes.Index())
        {
            var row = Body.Add(new Sprite(KitArt.Row(650, 48)), 0, 46 - (index * 54));
            row.Add(new Label(name, Styles.Plain(28, colour), align: Align.Left), -308, 1);
            rows.Add((
                row.Add(new Label("", Styles.White(26), 140, Align.Right), 44, 0),
                row.Add(new Label("", Styles.Plain(26, Palette.Lavender), align: Align.Left), 62, 0),
                row.Add(new Label("", Styles.Gold(28), 176, Align.Right), 308, 0)));
        }

        total = Body.Add(new Readout("TOTAL WIN", 410, gold: true, height: 104), -120, -172);
        Body.Add(new GlossButton("OK", 220, 84, Palette.Green, close) { LeadsOut = true }, 215, -172);
        coins = Add(new CoinBurst());
    }

    /// <summary>It tells of a claim, and so leaves with the round.</summary>
    public bool ShowsBingo { get; private set; }

    public void ShowResult(CreditResult result)
    {
        ShowsBingo = false;
        // Here the ticket payout alone makes a winner; the trophy is passed regardless, but Show
        // uses it only for one.
        Show(result, isWinner: result.Total > 0, result.Total > 0 ? "YOU WIN!" : "NO LINES", "trophy");
        verdict.Text = $"All {BallDraw.MostCalls} balls were called.";
    }

    /// <summary>The whole room sees the same logo, so the words under it say whose win it is.</summary>
    /// <param name="share">The room money that this player's claim won; null if the claim was somebody else's.</param>
    public void ShowBingo(CreditResult result, bool jackpot, float? share)
    {
        ShowsBingo = true;
        // Here the share decides, not the payout. With a null share and a total of 500 the logo is
        // the muted one and no rays turn, yet the rows still list the 500 and the coins still
        // fall.
        Show(result, isWinner: share is not null, jackpot ? "JACKPOT!" : "BINGO!", jackpot ? "money-bag" : "party-popper");
        verdict.Text = share is { } won ? $"You won {Bingo90Look.RoomMoney(won)} room money!" : "Another player won it.";
    }

    /// <summary>
    /// The picture given is for a winner; for anybody else the bingo cage replaces it and the rays
    /// are hidden.
    /// </summary>
    private void Show(CreditResult result, bool isWinner, string heading, string prizePicture)
    {
        (logo.Text, logo.Style) = (heading, isWinner ? Styles.Title(80) : Styles.Plain(64, Palette.Lavender));
        (picture.Art, rays.Visible) = (Pictures.Shadowed(isWinner ? prizePicture : "bingo-cage", 130), isWinner);
        foreach (var (index, (prize, count, pay)) in rows.Index())
        {
            // One index joins the row, the rate, the count and the pay, because the rows were
            // built in the order of Bingo90Look.Prizes. The first column is what one such prize is
            // worth: 500 at a price of 100 and a rate of 5.
            prize.Text = Money.Format(result.Price * CreditResult.Rates[index]);
            (count.Text, pay.Text) = ($"x {result.Counts[index]}", Money.Format(result.PayFor(index)));
        }

        total.Show(result.Total);
        // Opens the dialog through the inherited overload. The verdict may still be that of an
        // earlier round here; both callers replace it straight afterwards.
        Show();
        // Follows the money that the tickets paid, whoever won the claim.
        if (result.Total > 0)
        {
            coins.Shower();
        }
    }
}
