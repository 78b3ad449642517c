/*
 * Runs a slide puzzle turn from menu to payout. StartGame and the size buttons both lead to Deal,
 * which starts FetchAndShuffle; that job fetches a picture, shuffles the board and opens play. The
 * click that completes the picture leads to Solve, the records and the menu. SlideBoard holds the
 * truth, so each move is made there before the view follows. Enter sets what a state means for
 * panels, buttons and countdown.
 */
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.SlidePuzzle;

/// <summary>The slide puzzle.</summary>
public sealed class GameController : PaidTurnGame
{
    private const float ShuffleTick = 0.05f;
    private const string FallbackPicture = "slide-balloons";

    private static readonly PlayPack SlidePack = new("Slide", "com.orvanta.tivoran.slide_item1", Plays: 5, FreeReward: 100, PaidReward: 1000);
    private static readonly MiniGame SlideGame = new(
        "SLIDE PUZZLE", FreeTurn.Slide, new Theme(0xFF1F86C8, "jigsaw-puzzle-piece", "artist-palette", "frame-with-picture"), "jigsaw-puzzle-piece",
        "Click a tile next to the gap to slide it. Put the picture back together to win the reward.")
    {
        ReadyText = "READY",
        Pace = CountUpPace.Quick,
    };

    private readonly SlideView view;
    /// <summary>
    /// Its size outlives the turn: the next turn deals the size last chosen, 3 at first.
    /// </summary>
    private SlideBoard board = new(3);
    private State state;
    private Job? dealing;
    private bool isPaid;
    private int moves;
    private float playTime;

    public GameController()
        : base(SlideGame, SlidePack)
    {
        view = World.Add(new SlideView(Terms.Theme, ClickedTile, ClickedSize));
        StartPanel.Add(new Showcase(Terms.Theme, FallbackPicture));
        Enter(State.Menu);
    }

    private enum State
    {
        Menu,
        Shuffle,
        Play,
        Solved,
    }

    protected override void StartGame(bool paid)
    {
        isPaid = paid;
        view.Reward.Show(Pack.Reward(paid));
        Deal(board.Size);
    }

    protected override void Update(float seconds)
    {
        if (state == State.Play)
        {
            var before = (int)playTime;
            playTime += seconds;
            if ((int)playTime != before)
            {
                ShowProgress();
            }
        }
    }

    private void Enter(State next)
    {
        state = next;
        StartPanel.Visible = state == State.Menu;
        FreeButton.Countdown.IsPaused = state is State.Shuffle or State.Play;
        view.Visible = state != State.Menu;
        view.Sizes.Enabled = state is State.Shuffle or State.Play;
        view.Board.Enabled = state == State.Play;
    }

    private void ShowProgress() => view.Show(new SlideRecord(moves, playTime));

    private void ClickedSize(int size)
    {
        Sound("ButtonClick");
        Deal(size);
    }

    private void Deal(int size)
    {
        // The size buttons work during a shuffle too. Without the cancel, the earlier job would go
        // on moving tiles on the new board and open play too soon.
        dealing?.Cancel();
        (board, moves, playTime) = (new SlideBoard(size), 0, 0);
        Enter(State.Shuffle);
        ShowProgress();
        dealing = Run(FetchAndShuffle());
    }

    private IEnumerable<Wait> FetchAndShuffle()
    {
        view.Board.Clear();
        Loading.Show();
        var download = Data.Download(Endpoints.SlidePicture(Random.Range(0, Endpoints.SlidePictureCount) + 1));
        yield return Wait.For(download.Await());
        Loading.Hide();
        // The function is called twice, for the preview's size and the board's. If the download
        // cannot be decoded, the fallback picture is used.
        view.Lay(board, side => Pictures.Decode(download.Body, side, side) ?? Pictures.Art(FallbackPicture, side));
        for (var move = 0; move < SlideBoard.ShuffleMoves; move++)
        {
            yield return Wait.Seconds(ShuffleTick);
            Sound("ButtonClick");
            // ShuffleOnce moves the tile on the board before the view slides it, since the view
            // reads the destination from the board.
            view.Board.Slide(board.ShuffleOnce(Random), ShuffleTick);
        }

        Enter(State.Play);
    }

    private void ClickedTile(int tile)
    {
        // IsSliding comes first so that a click during a slide leaves the board untouched.
        if (view.Board.IsSliding || !board.Slide(tile))
        {
            return;
        }

        Sound("ButtonClick");
        view.Board.Slide(tile, BoardView.SlideTime);
        moves++;
        ShowProgress();
        if (board.IsSolved)
        {
            Solve();
        }
    }

    /// <summary>Pays before the last tile has come to rest, so that leaving or a new board cannot cost the reward.</summary>
    private void Solve()
    {
        // Shuts the board and the size buttons before anything is paid, so no further click can
        // reach a solved board.
        Enter(State.Solved);
        Pay(Pack.Reward(isPaid));
        Data.Save_TZ_Point();
        Common.reflash_cash.Raise();
        var game = new SlideRecord(moves, playTime);
        // Submit saves the better figures but returns the earlier record, which is what the panel
        // compares with.
        var record = game.Submit(Game.Services.Store, isPaid);
        After(BoardView.SlideTime, () =>
        {
            Sound("Scratch_win");
            view.Board.ShowSolvedImage();
            Coins.Shower(1);
        });
        After(2.3, () => Panels.Add(new RecordsPanel(Terms.Theme, game, record, ToMainMenu)).PopIn(from: 0.7f));
    }

    private void ToMainMenu()
    {
        Sound("ButtonClick");
        Enter(State.Menu);
    }
}
