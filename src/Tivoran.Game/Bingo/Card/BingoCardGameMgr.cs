/*
 * Runs one free game, from the choice of a card count to the result dialog. The constructor builds
 * the table and opens the count dialog; the count then creates the game, a view for each card and
 * the job that calls the balls. A daub or claim changes the card first, and its view then redraws
 * from the card. When the last card is claimed the job is cancelled and the result dialog follows.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The free game daubed by hand. A new game is a new load of its scene.</summary>
public sealed class BingoCardGameMgr : GameScene
{
    private const double FirstBallSeconds = 0.1;
    private const double BallSeconds = 4;
    private const double ResultSeconds = 1.8;
    private const string BingoGameSceneName = BingoScenes.CardGame;

    private readonly Theme theme;
    private readonly CalledBalls balls;
    private readonly BingoCardSidePanel side;
    private readonly Node cardArea;
    private readonly ReadySteadyGoView readySteadyGo;
    private readonly SelectCardsCountDialogView countDialog;
    private Job? calling;

    public BingoCardGameMgr()
    {
        theme = Random.Pick(BingoCardThemes.All);
        Add(new Backdrop(theme));
        var header = Add(new Header(theme, "CARD BINGO", ClickedExitButton));
        header.Add(new Label("FREE PLAY", Styles.Plain(24, Palette.Sky), align: Align.Right), 620, 1);
        balls = Add(new CalledBalls(theme, Palette.Red) { Visible = false });
        side = Add(new BingoCardSidePanel(theme) { Visible = false }, TableLayout.Side);
        cardArea = Add(new Node(), TableLayout.Cards);
        readySteadyGo = Add(new ReadySteadyGoView(), TableLayout.Cards);
        countDialog = Add(new SelectCardsCountDialogView(theme, OnCountOfCardsSelected, ClickedExitButton));
        countDialog.Show();
    }

    protected override void OnBack()
    {
    }

    private void OnCountOfCardsSelected(int count)
    {
        Sound("ButtonClick");
        countDialog.Hide();
        var game = new BingoCardGame(count, Random);
        foreach (var (index, card) in game.Cards.Index())
        {
            var view = cardArea.Add(new BingoCardView(card, index, count));
            view.Pressed = square => Daub(card, view, square);
            view.Bingo.Clicked = () => OnBingoButtonPressed(game, card, view);
        }

        (balls.Visible, side.Visible, cardArea.Enabled) = (true, true, false);
        // The cards are disabled at this point; CallBalls enables them once the ready sequence has
        // ended.
        calling = Run(CallBalls(game));
    }

    private IEnumerable<Wait> CallBalls(BingoCardGame game)
    {
        yield return Wait.For(readySteadyGo.Show());
        cardArea.Enabled = true;
        yield return Wait.Seconds(FirstBallSeconds);
        // After the last ball the loop waits once more and ends. The cards stay open, since the
        // game is over only when each card has been claimed.
        while (game.HasBallsLeft)
        {
            var ball = game.RequestNextBingoBall();
            Sound("BingoCard_Ball");
            Sound($"{ball.Number}");
            balls.Show(ball.Number);
            side.Show(game.BallsCalled, game.HasBallsLeft);
            yield return Wait.Seconds(BallSeconds);
        }
    }

    private static void Daub(BingoCard card, BingoCardView view, int square)
    {
        Sound("ButtonClick");
        card.ToggleDaub(square);
        view.Show();
    }

    private void OnBingoButtonPressed(BingoCardGame game, BingoCard card, BingoCardView view)
    {
        // The claim comes first because it sets IsWinBingo, which both the sound and the verdict
        // read.
        game.Claim(card);
        Sound(card.IsWinBingo ? "BingoCard_Win" : "BingoCard_Bad");
        view.ShowVerdict();
        // A wrong claim finishes a card as well, so with three cards the third claim ends the game
        // even if balls are left.
        if (game.IsAllCardsFinished)
        {
            calling?.Cancel();
            After(ResultSeconds, () => Add(new BingoCardResultDialog(theme, game, StartBingoGame, ClickedExitButton)).Show());
        }
    }

    private void StartBingoGame()
    {
        Sound("ButtonClick");
        Stage.Load(BingoGameSceneName);
    }
}
