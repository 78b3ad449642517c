/*
 * Passes clip names to the run's audio device and remembers what must be stopped later: the
 * current music and the looping effects. The static methods find that state through
 * GameRun.Current, so a run must be active on the calling thread. When a scene is replaced,
 * GameRun stops the looping effects but leaves the music playing.
 */
namespace Tivoran.Game.Core;

/// <summary>Plays effects and music by clip name, under the player's two switches.</summary>
public sealed class JSAudioManager(IAudioDevice device)
{
    private const float Volume = 0.5f;

    private readonly IAudioDevice device = device;
    private readonly HashSet<string> loopingEffects = [];
    private bool musicOn = true;
    private bool effectsOn = true;
    private string? music;

    public static JSAudioManager Instance => GameRun.Current.Audio;

    public static void PlaySoundEffect(string name, bool loop = false, float volume = Volume)
    {
        var audio = Instance;
        if (audio.effectsOn)
        {
            audio.device.Play(name, loop, volume);
            if (loop)
            {
                // Only loops are noted, as a one-shot ends by itself; the set keeps a repeated
                // name once.
                audio.loopingEffects.Add(name);
            }
        }
    }

    public static void StopSoundEffect(string name)
    {
        Instance.loopingEffects.Remove(name);
        Instance.device.Stop(name);
    }

    public static void PlayBGM(string name)
    {
        var audio = Instance;
        if (name != audio.music)
        {
            // The old clip stops even with music switched off. The field then stays null, so
            // asking for the same name again starts it once the switch is on.
            StopBGM();
            if (audio.musicOn)
            {
                audio.music = name;
                audio.device.Play(name, loop: true, Volume);
            }
        }
    }

    public static void StopBGM()
    {
        var audio = Instance;
        if (audio.music is not null)
        {
            audio.device.Stop(audio.music);
            audio.music = null;
        }
    }

    /// <summary>Only sets the switch: what is playing plays on.</summary>
    public static void SetBGM(bool use) => Instance.musicOn = use;

    /// <inheritdoc cref="SetBGM"/>
    public static void SetSoundEffect(bool use) => Instance.effectsOn = use;

    /// <summary>The scene that would have stopped them is gone.</summary>
    internal void StopLoopingEffects()
    {
        foreach (var name in loopingEffects)
        {
            device.Stop(name);
        }

        loopingEffects.Clear();
    }
}
