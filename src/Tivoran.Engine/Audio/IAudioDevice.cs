namespace Tivoran.Engine;

/// <summary>Plays clips by name, each on a voice of its own: playing one that still sounds restarts it.</summary>
public interface IAudioDevice
{
    void Play(string clip, bool loop, float volume);

    void Stop(string clip);
}
