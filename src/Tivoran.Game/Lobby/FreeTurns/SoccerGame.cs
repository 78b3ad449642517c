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
        keeper = new Sprite(Pictures.Shadowed("octopus", 132));
        Table.Add(new Hover(keeper, amplitude: 170, frequency: 1.6f) { Axis = Vector2.UnitX }, 0, 72);

        // Seen from behind, a ball that flies off rises on the screen.
        var pitch = Table.Add(new PhysicsWorld(unitsPerMetre: 30, gravity: 9.81f));
        for (var index = 0; index < SocBall.Count; index++)
        {
            balls.Add(new SocBall(index, pitch, SocBallButton, scored: at => Coins.Sparkle(at, 14)));
        }

        hint = Table.Add(new Label("Touch all balls", Styles.Outlined(34), 900), 0, -268);
    }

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

    private void SocBallButton(SocBall ball)
    {
        if (!Lobby.Countdown.IsReady)
        {
            SayNotReady();
            return;
        }

        GameScene.Sound("ball_shot_1");
        ball.ShootBall(Lobby.Random);
        keeper.Wobble(25);
        if (balls.TrueForAll(each => each.IsShot))
        {
            TakeTurn(() => Timers.Run(ShowResult()), refused: () => balls.ForEach(each => each.Init()));
        }
    }

    private IEnumerable<Wait> ShowResult()
    {
        var prize = FreeTurnPrizes.DrawShootout(Lobby.Random);
        Owe(prize);
        hint.Text = "GOAL!";
        yield return Wait.Seconds(ResultSeconds);

        GameScene.Sound("Scratch_win");
        Settle();
        hint.Text = "Congraturations!";
        Result.Y = -110;
        Result.Show($"{prize}", "credits", "trophy", float.MaxValue);
        Coins.Shower();
    }
}
