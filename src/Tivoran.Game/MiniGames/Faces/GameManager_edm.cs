/*
 * Runs a timed matching puzzle from the start menu to the payout. A granted free turn starts a
 * one-second clock and deals a board. Play then moves on through the drop events of the faces, and
 * the drop that leaves no shape unplaced stops the clock and pays what remains of the reward. The
 * board node holds what a new deal replaces, while the elapsed seconds outlast it.
 */
using Tivoran.Game.MiniGames.Faces.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.Faces;

/// <summary>The face game: every face onto its silhouette, against the clock.</summary>
public sealed class GameManager_edm : FreeTurnGame
{
    private static readonly MiniGame FaceGame = new(
        "FACE MATCH", FreeTurn.Spin, MiniGame.ThemeOf(0xFF128C9C, "faces-playroom"), "fox-face",
        $"Drag every face onto its shadow. You win {FacePuzzle.Reward(0)} credits, less one for each second it takes.");

    private readonly Node board;
    private readonly StartPanel startPanel;
    private readonly Plate reward;
    private readonly Button shuffle;
    private Job? clock;
    private int seconds;

    public GameManager_edm()
        : base(FaceGame)
    {
        board = World.Add(new Node());
        board.Add(new FaceShowcase());
        reward = Header.Add(new Plate("stopwatch", $"{FacePuzzle.Reward(0)}", 150), 390, 1);
        shuffle = Header.Add(new GlossButton("SHUFFLE", 144, 46, Palette.Blue, ShuffleAndStart, 20), 554, 1);
        startPanel = Panels.Add(new StartPanel(Terms, new Offer(FreeButton)));
        Enter(Phase.Menu);
    }

    private enum Phase
    {
        Menu,
        Playing,
        Solved,
    }

    protected override void Start()
    {
        base.Start();
        JSAudioManager.PlayBGM("Face_Music");
    }

    protected override void End() => JSAudioManager.StopBGM();

    protected override void StartFreeGame()
    {
        Enter(Phase.Playing);
        // The count goes up before it is read, so the first tick shows 99. A shuffle does not
        // reset it, so dealing again costs the time already spent.
        clock = Every(1, () => reward.Show($"{FacePuzzle.Reward(++seconds)}"));
        ShuffleAndStart();
    }

    private void Enter(Phase phase)
    {
        startPanel.Visible = phase == Phase.Menu;
        shuffle.Enabled = phase == Phase.Playing;
    }

    private void ShuffleAndStart()
    {
        Sound("ButtonClick");
        var puzzle = FacePuzzle.Deal(Random);
        // The first deal clears the showcase away; later ones clear the faces and silhouettes,
        // which FaceView adds to this same node.
        board.Clear();
        foreach (var shape in puzzle.Shapes)
        {
            var face = new FaceView(shape, puzzle.Layout, board);
            face.Dropped += point => Drop(puzzle, face, point);
        }
    }

    private void Drop(FacePuzzle puzzle, FaceView face, Vector2 point)
    {
        // Also records the outcome in the shape, which IsSolved reads below.
        if (!face.Shape.Drop(point))
        {
            Sound("Face_Fail");
            face.GoBack();
            return;
        }

        Sound("Face_Success");
        face.Snap();
        // Snap has just moved the face onto its silhouette, so the coins sparkle there.
        Coins.Sparkle(face.Position, 18);
        if (puzzle.IsSolved)
        {
            Finish();
        }
    }

    private void Finish()
    {
        var won = FacePuzzle.Reward(seconds);
        clock?.Cancel();
        Enter(Phase.Solved);
        JSAudioManager.StopBGM();
        Sound("Face_End");
        Pay(won);
        Data.Save_TZ_Point();
        Coins.Fountain(Vector2.Zero, (int)won / 4);
        After(0.7, () => ShowResult("WELL DONE!", "trophy", $"TIME {seconds}s", won));
    }
}
