namespace Tivoran.SoundMaker.Music;

/// <summary>Note names such as C4 (middle C), F#5 and Bb3, and their key numbers, which count semitones with middle C at 60.</summary>
internal static class Pitch
{
    public static double Hz(string note) => Hz(Key(note));

    public static double Hz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    public static int Key(string note) =>
        Split(note) is var (semitone, rest) && int.TryParse(rest, out var octave)
            ? 12 * (octave + 1) + semitone
            : throw new FormatException($"\"{note}\" is not a note.");

    /// <summary>The semitones above C of the letter and accidental that begin <paramref name="name"/>, and what follows them.</summary>
    public static (int Semitone, string Suffix) Split(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        return name[1..] switch
        {
            _ when natural < 0 => throw new FormatException($"\"{name}\" does not start with a note."),
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }
}
