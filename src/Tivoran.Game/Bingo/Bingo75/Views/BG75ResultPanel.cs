/*
 * Presents a settled BG75Result and offers another round or the way out through the two callbacks.
 * The dialog is built with blank figures, and Show(result) fills them before it opens the window.
 * Pay alone decides the mood: above zero brings the trophy, rays and coins, while zero brings the
 * plain cage.
 */
namespace Tivoran.Game.Bingo;

public sealed class BG75ResultPanel : Dialog
{
    private readonly Sprite rays;
    private readonly Sprite picture;
    private readonly Readout cards;
    private readonly Readout price;
    private readonly Readout multiplier;
    private readonly Readout total;
    private readonly BG75PrizeRows counts;
    private readonly CoinBurst coins;

    public BG75ResultPanel(Action playAgain, Action leave)
        : base("RESULT", 720, 520, theme: BG75Look.Theme)
    {
        rays = Body.Add(new Spinner(KitArt.Rays(280, Palette.PaleGold.Faded(0.7f))), -205, 92);
        picture = Body.Add(new Sprite(), -205, 92);
        cards = Body.Add(new Readout("CARDS", 130) { IsCount = true }, 0, 176);
        price = Body.Add(new Readout("CARD PRICE", 250), 200, 176);
        counts = Body.Add(new BG75PrizeRows(390, 40), 130, 52);
        multiplier = Body.Add(new Readout("DOUBLE PAY", 170, height: 90) { IsCount = true }, -240, -88);
        total = Body.Add(new Readout("TOTAL WIN", 470, gold: true, height: 90), 90, -88);
        Body.Add(ButtonFor(Choice.BackOut, "BACK", leave, 220, 70), -170, -192);
        Body.Add(ButtonFor(Choice.GoAhead, "PLAY AGAIN", playAgain, 320, 78), 120, -192);
        coins = Add(new CoinBurst());
    }

    public void Show(BG75Result result)
    {
        cards.Show(result.Cards);
        price.Show(result.Price);
        counts.ShowCounts(result.Counts);
        multiplier.Value.Text = result.Doubled ? "x2" : "x1";
        // Pay already includes the doubling, so the multiplier beside it is for display only.
        total.Show(result.Pay);
        rays.Visible = result.Pay > 0;
        picture.Art = Pictures.Shadowed(result.Pay > 0 ? "trophy" : "bingo-cage", 200);
        // The inherited Show opens the dialog, after the figures are set so that none from an
        // earlier result appear.
        Show();
        if (result.Pay > 0)
        {
            coins.Shower();
        }
    }
}
