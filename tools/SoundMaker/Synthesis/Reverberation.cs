/*
 * Adds an echoing tail to a sound. Reverb pads the sound with silence, smears it through Diffuse,
 * then feeds it to delay lines whose mixed outputs return to their inputs. The state is created
 * per call and relies on Map visiting samples in order.
 */
namespace Tivoran.SoundMaker.Synthesis;

/// <summary>A room around a sound: eight delay lines that feed one another.</summary>
internal static class Reverberation
{
    // Primes, so that no two echoes keep landing together.
    private static readonly int[] LineLengths = [523, 653, 769, 907, 1049, 1201, 1367, 1543];
    private static readonly int[] DiffuserLengths = [59, 113, 181, 277];

    /// <param name="seconds">The time the room takes to fall by 60 dB.</param>
    public static Sound Reverb(this Sound sound, double seconds, double wet = 0.25)
    {
        var lines = Array.ConvertAll(LineLengths, length => new double[length]);
        // Gain per lap, so that laps totalling the given time multiply to 0.001: for one second,
        // the 523-sample line keeps about 0.85.
        var losses = Array.ConvertAll(LineLengths, length => Math.Pow(0.001, length / (seconds * Sound.Rate)));
        var echoes = new double[lines.Length];
        // The appended silence gives the tail room to ring after the sound ends.
        var input = DiffuserLengths.Aggregate(sound.With(Sound.Generate(seconds, _ => 0), sound.Seconds).HighPass(200), Diffuse);
        var clock = 0;
        var room = input.Map((sample, _) =>
        {
            double sum = 0, heard = 0;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] = double.Lerp(echoes[i], lines[i][clock % lines[i].Length], 0.75);
                sum += echoes[i];
                heard += i % 2 == 0 ? echoes[i] : -echoes[i];
            }

            for (var i = 0; i < lines.Length; i++)
            {
                // Needs the full sum, hence the second loop. The reflection keeps total energy:
                // eight echoes of 1 each become -1, so only losses and damping shrink them.
                lines[i][clock % lines[i].Length] = sample + losses[i] * (echoes[i] - 2 * sum / lines.Length);
            }

            clock++;
            return heard / Math.Sqrt(lines.Length);
        });
        return sound.With(room.Fade(0.001, seconds / 4), gain: wet);
    }

    private static Sound Diffuse(Sound sound, int length)
    {
        const double Feedback = 0.6;
        var line = new double[length];
        var place = 0;
        return sound.Map((sample, _) =>
        {
            var delayed = line[place];
            var fed = line[place] = sample + Feedback * delayed;
            place = (place + 1) % length;
            // Subtracting the feedback makes this an all-pass: it spreads clicks without colouring
            // the spectrum.
            return delayed - Feedback * fed;
        });
    }
}
