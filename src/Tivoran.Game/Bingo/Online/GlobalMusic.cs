namespace Tivoran.Game.Bingo.Online;

/// <summary>
/// The room's own sounds. They follow its music and caller options rather than the game's switches, and one effect cuts the
/// last.
/// </summary>
public sealed class GlobalMusic(IAudioDevice device)
{
    private const string Music = "Bingo90_Music";
    private const float Volume = 0.5f;

    private string? effect;

    public void PlayClickSound() => PlayEffect("ButtonClick");

    public void PlayBingoSound() => PlayEffect("Bingo90_Bingo");

    public void PlayNumberSound(int number) => PlayEffect($"{number}");

    public void PlayMusic()
    {
        JSAudioManager.StopBGM();
        device.Play(Music, loop: true, Volume);
    }

    public void StopMusic() => device.Stop(Music);

    private void PlayEffect(string clip)
    {
        if (effect is not null)
        {
            device.Stop(effect);
        }

        device.Play(effect = clip, loop: false, Volume);
    }
}
