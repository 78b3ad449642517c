/*
 * Checks stored clips against their recipes and describes them in one line each. The public Faults
 * compares the names in the folder with the recipes, then reads each matched clip and passes it to
 * the private Faults. That one tests length, level and edges, and hands loops to ClicksAtSeam and
 * DropsOutAtSeam. Results are lazy: clips are read as the caller enumerates.
 */
namespace Tivoran.SoundMaker.Output;

/// <summary>Judges the stored clips. It makes none of them, so it runs without a speech synthesiser.</summary>
internal static class Inspection
{
    private const double LoudnessTolerance = 1.5;

    public static string Describe(Recipe recipe, Sound clip) =>
        $"{recipe.Name,-24}{clip.Seconds,6:0.00} s{Loudness.Of(clip, recipe.Loops),7:0.0} dB"
        + $"  peak {Loudness.Decibels(clip.Peak),5:0.0} dB{(recipe.Loops ? "  loop" : "")}";

    public static IEnumerable<string> Faults(IReadOnlyList<Recipe> recipes, SoundFolder folder)
    {
        var stored = folder.Names.ToHashSet();
        var strays = stored.Except(recipes.Select(recipe => recipe.Name)).Order().Select(name => $"{name}: the file has no recipe");
        return strays.Concat(
            from recipe in recipes
            from fault in stored.Contains(recipe.Name) ? Faults(recipe, folder.Read(recipe.Name)) : ["the recipe has no file"]
            select $"{recipe.Name}: {fault}");
    }

    private static IEnumerable<string> Faults(Recipe recipe, Sound clip)
    {
        // Stopping here also shields the checks below, which index the first sample and slice 0.02
        // seconds off each end.
        if (clip.Seconds < 0.02 || clip.Peak < 0.05)
        {
            yield return "too short or too faint to hear";
            yield break;
        }

        // Mastering limits peaks to 0.89, so a clip it has finished stays well under this.
        if (clip.Peak > 0.98)
        {
            yield return "clipped";
        }

        var loudness = Loudness.Of(clip, recipe.Loops);
        // Level values are decibels, so Normal, at -18, accepts -19.5 to -16.5.
        if (Math.Abs(loudness - (int)recipe.Level) > LoudnessTolerance)
        {
            yield return $"loudness is {loudness:0.0} dB, not {(int)recipe.Level} dB";
        }

        if (recipe.Loops ? ClicksAtSeam(clip.Samples) : Math.Max(Math.Abs(clip.Samples[0]), Math.Abs(clip.Samples[^1])) > 0.002)
        {
            yield return "clicks where it starts or ends";
        }

        if (recipe.Loops && DropsOutAtSeam(clip))
        {
            yield return "falls silent at its seam";
        }
    }

    /// <summary>A click is a sharper kink in the wave at the join than anywhere close by.</summary>
    private static bool ClicksAtSeam(double[] samples)
    {
        var reach = Sound.Count(0.003);
        double[] join = [.. samples[^reach..], .. samples[..reach]];
        // The second difference: 0.1, 0.2, 0.3 gives 0, while 0.1, 0.2, 0.6 gives 0.3.
        double Kink(int i) => Math.Abs(join[i - 1] - 2 * join[i] + join[i + 1]);
        // The seam lies between reach - 1 and reach, so only kinks centred on those two span it,
        // and they are kept out of the comparison.
        var nearby = Enumerable.Range(1, join.Length - 2).Where(i => i != reach - 1 && i != reach).Max(Kink);
        // The added 0.001 keeps tiny kinks in a nearly flat join from counting as clicks.
        return Math.Max(Kink(reach - 1), Kink(reach)) > 1.5 * nearby + 0.001;
    }

    private static bool DropsOutAtSeam(Sound clip)
    {
        var reach = Sound.Count(0.02);
        // The quieter end decides: with a peak of 0.5, either end staying below 0.01 is a dropout.
        return Math.Min(new Sound(clip.Samples[..reach]).Peak, new Sound(clip.Samples[^reach..]).Peak) < 0.02 * clip.Peak;
    }
}
