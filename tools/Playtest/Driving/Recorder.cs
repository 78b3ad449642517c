/*
 * Stands in for the game's sound, analytics, link and clipboard outlets, keeping in memory what
 * each is given so that a script can inspect it afterwards.
 */
namespace Tivoran.Playtest.Driving;

/// <summary>Takes down the sounds, events and links that would leave the game. Asking for a clip that does not exist fails.</summary>
public sealed class Recorder : IAudioDevice, IAnalytics, ILinkOpener, IClipboard
{
    public List<string> Sounds { get; } = [];

    public HashSet<string> Looping { get; } = [];

    public List<(string Name, string Key, string Value)> Events { get; } = [];

    public List<string> Links { get; } = [];

    public string? Copied { get; private set; }

    public void Copy(string text) => Copied = text;

    public void Play(string clip, bool loop, float volume)
    {
        // Stopping first checks the name, so an unknown clip throws before anything is recorded,
        // and a looping clip that is played again without loop leaves Looping.
        Stop(clip);
        Sounds.Add(clip);
        if (loop)
        {
            Looping.Add(clip);
        }
    }

    public void Stop(string clip)
    {
        if (!AssetFiles.Sounds.ContainsKey(clip))
        {
            throw new PlaytestException($"There is no clip named \"{clip}\".");
        }

        Looping.Remove(clip);
    }

    public void LogEvent(string name, string key, string value) => Events.Add((name, key, value));

    public bool Open(string link)
    {
        Links.Add(link);
        // Reports success to the caller, although the link is only noted.
        return true;
    }
}
