using Raylib_cs;

namespace Tivoran.Window;

/// <summary>Loads each clip when it is first played. Without an audio device it stays silent.</summary>
internal sealed class RaylibAudio : IAudioDevice, IDisposable
{
    private readonly Dictionary<string, Sound> sounds = [];
    private readonly Dictionary<string, Music> loops = [];

    /// <summary>Looking for the device takes a while, so it goes on while the first screen is drawn.</summary>
    private readonly Task<bool> isReady = Task.Run(() =>
    {
        Alsa.Hush();
        Raylib.InitAudioDevice();
        return (bool)Raylib.IsAudioDeviceReady();
    });

    public void Play(string clip, bool loop, float volume)
    {
        if (!isReady.Result || !AssetFiles.Sounds.TryGetValue(clip, out var path))
        {
            return;
        }

        Stop(clip);
        if (loop)
        {
            // Only streams can loop.
            var stream = loops[clip] = Raylib.LoadMusicStream(path);
            Raylib.SetMusicVolume(stream, volume);
            Raylib.PlayMusicStream(stream);
            Raylib.UpdateMusicStream(stream);
            return;
        }

        if (!sounds.TryGetValue(clip, out var sound))
        {
            sound = sounds[clip] = Raylib.LoadSound(path);
        }

        Raylib.SetSoundVolume(sound, volume);
        Raylib.PlaySound(sound);
    }

    public void Stop(string clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
        {
            Raylib.StopSound(sound);
        }

        if (loops.Remove(clip, out var stream))
        {
            Raylib.UnloadMusicStream(stream);
        }
    }

    public void Update()
    {
        foreach (var stream in loops.Values)
        {
            Raylib.UpdateMusicStream(stream);
        }
    }

    public void Dispose()
    {
        if (isReady.Result)
        {
            Raylib.CloseAudioDevice();
        }
    }
}
