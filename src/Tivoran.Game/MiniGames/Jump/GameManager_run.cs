/*
 * Runs the flight in three phases, switched by Enter, which also sets what is visible in each.
 * JumpRun holds the rules and JumpView draws them, while this scene turns the JumpEvent that a
 * step returns into sounds, credits, score and the end of the game. A click on the sky goes
 * through OnJump to both the run and the view. FixedUpdate steps the run first and lets the view
 * follow, so the picture shows the state just computed.
 */
using Tivoran.Game.MiniGames.Jump.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.Jump;

/// <summary>The jump game: one flight for each visit.</summary>
public sealed class GameManager_run : FreeTurnGame
{
    private static readonly MiniGame JumpGame = new(
        "PIGGY JUMP", FreeTurn.Jump, MiniGame.ThemeOf(0xFF2A7FE8, "jump-sky"), "jump-pig",
        $"Click to jump through the gaps.\nEach pillar pays {JumpRun.PillarPoints} credits.\nReach {JumpRun.Goal} to finish!")
    {
        Greeting = "Are you ready?",
        Pace = CountUpPace.Quick,
    };

    private readonly JumpRun run;
    private readonly JumpView view;
    private readonly StartPanel startPanel;
    private readonly PointerArea sky;
    private readonly Plate score;
    private Phase phase;

    public GameManager_run()
        : base(JumpGame)
    {
        run = new JumpRun(Random);
        view = World.Add(new JumpView(run));
        sky = Panels.Add(new PointerArea(Stage.Width, Stage.Height) { Name = "Sky" });
        sky.Pressed += _ => OnJump();
        score = Header.Add(new Plate("classical-building", "0", 150), 548, 1);
        startPanel = Panels.Add(new StartPanel(Terms, new Offer(FreeButton)) { X = 280 });
        // Comes last because it sets the visibility of the panel and the sky built above.
        Enter(Phase.Intro);
    }

    private enum Phase
    {
        Intro,
        Playing,
        Over,
    }

    protected override void StartFreeGame()
    {
        Enter(Phase.Playing);
        OnJump();
        LogEvent("Jump Start");
    }

    /// <summary>Quits at once, unless what the player holds is not all on the disk: the quit question then says so.</summary>
    protected override void OnBack()
    {
        if (Game.DiskTrouble.Unsaved is null)
        {
            Game.Quit();
        }
        else
        {
            base.OnBack();
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        // The lobby underneath may open a message over the game, and nobody can fly from behind that.
        if (phase == Phase.Intro || !IsTop)
        {
            return;
        }

        // Steps go on in the Over phase too: the run then only falls and returns None, so a
        // crashed piggy drops to the ground and no ending is handled twice.
        var outcome = run.Step(seconds);
        view.Follow();
        // The pillar that completes the run is paid for here as well: at 2 points each, the
        // fiftieth brings the score to 100.
        if (outcome is JumpEvent.Passed or JumpEvent.Completed)
        {
            AddScore();
        }

        if (outcome == JumpEvent.Completed)
        {
            Sound("SpinCollect");
            Coins.Shower();
            StopGame("Jump Complete", "trophy");
        }
        else if (outcome == JumpEvent.Crashed)
        {
            Sound("Run_hit");
            Sound("Run_death");
            view.ShowCrash();
            StopGame("Jump Stop", "jump-pig");
        }
    }

    private void Enter(Phase next)
    {
        phase = next;
        startPanel.Visible = phase == Phase.Intro;
        sky.Visible = phase == Phase.Playing;
        Header.Exit.Visible = phase != Phase.Playing;
    }

    private void OnJump()
    {
        Sound("Run_jump");
        run.Jump();
        view.Flap();
    }

    private void AddScore()
    {
        Sound("Run_good");
        Pay(JumpRun.PillarPoints);
        score.Show($"{run.Score}");
        view.ShowPoints(JumpRun.PillarPoints);
    }

    private void StopGame(string analyticsEvent, string picture)
    {
        // Over hides the sky at once, and the save is made before the result appears 0.8 seconds
        // later.
        Enter(Phase.Over);
        Data.Save_TZ_Point();
        LogEvent(analyticsEvent);
        After(0.8, () => ShowResult("GAME OVER", picture, $"SCORE {run.Score}", run.Score));
    }
}
