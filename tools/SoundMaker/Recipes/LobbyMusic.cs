/*
 * Supplies the lobby's two looping tunes, both of sixteen bars with one chord to a bar. Each
 * builder hands its chords to a Song, adds melody, backing and drum layers, and ends with Loop. A
 * layer that joins late says so with fromBar, which counts from 0, so 8 is the start of the second
 * half.
 */
using static Tivoran.SoundMaker.Music.Instruments;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The lobby's two tunes.</summary>
internal sealed class LobbyMusic : IRecipeBook
{
    public IEnumerable<Recipe> Recipes =>
    [
        new("BackgroundMusic1", Level.Music, LoungeSwing, Loops: true),
        new("BackgroundMusic2", Level.Music, TerraceBossa, Loops: true),
    ];

    /// <summary>
    /// The melody fills all sixteen bars, and the strings enter at the second half to thicken it.
    /// The last bar, over G7, ends in a rising G4 B4 D5 that runs into the E5 of the first bar when
    /// the tune repeats.
    /// </summary>
    private static Sound LoungeSwing() =>
        new Song(118, "C6 Am7 Dm7 G7 Em7 A7 Dm7 G7 Fmaj7 Fm6 Em7 A7 Dm7 G7 C6 G7", swing: 0.3)
            .Melody(Vibraphone, 0.6, """
                E5 - G5 A5 - - G5 D5 | E5 - - C5 - - . . | D5 - F5 A5 - - G5 F5 | D5 - - B4 - - . . |
                . G5 G5 E5 B5 - G5 - | A5 - G5 E5 C#5 - . E5 | F5 - E5 D5 A5 - F5 - | G5 - - - . D5 E5 G5 |
                A5 - - C6 - - A5 G5 | Ab5 - - C6 - - Ab5 F5 | G5 - - B5 - - G5 E5 | G5 - E5 C#5 - - . . |
                D5 E5 F5 A5 - - C6 - | B5 - A5 G5 - F5 D5 - | E5 - C5 - - - . . | . . . . . G4 B4 D5 |
                """)
            .Backing(ElectricPiano, 0.36, "C - - C . . . . | . C - - . . C . |")
            .Backing(Strings, 0.14, "C - - - - - - - |", fromBar: 8)
            .Backing(Bass, 0.5, "R - T - F - T - | R - F - R - F T |")
            .Drum(Drums.Kick, 0.2, "X...x...")
            .Drum(Drums.Brush, 0.13, "..X...X...X...Xx")
            .Drum(Drums.Hat, 0.12, "X.XxX.Xx")
            .Loop();

    /// <summary>
    /// The melody is shared out in turn: marimba for bars 0 to 7, flute from bar 8, and the marimba
    /// again from bar 14, where the flute runs out. The last marimba phrase is two bars long, so 14
    /// + 2 ends exactly with the sixteen chords; a longer one would pass the end.
    /// </summary>
    private static Sound TerraceBossa() =>
        new Song(124, "F6 Gm7 Am7 Gm7 F6 Dm7 Gm7 C7 Bbmaj7 C7 Am7 Dm7 Gm7 C7 F6 C7")
            .Melody(Marimba, 0.7, """
                A5 - . C6 - A5 G5 F5 | G5 - . D5 - - . . | G5 - . C6 - A5 G5 E5 | F5 - . D5 - - . C5 |
                A5 - . C6 - A5 G5 F5 | A5 - . D6 - C6 A5 - | Bb5 - A5 G5 - F5 D5 - | E5 - G5 - - . . . |
                """)
            .Melody(Flute, 0.55, """
                D5 - F5 A5 - - - F5 | G5 - - E5 - - C5 - | E5 - G5 C6 - - - G5 | A5 - - F5 - - D5 - |
                . D5 F5 Bb5 - A5 G5 - | E5 - G5 - Bb5 - E5 - | F5 - - - - - . . | . . . . . . . . |
                """, fromBar: 8)
            .Melody(Marimba, 0.55, ". . . . . A5 C6 A5 | G5 - . E5 - C5 E5 G5 |", fromBar: 14)
            .Backing(Guitar, 0.5, "C - . C - . C - | . . C - . C - - |")
            .Backing(Strings, 0.13, "C - - - - - - - |")
            .Backing(Bass, 0.5, "R - - F F - - R |")
            .Drum(Drums.Kick, 0.22, "X..xX..x")
            .Drum(Drums.Block, 0.1, "X..X..X...X..X..")
            .Drum(Drums.Shaker, 0.1, "XxxXxxXx")
            .Loop();
}
