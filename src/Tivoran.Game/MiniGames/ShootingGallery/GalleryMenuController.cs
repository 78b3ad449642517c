/*
 * Runs the scene before a gallery round: ducks slide past behind the start panel, and taking the
 * free turn loads the game scene. No GalleryRound drives these ducks, so they stay in the Hidden
 * state and show because BoothView is told to stand them up.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;

namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>The gallery's front, where the free turn is taken.</summary>
public sealed class GalleryMenuController : FreeTurnGame
{
    private readonly GalleryToggleSound sound;
    private readonly GalleryTarget[] parade = GalleryRound.PlaceTargets();
    private bool isStarting;

    public GalleryMenuController()
        : base(Gallery.Terms)
    {
        World.Add(new BoothView(parade, allStanding: true));
        sound = new GalleryToggleSound(Header, 0, Game.Services.Store);
        Panels.Add(new StartPanel(Terms, new Offer(FreeButton, "CLICK TO START")));
    }

    protected override void Start()
    {
        base.Start();
        JSAudioManager.PlayBGM(Gallery.Music);
    }

    protected override void Update(float seconds)
    {
        foreach (var duck in parade)
        {
            duck.Slide(Level.First.MovingSpeed * seconds);
        }
    }

    protected override void StartFreeGame()
    {
        isStarting = true;
        sound.Play("DuckStart");
        Stage.Load(MiniGameScenes.GalleryGame, () => new GalleryGameController());
    }

    protected override void End()
    {
        // When the game scene is on its way, the music begun in Start plays on; leaving any other
        // way stops it.
        if (!isStarting)
        {
            JSAudioManager.StopBGM();
        }
    }
}
