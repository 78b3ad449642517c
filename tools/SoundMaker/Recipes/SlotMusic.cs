/*
 * Supplies two looping tunes for the slot rooms, each a Song of sixteen chords with melody,
 * backing and drums on top. Both bring in something new at bar 8, counted from 0, so the second
 * half differs from the first. The last chord of each leads back to its opening one, and Loop
 * closes the tune.
 */
using static Tivoran.SoundMaker.Music.Instruments;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The tunes of the haunted slot room and the mountain one.</summary>
internal sealed class SlotMusic : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new("Slot1Background", Level.Music, HauntedTiptoe, Loops: true),
        new("Slot3Background", Level.Music, MountainTrail, Loops: true),
    ];

    /// <summary>
    /// The celesta plays the melody for eight bars, then the theremin takes over at bar 8 while the
    /// celesta drops back to a quiet accompaniment. Melody notes are fixed, not taken from the
    /// chords: the G#5 in the seventh and fifteenth bars belongs to E7, so a new chord there needs
    /// new notes.
    /// </summary>
    private static Sound HauntedTiptoe() =>
        new Song(112, "Dm Dm Gm A7 Dm Bb E7 A7 Gm Dm A7 Dm Bb Gm E7 A7", swing: 0.2)
            .Melody(Celesta, 0.55, """
                D5 . F5 . A5 G#5 A5 . | D6 . A5 . F5 E5 D5 . | G5 . Bb5 . D6 C#6 D6 . | C#6 - A5 - E5 - . . |
                D5 . F5 . A5 G#5 A5 . | Bb5 . F5 . D5 F5 Bb5 . | G#5 . B5 . E5 . D5 . | C#5 - E5 - A4 - . . |
                """)
            .Melody(Theremin, 0.45, """
                Bb5 - - - - - G5 - | A5 - - - F5 - - - | E5 - - - G5 - C#5 - | D5 - - - - - . . |
                F5 - - - Bb5 - - - | D6 - - - Bb5 - G5 - | G#5 - - - B5 - - - | A5 - - - - - . . |
                """, fromBar: 8)
            .Backing(Celesta, 0.16, ". 3 4 5 . 5 4 3 |", fromBar: 8)
            .Backing(Pizzicato, 0.55, ". . C . . . C . | . . C . . C C . |")
            .Backing(Strings, 0.17, "C - - - - - - - |")
            .Backing(Bass, 0.55, "R - . . F - . . | R - . . F - T . |")
            .Drum(Drums.Tom, 0.18, "X.......X.....x.")
            .Drum(Drums.Block, 0.1, "..x...x...x..xXx")
            .Drum(Drums.Shaker, 0.07, "x.Xxx.Xx")
            .Loop(2);

    /// <summary>
    /// The flute carries all sixteen bars, and the brass joins quietly for the second half. The two
    /// closing bars of D give a long rest on D5 before the tune returns to Em.
    /// </summary>
    private static Sound MountainTrail() =>
        new Song(106, "Em C G D Em C D Em C G Am Em C G D D")
            .Melody(Flute, 0.6, """
                E5 - - G5 B5 - A5 G5 | E5 - - - - . D5 E5 | G5 - - A5 B5 - D6 B5 | A5 - - - - - . . |
                E5 - - G5 B5 - A5 G5 | E5 - G5 - C6 - B5 G5 | A5 - - F#5 D5 - F#5 - | E5 - - - - - . . |
                G5 - C6 - E6 - - D6 | D6 - B5 - G5 - - . | A5 - C6 - E6 - D6 C6 | B5 - - - - - . . |
                C6 - - B5 G5 - E5 G5 | B5 - - A5 G5 - D5 G5 | A5 - - - F#5 - E5 - | D5 - - - - - . . |
                """)
            .Backing(Harp, 0.36, "0 2 3 4 2 3 1 2 |")
            .Backing(Strings, 0.17, "C - - - - - - - |")
            .Backing(Brass, 0.14, "C - - C - - . . |", fromBar: 8)
            .Backing(Bass, 0.5, "R - - R - - F - |")
            .Drum(Drums.Kick, 0.24, "X..x....")
            .Drum(Drums.Tom, 0.2, "....X..x....X.xx")
            .Drum(Drums.Shaker, 0.08, "XxxXxxXx")
            .Loop(2);
}
