namespace Tivoran.SoundMaker.Music;

/// <summary>A chord symbol such as C, F#m or Bbmaj7, voiced in one fixed octave so that changes move smoothly.</summary>
internal sealed class Chord
{
    private static readonly int LowestBass = Pitch.Key("E2");
    private static readonly int LowestVoice = Pitch.Key("G3");

    private readonly int[] intervals;
    private readonly int bass;
    private readonly int[] voices;

    public Chord(string symbol)
    {
        var (root, quality) = Pitch.Split(symbol);
        intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is not a chord."),
        };
        bass = Above(LowestBass, root);
        voices = [.. intervals.Select(interval => Above(LowestVoice, root + interval)).Order()];
    }

    /// <summary>R, T and F are the bass's root, third and fifth; C is the whole chord; a digit is one voice, the lowest being 0.</summary>
    public int[] Keys(string figure) => figure switch
    {
        "R" => [bass],
        "T" => [bass + intervals[1]],
        "F" => [Above(LowestBass, bass + intervals[2])],
        "C" => voices,
        _ => [voices[int.Parse(figure) % voices.Length] + 12 * (int.Parse(figure) / voices.Length)],
    };

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
