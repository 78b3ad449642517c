/*
 * Plays one round: GalleryRound keeps the rules and the targets, BoothView draws them, and this
 * scene carries clicks and keys to the round and turns its answers into sounds, credits and
 * effects. Update steps the round and calls GameOver once when it ends. Shoot and Reload both do
 * nothing while the pause menu is visible.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;

namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>One round in the shooting gallery.</summary>
public sealed class GalleryGameController : MiniGameScene
{
    private readonly GalleryRound round;
    private readonly BoothView booth;
    private readonly Crosshair crosshair;
    private readonly GalleryToggleSound sound;
    private readonly PauseMenu pauseMenu;
    private readonly Button pauseButton;
    private bool isOver;

    public GalleryGameController()
        : base(Gallery.Terms)
    {
        round = new GalleryRound(Random, Level.First);
        booth = World.Add(new BoothView(round.Targets));
        // Less tall than the stage and moved up by half the difference, which leaves a strip of
        // the counter's height at the bottom where a click fires no shot.
        var range = World.Add(new PointerArea(Stage.Width, Stage.Height - CounterView.Height) { Name = "Range" }, 0, CounterView.Height / 2);
        World.Add(new CounterView(round, Level.First, Reload));
        crosshair = World.Add(new Crosshair());
        // A click aims at the point FollowPointer returns, while the control key fires at the
        // crosshair's present position.
        range.Pressed += _ => Shoot(crosshair.FollowPointer());
        sound = new GalleryToggleSound(Header, 1, Game.Services.Store);
        pauseMenu = Add(new PauseMenu(Terms.Theme, OnBack, ClickedExitButton));
        pauseButton = PauseMenu.AddButton(Header, OnBack);
    }

    protected override void Start()
    {
        JSAudioManager.PlayBGM(Gallery.Music);
        booth.Announce("READY", GalleryRound.StartDelay * 0.6f);
        After(GalleryRound.StartDelay, () => booth.Announce("GO!", 0.3f));
    }

    protected override void Update(float seconds)
    {
        round.Step(seconds);
        // The flag keeps later frames from saving and showing the result again.
        if (round.IsOver && !isOver)
        {
            GameOver();
        }

        // Set after the check above, so both go off in the same frame in which the round ends.
        crosshair.Visible = pauseButton.Enabled = !isOver && !pauseMenu.Visible;
    }

    protected override void OnKey(Key key)
    {
        base.OnKey(key);
        if (key == Key.Space)
        {
            Reload();
        }
        else if (key == Key.LeftControl)
        {
            Shoot(crosshair.Position);
        }
    }

    protected override void OnBack()
    {
        if (isOver)
        {
            sound.Play("Gallery_Victory");
        }
        else
        {
            pauseMenu.Toggle();
        }
    }

    protected override void End() => JSAudioManager.StopBGM();

    private void Shoot(Vector2 aim)
    {
        if (!round.CanShoot || pauseMenu.Visible)
        {
            return;
        }

        sound.Play("Gallery_Shot");
        booth.Flash(aim);
        crosshair.Pop(1.35f);
        // The aim is in pixels and the round counts in its own units, hence the division by Zoom.
        // A result of 0 or less pays nothing and leaves just the shot's sound and flash.
        if (round.Shoot(aim / BoothView.Zoom) is > 0 and var bonus)
        {
            sound.Play("Gallery_Hit");
            Pay(bonus);
            booth.Add(new RisingText(bonus, aim + new Vector2(0, 40), 50));
            Coins.Sparkle(aim, 12);
        }
    }

    private void Reload()
    {
        if (round.IsRunning && !pauseMenu.Visible)
        {
            round.Reload();
            sound.Play("Gallery_Reload");
        }
    }

    private void GameOver()
    {
        isOver = true;
        Data.Save_TZ_Point();
        sound.Play("Gallery_GameOver");
        ShowResult("TIME'S UP", "direct-hit", $"SCORE {round.Score}", round.Score);
    }
}
