namespace Tivoran.SoundMaker.Music;

/// <summary>
/// Plays written notes, one word a step: "C5 E5 . G5+C6 - -" is two short notes, a rest, and a pair held for three steps.
/// </summary>
internal static class Tune
{
    public static Sound Play(Instrument instrument, double step, string notes) =>
        Play(instrument, Steps(notes), index => index * step, (word, _) => Keys(word));

    public static Sound Play(Instrument instrument, string[] steps, Func<int, double> timeOf, Func<string, int, int[]> keysOf)
    {
        var dice = new Dice(steps.Length);
        var notes = new List<(double, Sound)>();
        foreach (var (index, word) in steps.Index().Where(step => step.Item is not ("." or "-")))
        {
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next == "-").Count();
            var seconds = timeOf(index + held) - timeOf(index);
            var keys = keysOf(word, index);

            // An uneven touch and a slight roll across a chord keep the playing from sounding mechanical.
            var touch = dice.Between(0.85, 1) / Math.Sqrt(keys.Length);
            notes.AddRange(keys.Select((key, voice) => (timeOf(index) + 0.006 * voice, instrument(Pitch.Hz(key), seconds).Gain(touch))));
        }

        return Sound.Mix(notes);
    }

    public static string[] Steps(string notes) => notes.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public static int[] Keys(string word) => [.. word.Split('+').Select(Pitch.Key)];
}
