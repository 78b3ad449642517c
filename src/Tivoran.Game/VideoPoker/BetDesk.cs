/*
 * Keeps the bet for the next deal and wires up the buttons and the coin panel that change it. Each
 * change makes a new PokerBet and shows it. The coin size is kept as a step in the player's
 * ChipUnit, and UpdateCoinSize turns that step into an amount after checking it against the
 * balance.
 */
using Tivoran.Game.VideoPoker.Rules;
using Tivoran.Game.VideoPoker.Views;

namespace Tivoran.Game.VideoPoker;

/// <summary>The choices made between rounds: coin size, coins and hands. Only the coin size outlasts the visit.</summary>
internal sealed class BetDesk
{
    private readonly PokerView view;
    private readonly CommonMgr player;

    public BetDesk(CommonMgr player, PokerView view, Action openStore)
    {
        (this.player, this.view) = (player, view);
        // Goes round: a click at the maximum leads back to 1.
        view.Controls.BetOne.Clicked = () => Choose(Bet with { Coins = (Bet.Coins % PokerBet.BET_MAX_COUNT) + 1 });
        view.Controls.BetMax.Clicked = () => Choose(Bet with { Coins = PokerBet.BET_MAX_COUNT });
        view.Controls.Hands.Clicked = ClickedMultiHandButton;
        view.Controls.Coin.Clicked = ChipsButtonClicked;
        view.CoinPanel.Chosen = ClickBetAmountSelectButton;
        view.CoinPanel.Dismissed = ClickBetSelectPannelCloseButton;
        view.CoinPanel.MoreCredits.Clicked = () =>
        {
            ClickBetSelectPannelCloseButton();
            openStore();
        };
    }

    public PokerBet Bet { get; private set; } = new(CoinSize: 1, Coins: 1, Hands: 1);

    /// <summary>
    /// A step above the top of the ladder counts as a coin size of 1.
    /// </summary>
    private long StoredCoinSize => player.ChipUnit <= ChipLadder.TopStep ? ChipLadder.Amount(player.ChipUnit) : 1;

    /// <summary>Takes the stored coin size: the smallest if the balance does not cover it, and 0 if there is no balance.</summary>
    public void UpdateCoinSize()
    {
        if (player.Credits > 0 && player.Credits < StoredCoinSize)
        {
            // StoredCoinSize is worked out afresh on each read, so the bet made next already has
            // the lowered size.
            player.ChipUnit = 1;
        }

        Bet = Bet with { CoinSize = player.Credits > 0 ? StoredCoinSize : 0 };
        view.ShowBet(Bet);
    }

    private void Choose(PokerBet bet)
    {
        GameScene.Sound("ButtonClick");
        view.ShowBet(Bet = bet);
    }

    private void ClickedMultiHandButton()
    {
        Choose(Bet with { Hands = Bet.Hands == 1 ? PokerBet.MultiHands : 1 });
        view.Table.ClearExtraHands();
    }

    private void ChipsButtonClicked()
    {
        GameScene.Sound("ButtonClick");
        view.CoinPanel.SlideIn(player.ChipUnit, player.Credits);
    }

    private void ClickBetAmountSelectButton(int step)
    {
        GameScene.Sound("ButtonClick");
        // The step is stored only once the panel has slid out; until then Bet keeps the old coin
        // size.
        view.CoinPanel.SlideOut(0.3f).Then(() =>
        {
            player.ChipUnit = step;
            UpdateCoinSize();
        });
    }

    private void ClickBetSelectPannelCloseButton()
    {
        GameScene.Sound("ButtonClick");
        player.SaveAllDatas();
        view.CoinPanel.SlideOut(0.5f);
    }
}
