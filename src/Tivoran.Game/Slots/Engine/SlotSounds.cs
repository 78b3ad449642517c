namespace Tivoran.Game.Slots;

/// <summary>A machine's own clips. From a list, one entry is played at random; a null entry is silence.</summary>
public sealed record SlotSounds
{
    public string? Music { get; init; }

    public IReadOnlyList<string?> Greetings { get; init; } = [];

    /// <summary>For the accepted press of Spin.</summary>
    public IReadOnlyList<string?> Presses { get; init; } = [];

    /// <summary>For the moment that the reels of a paid spin set off.</summary>
    public string? Roll { get; init; }

    /// <summary>The clip that Stop, or the pause before an automatic spin, cuts short.</summary>
    public string? CutShort { get; init; }

    public string ReelStop { get; init; } = "Slot2Stop";

    public void Greet(IRandom random)
    {
        if (Music is not null && CommonMgr.Instance.MenuMusic == 1)
        {
            JSAudioManager.PlayBGM(Music);
        }

        PlayOneOf(Greetings, random);
    }

    public void PlayPress(IRandom random) => PlayOneOf(Presses, random);

    public void PlayRoll() => Play(Roll);

    public void Hush()
    {
        if (CutShort is not null)
        {
            JSAudioManager.StopSoundEffect(CutShort);
        }
    }

    private static void PlayOneOf(IReadOnlyList<string?> clips, IRandom random) => Play(clips.Count > 0 ? random.Pick(clips) : null);

    private static void Play(string? clip)
    {
        if (clip is not null)
        {
            JSAudioManager.PlaySoundEffect(clip);
        }
    }
}
