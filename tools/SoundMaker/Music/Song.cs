namespace Tivoran.SoundMaker.Music;

/// <summary>A loop in four-four time with one chord and eight steps a bar, built up line by line.</summary>
/// <param name="swing">How late the off-beats fall, as a share of a step.</param>
internal sealed class Song(double beatsPerMinute, string chords, double swing = 0)
{
    private const int StepsPerBar = 8;

    private readonly Chord[] bars = [.. Tune.Steps(chords).Select(symbol => new Chord(symbol))];
    private readonly List<(double, Sound)> lines = [];

    private int StepCount => bars.Length * StepsPerBar;

    /// <summary>Adds notes as <see cref="Tune"/> writes them, with | after each bar.</summary>
    public Song Melody(Instrument instrument, double gain, string notes, int fromBar = 0) =>
        Add(gain, Tune.Play(instrument, Steps(notes), step => TimeOf(fromBar * StepsPerBar + step), (word, _) => Tune.Keys(word)));

    /// <summary>Repeats a pattern of figures (see <see cref="Chord.Keys"/>) over the chords to the end of the song.</summary>
    public Song Backing(Instrument instrument, double gain, string figures, int fromBar = 0)
    {
        var pattern = Steps(figures);
        var steps = Enumerable.Range(0, StepCount).Select(step => step < fromBar * StepsPerBar ? "." : pattern[step % pattern.Length]);
        return Add(gain, Tune.Play(instrument, [.. steps], TimeOf, (figure, step) => bars[step / StepsPerBar].Keys(figure)));
    }

    /// <summary>Repeats a rhythm, as <see cref="Drums"/> writes it, throughout.</summary>
    public Song Drum(Sound drum, double gain, string rhythm) =>
        Add(gain, Drums.Beat(drum, TimeOf, string.Concat(Enumerable.Range(0, StepCount).Select(step => rhythm[step % rhythm.Length]))));

    public Sound Loop(double reverbSeconds = 1.4) =>
        Sound.Mix(lines).Brighten(1600, 1.6).Reverb(reverbSeconds, 0.22).HighPass(35).Wrap(TimeOf(StepCount));

    private static string[] Steps(string written)
    {
        var uneven = written.Split('|', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault(bar => Tune.Steps(bar).Length != StepsPerBar);
        return uneven is null
            ? Tune.Steps(written.Replace('|', ' '))
            : throw new FormatException($"The bar \"{uneven.Trim()}\" does not have {StepsPerBar} steps.");
    }

    private double TimeOf(int step) => (step + step % 2 * swing) * 30 / beatsPerMinute;

    private Song Add(double gain, Sound line)
    {
        lines.Add((0, line.Gain(gain)));
        return this;
    }
}
