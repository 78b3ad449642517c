using static Tivoran.SoundMaker.Music.Instruments;

namespace Tivoran.SoundMaker.Music;

/// <summary>The arrangements that short musical clips share, so that the games sound like one family.</summary>
internal static class Jingles
{
    /// <summary>Good news, lightly.</summary>
    public static Sound Chime(double step, string notes) =>
        Tune.Play(Celesta, step, notes).With(Tune.Play(Marimba, step, notes), gain: 0.5).Reverb(0.7, 0.2).Normalize();

    /// <summary>Brass doubled by bells, with a drum, a cymbal and glitter under the last note.</summary>
    public static Sound Fanfare(double step, string notes)
    {
        var climax = step * Array.FindLastIndex(Tune.Steps(notes), word => word is not ("-" or "."));
        return Tune.Play(Brass, step, notes)
            .With(Tune.Play((hz, seconds) => Celesta(hz * 2, seconds), step, notes), gain: 0.35)
            .With(Drums.Tom, climax, 0.5)
            .With(Drums.Cymbal, climax, 0.18)
            .With(Foley.Sparkle(0.8), climax, 0.2)
            .Reverb(1.1)
            .Normalize();
    }

    /// <summary>Bad news, gently: a muted horn.</summary>
    public static Sound Sigh(double step, string notes) =>
        Tune.Play(Brass, step, notes).LowPass(1100).With(Tune.Play(Marimba, step, notes), gain: 0.5).Reverb(0.6, 0.15).Normalize();
}
