/*
 * Lets the player hear or play a tune that is picked once for each visit. SetRun is the one way
 * from phase to phase: it swaps the PianoRun, cancels a pending finish and resets lanes, keys,
 * controls and panels. FixedUpdate lets the run fall, moves the lanes, takes the notes that went
 * by and lights the next key, while a pressed key comes in through PlayTone. When no note is left,
 * FinishPianoGame follows after a delay.
 */
using Tivoran.Game.MiniGames.Piano.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.Piano;

/// <summary>The piano game: one tune for each visit, to listen to at will and to play on a free turn.</summary>
public sealed class Melody : FreeTurnGame
{
    private const float FinishDelay = 1.5f;

    private static readonly MiniGame PianoGame = new(
        "PIANO", FreeTurn.Spin, MiniGame.ThemeOf(0xFF8A2CB4, "piano-stage"), "musical-keyboard",
        $"Press a note's key as it crosses the gold line. The closer, the more it pays: up to {PianoRun.BestPoints} credits. " +
        "SPEED > is the slowest pace.")
    {
        ReadyText = "PLAY",
        NotReadyText = "FREE Piano is not ready.\nPlease, try later.",
        StartsSilently = true,
        Probes = true,
    };

    private readonly Tune tune;
    private readonly NoteLanes lanes;
    private readonly Keyboard keyboard;
    private readonly PianoControls controls;
    private readonly StartPanel startPanel;
    private PianoRun? run;
    private Job? ending;

    public Melody()
        : base(PianoGame)
    {
        tune = Random.Pick(Tune.All);
        Common.PianoGameSpeed = 1;
        lanes = World.Add(new NoteLanes());
        keyboard = World.Add(new Keyboard(PlayTone));
        controls = World.Add(new PianoControls(Terms.Theme, tune.Title, FreeButton, ClickedListenPiano, ClickedListenStop, ClickedSpeedPiano));
        controls.ShowSpeed(Common.PianoGameSpeed);
        startPanel = new StartPanel(Terms) { Y = 112 };
        SetRun(null);
    }

    protected override void StartFreeGame() => SetRun(new PianoRun(tune, listening: false));

    protected override void End() => Data.Save_TZ_Point();

    protected override void FixedUpdate(float seconds)
    {
        if (run is null || !IsTop)
        {
            return;
        }

        run.Fall(seconds, Common.PianoGameSpeed);
        lanes.Follow(run);
        // Loops because one step may carry several notes past their line. In a listening run they
        // sound here; in a game they were missed and leave without sparks.
        while (run.TakePassed() is { } note)
        {
            lanes.Take(note, struck: run.Listening);
            if (run.Listening)
            {
                Strike(note.Key);
            }
        }

        keyboard.Point(run.Lowest?.Key);
        if (run.Lowest is null)
        {
            // Lowest stays null on later steps, so ??= keeps this to one job.
            ending ??= After(FinishDelay, FinishPianoGame);
        }
    }

    /// <summary>The run is the game's phase: none, a listening run or a game.</summary>
    private void SetRun(PianoRun? next)
    {
        ending?.Cancel();
        (run, ending) = (next, null);
        lanes.Show(run);
        keyboard.Point(null);
        controls.Show(run);
        Panels.Clear();
        if (run is null)
        {
            Panels.Add(startPanel);
        }
    }

    private void Strike(int key)
    {
        Sound($"Piano_{PianoKeys.Name(key)}");
        keyboard.Dip(key);
    }

    private void PlayTone(int key)
    {
        Strike(key);
        // Tap gives null for a key that is not the lowest note's, and the pattern then fails, as
        // it does with no run; the key has sounded already.
        if (run?.Tap(key) is var (note, points))
        {
            Pay(points);
            controls.Score.Show(run.Score);
            lanes.Take(note, struck: true, points);
        }
    }

    private void FinishPianoGame()
    {
        // Kept in a local because SetRun(null) clears the field. That call also shows a score of 0
        // and adds the start panel, hence the Clear and the second Score.Show after a game.
        var finished = run!;
        SetRun(null);
        if (!finished.Listening)
        {
            Data.Save_TZ_Point();
            Panels.Clear();
            controls.Score.Show(finished.Score);
            ShowResult("RESULT", Terms.Picture, tune.Title, finished.Score, y: 76);
        }
    }

    private void ClickedListenPiano() => SetRun(new PianoRun(tune, listening: true));

    private void ClickedListenStop() => SetRun(null);

    private void ClickedSpeedPiano()
    {
        Sound("ButtonClick");
        // Goes 1, 2, 0, 1 with three speeds; the next Fall uses the new one, and notes keep the
        // height they have reached.
        Common.PianoGameSpeed = (Common.PianoGameSpeed + 1) % PianoRun.SpeedCount;
        controls.ShowSpeed(Common.PianoGameSpeed);
    }
}
