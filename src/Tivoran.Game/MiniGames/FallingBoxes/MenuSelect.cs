/*
 * Drives a dodging game on two clocks: frame time spawns crates, and the physics step moves them,
 * the character and the view. BoxRain decides what breaks and when the game is lost; this scene
 * turns its answers into sound, credits and pictures. The phase gates the controls, but the rain
 * keeps stepping after a loss until the last crate has landed.
 */
using Tivoran.Game.MiniGames.FallingBoxes.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.FallingBoxes;

/// <summary>The falling-boxes game.</summary>
public sealed class MenuSelect : FreeTurnGame
{
    private static readonly MiniGame BoxesGame = new(
        "BOX DODGE", FreeTurn.Boxes, MiniGame.ThemeOf(0xFF3F56B4, "boxes-warehouse"), "boxes-crate",
        "Hold the mouse button on the left or right half of the screen to run. Every box that misses you pays 1 credit.")
    {
        Pace = CountUpPace.Slow,
    };

    private readonly BoxRain rain;
    private readonly WarehouseView view;
    private readonly PointerArea floor;
    private readonly StartPanel startPanel;
    private readonly PauseMenu pauseMenu;
    private readonly Button pauseButton;
    private readonly Plate score;
    private Phase phase;

    public MenuSelect()
        : base(BoxesGame)
    {
        rain = new BoxRain(Random);
        view = World.Add(new WarehouseView(rain));
        floor = World.Add(new PointerArea(Stage.Width, Stage.Height) { Name = "Floor" });
        score = Header.Add(new Plate("boxes-crate", "SCORE: 0", 220), 440, 1);
        pauseButton = PauseMenu.AddButton(Header, TogglePause);
        startPanel = Panels.Add(new StartPanel(Terms, new Offer(FreeButton)) { Y = 40 });
        pauseMenu = Add(new PauseMenu(Terms.Theme, TogglePause, ClickedExitButton));
        Enter(Phase.Menu);
    }

    private enum Phase
    {
        Menu,
        Playing,
        Over,
    }

    protected override void StartFreeGame() => Enter(Phase.Playing);

    // Boxes come by the frame's time, and fall by the physics step.
    protected override void Update(float seconds)
    {
        if (IsRaining)
        {
            rain.Spawn(seconds);
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        if (!IsRaining)
        {
            return;
        }

        // Without a press the character stands. The middle of the screen is X 0, and a pointer
        // exactly there runs right.
        var direction = !floor.IsPressed ? 0 : Stage.Input.Pointer.X < 0 ? -1 : 1;
        // The returned list is cleared and refilled by the next step, so it is used up here.
        var broken = rain.Step(seconds, direction);
        // Follow comes before the breaking, so that a broken crate's node is gone when its
        // splinters burst.
        view.Follow(direction);
        for (var i = 0; i < broken.Count; i++)
        {
            AvoidBox(broken[i]);
        }

        // IsOver stays true while the last crates fall. GameOver leaves the Playing phase, which
        // keeps later steps from starting it again.
        if (rain.IsOver && phase == Phase.Playing)
        {
            Run(GameOver());
        }
    }

    // Nobody can dodge from behind the quit question.
    private bool IsRaining => phase != Phase.Menu && IsTop;

    private void Enter(Phase next)
    {
        phase = next;
        startPanel.Visible = phase == Phase.Menu;
        floor.Enabled = pauseButton.Enabled = phase == Phase.Playing;
    }

    private void TogglePause()
    {
        Sound("ButtonClick");
        pauseMenu.Toggle();
    }

    private void AvoidBox(Crate box)
    {
        Sound("crateHit");
        Pay(1);
        // Step has already counted all the crates of this step, so two breaking together both show
        // the final score, while each pays its own credit.
        score.Show($"SCORE: {rain.Score}");
        view.Shatter(box);
    }

    private IEnumerable<Wait> GameOver()
    {
        Enter(Phase.Over);
        Sound("gameOver");
        Data.Save_TZ_Point();
        view.ShowHit();

        // The boxes still in the air count too, so the result waits for them.
        yield return Wait.Seconds(0.8);
        yield return Wait.Until(() => rain.Falling.Count == 0);
        // Crates that broke during the wait have paid since the first save.
        Data.Save_TZ_Point();
        ShowResult("GAME OVER", "boxes-rat", $"SCORE: {rain.Score}", rain.Score);
    }
}
