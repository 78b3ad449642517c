/*
 * Holds the built-in tunes as text and turns them once into notes with start beats. Parse keeps a
 * running beat, so the order of the text is the order of Notes, which PianoRun relies on to find
 * the lowest note.
 */
namespace Tivoran.Game.MiniGames.Piano.Rules;

public sealed record Tune(string Title, IReadOnlyList<Note> Notes)
{
    public static IReadOnlyList<Tune> All { get; } =
    [
        Parse("Minuet in G", """
            RE4 SOL3:0.5 LA3:0.5 SI3:0.5 DO4:0.5 RE4 SOL3 SOL3 MI4 DO4:0.5 RE4:0.5 MI4:0.5 FAs4:0.5 SOL4 SOL3 SOL3 DO4 RE4:0.5
            DO4:0.5 SI3:0.5 LA3:0.5 SI3 DO4:0.5 SI3:0.5 LA3:0.5 SOL3:0.5 FAs3 SOL3:0.5 LA3:0.5 SI3:0.5 SOL3:0.5 LA3:3 RE4 SOL3:0.5
            LA3:0.5 SI3:0.5 DO4:0.5 RE4 SOL3 SOL3 MI4 DO4:0.5 RE4:0.5 MI4:0.5 FAs4:0.5 SOL4 SOL3 SOL3 DO4 RE4:0.5 DO4:0.5 SI3:0.5
            LA3:0.5 SI3 DO4:0.5 SI3:0.5 LA3:0.5 SOL3:0.5 LA3 SI3:0.5 LA3:0.5 SOL3:0.5 FAs3:1.5 SOL3:2
            """),
        Parse("Lullaby", """
            LA3 LAs3 LA3 SOL3 FA3 SOL3 FA3:3 FA3 LAs3 LAs3 LAs3 DO4 RE4 DO4:3 SOL3 FA3 SOL3 SOL3 FA3 SOL3 LAs3:3 LA3 LA3 LA3 LAs3
            LA3 LAs3 DO4:3 FA3 FA3 FA3 FA3 FA3 FA3 LAs3:3 FA3 FA3 FA3 FA3 FA3 FA3 LA3:3 LAs3 DO4 LAs3 LA3 LAs3 DO4 SOL3:3 LA3 LAs3
            LA3 SOL3 FA3 SOL3 FA3:3 LA3 LAs3 LA3 SOL3 FA3 SOL3 FA3:3
            """),
        Parse("Ode to Joy", """
            FAs4 FAs4 SOL4 LA4 LA4 SOL4 FAs4 MI4 RE4 RE4 MI4 FAs4 FAs4:1.5 MI4:0.5 MI4:2 FAs4 FAs4 SOL4 LA4 LA4 SOL4 FAs4 MI4 RE4
            RE4 MI4 FAs4 MI4:1.5 RE4:0.5 RE4:2 MI4:2 FAs4 RE4 MI4 FAs4:0.5 SOL4:0.5 FAs4 RE4 MI4 FAs4:0.5 SOL4:0.5 FAs4 MI4 RE4 MI4
            LA3:2 FAs4 FAs4 SOL4 LA4 LA4 SOL4 FAs4 MI4 RE4 RE4 MI4 FAs4 MI4:1.5 RE4:0.5 RE4:2
            """),
    ];

    /// <param name="notes">Key names. A note lasts one beat unless a colon gives its length.</param>
    private static Tune Parse(string title, string notes)
    {
        var parsed = new List<Note>();
        var beat = 0f;
        // Names must be parted by a single space or newline: an empty entry is no key name, and
        // PianoKeys.Parse throws on it.
        foreach (var note in notes.Split(' ', '\n'))
        {
            var fields = note.Split(':');
            parsed.Add(new Note(PianoKeys.Parse(fields[0]), beat));
            // A length only moves the start of what follows: RE4 SOL3:0.5 LA3:0.5 start at beats
            // 0, 1 and 1.5, and the next note at 2.
            beat += fields is [_, var length] ? float.Parse(length) : 1;
        }

        return new Tune(title, parsed);
    }
}
