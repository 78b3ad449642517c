using Tivoran.Game.VideoPoker.Rules;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>Everything on the room's screen.</summary>
internal sealed class PokerView : Node
{
    /// <summary>A round that returns this many times its stake gets a banner and a rain of coins.</summary>
    private const int BigWin = 20;

    private readonly PokerLook look;

    public PokerView(PokerVariant variant, Action exit)
    {
        look = new PokerLook(variant);
        Add(new Backdrop(look.Theme with { Scenery = canvas => Felt.Paint(canvas, look.Theme) }));
        Table = Add(new TableView(variant, look));
        Header = Add(new Header(look.Theme, variant.Name, exit, CountUpPace.Slow));
        Bank = Header.Add(new IconButton("Bank", "pig-face", 48, null), 296, 1);
        NameTag = Header.Add(new NameTag(), 490, 1);
        Controls = Add(new PokerControls(look.Theme, Header.Credits));
        DoubleUp = Add(new DoubleUpPanel(look, Header.Credits));
        Locked = [Header.Exit, Bank, Controls.Hands, Controls.Coin, Controls.BetOne, Controls.BetMax, Controls.DealButton];

        // Beside the pay table, over the backs of the first extra hand, so that it hides no figure while it blinks after the start.
        var bankTip = Add(SpeechBubble.PointingUpLeft("PIGGY BANK"), Bank.X + 156, Header.Bottom - 24);
        bankTip.Animate(2, t => bankTip.Visible = t < 1 && t * 10 % 2 < 1).Delay(3);
        Coins = Add(new CoinBurst());
        Banner = Add(new Banner(look.Theme), 0, 120);
        CoinPanel = Add(new CoinPanel(look.Theme));
        ProfilePanel = Add(new ProfilePanel(look.Theme));
    }

    public TableView Table { get; }

    public Header Header { get; }

    public Button Bank { get; }

    public NameTag NameTag { get; }

    public ProfilePanel ProfilePanel { get; }

    public PokerControls Controls { get; }

    public DoubleUpPanel DoubleUp { get; }

    public CoinBurst Coins { get; }

    public Banner Banner { get; }

    public CoinPanel CoinPanel { get; }

    /// <summary>The controls that are live only between rounds.</summary>
    public List<Node> Locked { get; }

    public void ShowBet(PokerBet bet)
    {
        Controls.ShowBet(bet);
        Table.ShowBet(bet);
    }

    public void ShowResult(PokerRound round, bool turnsExtraHands)
    {
        Table.ShowResult(round, turnsExtraHands);
        if (round.WinCash == 0)
        {
            return;
        }

        var times = round.WinCash / round.Bet.Stake;
        Coins.Fountain(Table.Status.WinPlace, (int)Math.Clamp(4 * times, 4, 50));
        if (times >= BigWin)
        {
            var best = round.Extras.Prepend(round.Main).MaxBy(hand => hand.Coins)!;
            Banner.Show(best.Code.GetHandCategoryName(), $"WIN {round.WinCoins}", look.Emblem);
            Coins.Shower();
        }
    }
}
