namespace Tivoran.SoundMaker.Output;

/// <summary>Turns what a recipe makes into a finished clip: clean edges, the right loudness, no clipping.</summary>
internal static class Mastering
{
    private const double Ceiling = 0.89;

    public static Sound Finish(Recipe recipe)
    {
        var sound = recipe.Make();
        sound = recipe.Loops ? Centre(sound) : sound.HighPass(30).Trim(-54).Fade(0.001, 0.02);

        // Limiting takes some loudness away again, so the two are repeated until they settle.
        for (var pass = 0; pass < 4; pass++)
        {
            sound = Limit(sound.Gain(Loudness.Amplitude((int)recipe.Level - Loudness.Of(sound, recipe.Loops))), recipe.Loops);
        }

        return sound;
    }

    private static Sound Centre(Sound sound)
    {
        var offset = sound.Samples.Average();
        return new(Array.ConvertAll(sound.Samples, sample => sample - offset));
    }

    /// <summary>Ducks smoothly around each peak that passes the ceiling. A loop is gone round twice, to duck across its seam.</summary>
    private static Sound Limit(Sound sound, bool loops)
    {
        var attack = Math.Exp(-1.0 / Sound.Count(0.002));
        var release = Math.Exp(-1.0 / Sound.Count(0.03));
        var duck = Array.ConvertAll(sound.Samples, sample => Math.Max(0, 1 - Ceiling / Math.Abs(sample)));
        var length = duck.Length;
        var steps = loops ? 2 * length : length;
        for (var i = 1; i < steps; i++)
        {
            duck[i % length] = Math.Max(duck[i % length], duck[(i - 1) % length] * release);
        }

        for (var i = steps - 2; i >= 0; i--)
        {
            duck[i % length] = Math.Max(duck[i % length], duck[(i + 1) % length] * attack);
        }

        return new([.. sound.Samples.Select((sample, i) => sample * (1 - duck[i]))]);
    }
}
