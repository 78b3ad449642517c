/*
 * Makes one recipe per semitone upwards from C4: key % 12 picks the name and key / 12 the octave
 * digit, so key 13 is Piano_DOs4 and key 24 is Piano_DO5.
 */
using static Tivoran.SoundMaker.Music.Instruments;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The piano game's 25 keys, DO3 (middle C) to DO5.</summary>
internal sealed class PianoSounds : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        .. Enumerable.Range(0, 25).Select(key => new Recipe(
            $"Piano_{Names[key % 12]}{3 + key / 12}",
            Level.Bold,
            () => Piano(Pitch.Hz(Pitch.Key("C4") + key), 1.3).Reverb(0.8, 0.12))),
    ];

    private static string[] Names => ["DO", "DOs", "RE", "REs", "MI", "FA", "FAs", "SOL", "SOLs", "LA", "LAs", "SI"];
}
