/*
 * Supplies three looping tunes, each written as a Song: a tempo, a row of chords, then layers of
 * melody, backing and drums, closed by Loop. Melodies are spelled out in bars of eight steps, one
 * bar for each chord. Backing patterns name no pitches and are far shorter than the tune, so the
 * harmony comes from the chord row.
 */
using static Tivoran.SoundMaker.Music.Instruments;

namespace Tivoran.SoundMaker.Recipes;

/// <summary>The tunes of the online bingo hall, the shooting gallery and the face game.</summary>
internal sealed class GameMusic : IRecipeBook
{
    /// <summary>
    /// The Loops flag goes with the closing Loop call in each builder; keep the two together.
    /// BingoHall's last chord, D7, leads back to its opening G6, which hides the seam.
    /// </summary>
    public IEnumerable<Recipe> Recipes =>
    [
        new("Bingo90_Music", Level.Music, BingoHall, Loops: true),
        new("Gallery_Music", Level.Music, Fairground, Loops: true),
        new("Face_Music", Level.Music, MusicBox, Loops: true),
    ];

    // Sparse, to leave room for the caller.
    private static Sound BingoHall() =>
        new Song(108, "G6 Em7 Am7 D7 G6 Em7 Am7 D7 C6 Bm7 Am7 D7", swing: 0.25)
            .Melody(Vibraphone, 0.4, """
                B5 - - D6 - - . . | . . B5 A5 G5 - . . | C6 - - E6 - - . . | . . C6 B5 A5 - . . |
                B5 - - D6 - - . . | . . E6 D6 B5 - G5 - | A5 - - C6 - - E5 - | F#5 - - - . . . . |
                G5 - A5 - E6 - - - | D6 - B5 - F#5 - - - | E5 - G5 - C6 - B5 - | A5 - - - . . F#5 A5 |
                """)
            .Backing(Guitar, 0.42, ". . C - . C C - |")
            .Backing(Strings, 0.1, "C - - - - - - - |")
            .Backing(Bass, 0.5, "R - - . F - - T |")
            .Drum(Drums.Kick, 0.2, "X...X...")
            .Drum(Drums.Brush, 0.12, "..X...X.")
            .Drum(Drums.Shaker, 0.07, "XxXxXxXx")
            .Loop();

    /// <summary>
    /// Sixteen chords meet sixteen melody bars, and the melody follows the harmony by hand: Bb5 in
    /// bar 10 belongs to C7, Ab5 in bar 12 to Fm, C#5 in bar 14 to A7. Changing a chord therefore
    /// means checking the same bar of the melody.
    /// </summary>
    private static Sound Fairground() =>
        new Song(152, "C C G7 G7 G7 G7 C C C C7 F Fm C A7 G7 C", swing: 0.15)
            .Melody(Piano, 0.7, """
                E5 G5 . E5 C6 - G5 - | A5 G5 F#5 G5 E5 - . . | D5 F5 . D5 B5 - G5 - | A5 G5 F#5 G5 D5 - . . |
                B4 D5 F5 A5 - G5 F5 - | D5 - G5 - B5 - A5 G5 | E5 - G5 E5 C5 - . . | . G4 A4 B4 C5 D5 D#5 - |
                E5 G5 . E5 C6 - G5 - | Bb5 - G5 E5 - G5 Bb5 - | A5 - C6 A5 - F5 A5 - | Ab5 - C6 Ab5 - F5 D5 - |
                E5 G5 C6 G5 - E5 G5 - | A5 - E5 C#5 - E5 A5 - | B5 A5 G5 F5 - D5 B4 - | C5 - G5 - C6 - . . |
                """)
            .Backing(Guitar, 0.5, ". . C . . . C . |")
            .Backing(Bass, 0.55, "R - . . F - . . |")
            .Drum(Drums.Kick, 0.2, "X...X...")
            .Drum(Drums.Snare, 0.1, "..X...X...X..xXx")
            .Drum(Drums.Block, 0.07, "...x...X")
            .Loop(1);

    /// <summary>
    /// Eight chords and eight melody bars. The last chord, G7, pulls towards the C of the first
    /// bar, so the repeat sounds like a continuation.
    /// </summary>
    private static Sound MusicBox() =>
        new Song(100, "C Am F G C Am Dm7 G7")
            .Melody(Celesta, 0.55, """
                G5 - E5 G5 C6 - . . | A5 - E5 A5 C6 - . . | C6 A5 F5 A5 C6 - D6 C6 | B5 - G5 - D5 - . . |
                G5 - E5 G5 C6 - E6 - | E6 D6 C6 - A5 - . . | F5 A5 D6 - C6 - A5 - | B5 - D6 - G5 - F5 - |
                """)
            .Backing(Marimba, 0.3, "0 2 1 2 3 2 1 2 |")
            .Backing(Strings, 0.1, "C - - - - - - - |")
            .Backing(Bass, 0.42, "R - - . F - - . |")
            .Drum(Drums.Shaker, 0.07, "x.Xxx.Xx")
            .Loop();
}
