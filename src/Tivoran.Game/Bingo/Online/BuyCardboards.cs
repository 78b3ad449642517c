/*
 * Connects the panel's ticket, refresh and buy buttons to the choice held in Cards. Selecting and
 * shuffling alter Cards and then call changed, so that the owner can redraw. The buy button opens
 * a window with the count and price, and confirming there checks the network, then the credits,
 * before the tickets go to the buy callback. No credits are taken here.
 */
namespace Tivoran.Game.Bingo.Online;

/// <summary>The choice of tickets, up to the confirmed purchase.</summary>
public sealed class BuyCardboards : Node
{
    private const int ShufflePasses = 15;
    private const double ShuffleSeconds = 0.05;

    private readonly GameScene scene;
    private readonly BingoOptions options;
    private readonly GlobalMusic music;
    private readonly Action<IReadOnlyList<RangeCardBoard>, long> buy;
    private readonly Action changed;
    private readonly BuyWindow buyWindow;
    private readonly AlertWindow alertWindow;
    private Job? shuffle;

    public BuyCardboards(
        GameScene scene,
        GamePanel panel,
        BingoOptions options,
        GlobalMusic music,
        Action<IReadOnlyList<RangeCardBoard>, long> buy,
        Action changed)
    {
        (this.scene, this.options, this.music, this.buy, this.changed) = (scene, options, music, buy, changed);
        Cards = new AllCardBoards(scene.Random);
        buyWindow = Add(new BuyWindow(panel.Theme, SendBuyToMaster, CloseWindowsBuy));
        alertWindow = Add(new AlertWindow(panel.Theme));
        panel.Tickets.Pressed = SelectCard;
        panel.RefreshBtn.Clicked = RefreshCardBoard;
        panel.ValidateBuy.Clicked = OpenBuy;
    }

    public AllCardBoards Cards { get; }

    /// <summary>
    /// Also false before the first shuffle, when there is no job.
    /// </summary>
    public bool IsShuffling => shuffle?.IsRunning == true;

    public void CloseWindowsBuy() => buyWindow.Hide();

    public void ShowAlert() => alertWindow.Show();

    public void StopShuffling() => shuffle?.Cancel();

    private void SelectCard(int index)
    {
        music.PlayClickSound();
        Cards.SelectCard(index);
        changed();
    }

    private void RefreshCardBoard()
    {
        GameScene.Sound("BingoTicketShuffle");
        // Ends a shuffle still under way, so that two jobs do not reset the tickets in turn.
        // Pressing again starts all the passes afresh.
        StopShuffling();
        shuffle = scene.Run(RepeatRefreshCardBoard());
    }

    private IEnumerable<Wait> RepeatRefreshCardBoard()
    {
        // Fifteen passes, 0.05 seconds apart, last about 0.75 seconds.
        for (var pass = 0; pass < ShufflePasses; pass++)
        {
            Cards.ResetCardBoard();
            changed();
            yield return Wait.Seconds(ShuffleSeconds);
        }

        changed();
    }

    private void OpenBuy()
    {
        music.PlayClickSound();
        buyWindow.Show(Cards.Selected.Count, options.Price);
    }

    private void SendBuyToMaster()
    {
        music.PlayClickSound();
        var tickets = Cards.Selected;
        if (!scene.CheckNetwork())
        {
            scene.ReturnToLobby();
        }
        else if (scene.Common.Credits < options.Price * tickets.Count)
        {
            // Three tickets at 50 need 150 credits: 149 ends here, 150 goes through. The buy
            // window is not hidden on this path.
            scene.Notice(GameScene.NotEnoughCash);
        }
        else
        {
            buyWindow.Hide();
            buy(tickets, options.Price);
            // Comes after the purchase, so that the owner redraws with its outcome.
            changed();
        }
    }
}
