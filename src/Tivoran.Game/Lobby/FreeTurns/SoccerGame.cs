/*
 * Runs the shootout, in which the shots are only for show and one turn covers all the balls. Each
 * click shoots a ball; the one that leaves none unshot asks for the turn, and ShowResult then
 * draws and pays the prize. If the turn is refused, the balls go back to their spots.
 */
namespace Tivoran.Game.Lobby;

/// <summary>Shoot all five balls. The prize is drawn afterwards and does not depend on the shots.</summary>
internal sealed class SoccerGame : FreeTurnPanel
{
    private const double ResultSeconds = 2;

    private readonly List<SocBall> balls = [];
    private readonly Sprite keeper;
    private readonly Label hint;

    public SoccerGame(LobbyMgr lobby)
        : base(lobby, "SHOOTOUT", " Shootout", FreeTurnScenery.Stadium)
    {
        keeper = new Sprite(new Art(190, 180, PaintKeeper, bleed: 10));
        // The keeper swings 170 to each side. With half his width, 95, that makes 265, inside the
        // goal's 300. He has no physics body and can't stop a ball.
        Table.Add(new Hover(keeper, amplitude: 170, frequency: 1.6f) { Axis = Vector2.UnitX }, 0, 88);

        // Seen from behind, a ball that flies off rises on the screen.
        var pitch = Table.Add(new PhysicsWorld(unitsPerMetre: 30, gravity: 9.81f));
        for (var index = 0; index < SocBall.Count; index++)
        {
            balls.Add(new SocBall(index, pitch, SocBallButton, scored: at => Coins.Sparkle(at, 14)));
        }

        hint = Table.Add(new Label("Touch all balls", Styles.Outlined(34), 900), 0, -268);
    }

    /// <summary>
    /// Stadium noise replaces the music while the panel is open, and Close undoes both.
    /// </summary>
    public override void Open()
    {
        base.Open();
        JSAudioManager.StopBGM();
        GameScene.Sound("stadium_4");
    }

    protected override void Close()
    {
        base.Close();
        JSAudioManager.StopSoundEffect("stadium_4");
        Lobby.FollowMusicSwitch();
    }

    private static void PaintKeeper(SKCanvas canvas)
    {
        // Limbs come first, so that the shirt covers where they join.
        canvas.DrawShape("M76 140 68 172H56M114 140 122 172H134", Brush.Solid(Palette.Ink.Lighter(0.15f)).Stroke(16));
        canvas.DrawShape("M28 62Q44 96 95 96T162 62", Brush.Solid(Palette.Orange.Darker(0.12f)).Stroke(20));
        canvas.DrawGloss(SKRect.Create(63, 78, 64, 72), 16, Palette.Orange);
        canvas.DrawLabel("1", Styles.Outlined(32, Palette.Brown), 95, 118);
        canvas.DrawBall(24, 52, 17, SKColors.White);
        canvas.DrawBall(166, 52, 17, SKColors.White);
        canvas.DrawShadowedPicture("panda-face", 95, 46, 92);
    }

    private void SocBallButton(SocBall ball)
    {
        // Checked at each click, before the ball moves, since the turn itself is requested only
        // after the last shot.
        if (!Lobby.Countdown.IsReady)
        {
            SayNotReady();
            return;
        }

        GameScene.Sound("ball_shot_1");
        ball.ShootBall(Lobby.Random);
        keeper.Wobble(25);
        // A ball counts as shot from the moment it is kicked, so this holds while the last one is
        // still in the air. It must come after ShootBall.
        if (balls.TrueForAll(each => each.IsShot))
        {
            TakeTurn(() => Timers.Run(ShowResult()), refused: () => balls.ForEach(each => each.Init()));
        }
    }

    private IEnumerable<Wait> ShowResult()
    {
        var prize = FreeTurnPrizes.DrawShootout(Lobby.Random);
        // Owed before the wait, so the prize is already recorded while the player watches; Settle
        // follows two seconds later.
        Owe(prize);
        hint.Text = "GOAL!";
        yield return Wait.Seconds(ResultSeconds);

        GameScene.Sound("Scratch_win");
        Settle();
        hint.Text = "Congraturations!";
        Result.Y = -110;
        // The largest float as duration keeps the result up.
        Result.Show($"{prize}", "credits", "trophy", float.MaxValue);
        Coins.Shower();
    }
}
