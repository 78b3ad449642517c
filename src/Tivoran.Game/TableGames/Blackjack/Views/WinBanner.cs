using Tivoran.Game.TableGames.Blackjack.Rules;

namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>What a round paid, counted up between the two rows of cards.</summary>
public sealed class WinBanner : Node
{
    private readonly Label title;
    private readonly CountUp amount;

    public WinBanner()
    {
        Visible = false;
        Add(new Sprite(KitArt.Panel(540, 102, TableArt.Theme.Bar, 30)));
        Add(new Sprite(Pictures.Shadowed("coin", 68)), -218, 0);
        Add(new Sprite(Pictures.Shadowed("coin", 68)), 218, 0);
        title = Add(new Label("", Styles.Outlined(30), 350), 0, 24);
        amount = Add(new CountUp(Styles.Title(46), 350), 0, -16);
    }

    public bool IsCounting => amount.IsCounting;

    public void Show(Settlement settlement)
    {
        title.Text = Translations.BannerTitle(settlement);
        amount.Show(0);
        amount.CountTo(settlement.TotalWinnings);
        this.PopIn();
    }
}
