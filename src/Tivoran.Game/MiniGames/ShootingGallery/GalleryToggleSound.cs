/*
 * Gates the gallery's sound clips behind a switch that a header icon flips. The setting is read
 * from the store at each use, so no copy of it can go stale.
 */
namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>The gallery's own sound switch, remembered on the device.</summary>
internal sealed class GalleryToggleSound
{
    private const string VolumeKey = "SoundVolume";

    private readonly ISettingsStore store;
    private readonly Button button;

    public GalleryToggleSound(Header header, int place, ISettingsStore store)
    {
        this.store = store;
        button = header.AddIcon(place, "Sound", "speaker-with-three-sound-waves", ToggleSound);
        Show();
    }

    /// <summary>
    /// With nothing stored this reads as 1, so sound starts on.
    /// </summary>
    private bool IsOn => store.GetInt(VolumeKey, 1) != 0;

    public void Play(string clip)
    {
        if (IsOn)
        {
            JSAudioManager.PlaySoundEffect(clip);
        }
    }

    private void ToggleSound()
    {
        store.SetInt(VolumeKey, IsOn ? 0 : 1);
        store.Flush();
        Show();
        // Comes after the write, so switching on is heard and switching off is silent.
        Play("ButtonClick");
    }

    private void Show() => button.Alpha = IsOn ? 1 : 0.5f;
}
