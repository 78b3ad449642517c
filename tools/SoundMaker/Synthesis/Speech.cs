using System.ComponentModel;
using System.Diagnostics;
using Tivoran.SoundMaker.Output;

namespace Tivoran.SoundMaker.Synthesis;

/// <summary>Spoken words, from the flite synthesiser.</summary>
internal static class Speech
{
    public const string Woman = "slt";
    public const string Man = "rms";

    private const int FliteRate = 16000;

    /// <param name="within">The words are hurried, if need be, to fit this many seconds.</param>
    /// <param name="lift">Raises the voice by this factor, as excitement does.</param>
    public static Sound Say(string voice, string text, double within, double lift = 1)
    {
        var speech = Synthesise(voice, text, 1, lift);
        for (var stretch = 0.95; speech.Seconds > within && stretch > 0.5; stretch -= 0.05)
        {
            speech = Synthesise(voice, text, stretch, lift);
        }

        // The voices are dull and boomy as they come; consonants have to carry over music.
        return speech.HighPass(voice == Woman ? 260 : 110).Brighten(1500, 1.5).Fade(0.004, 0.03);
    }

    private static Sound Synthesise(string voice, string text, double stretch, double lift)
    {
        var file = Path.GetTempFileName();
        try
        {
            string[] settings = ["--setf", $"duration_stretch={stretch:0.00}", "--setf", $"f0_shift={lift:0.00}"];
            using var flite = Process.Start("flite", ["-voice", voice, .. settings, "-t", text, "-o", file]);
            flite.WaitForExit();
            return flite.ExitCode == 0
                ? Resample(WavFile.Read(file, FliteRate).Samples).HighPass(70).Trim(-42)
                : throw new IOException($"flite could not say \"{text}\".");
        }
        catch (Win32Exception error)
        {
            throw new IOException("Spoken clips need the flite program. Install it, or name only other clips.", error);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>Lanczos interpolation from flite's rate to ours.</summary>
    private static Sound Resample(double[] source)
    {
        const int Reach = 12;
        static double Sinc(double x) => x == 0 ? 1 : double.SinPi(x) / (Math.PI * x);
        return Sound.Generate((double)source.Length / FliteRate, time =>
        {
            var place = time * FliteRate;
            var sum = 0.0;
            for (var i = Math.Max(0, (int)place - Reach + 1); i <= Math.Min(source.Length - 1, (int)place + Reach); i++)
            {
                sum += source[i] * Sinc(place - i) * Sinc((place - i) / Reach);
            }

            return sum;
        });
    }
}
