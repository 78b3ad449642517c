/*
 * Shows a PianoRun as notes on a sheet that slides down towards the keys. Show rebuilds the sheet
 * for a new run or empties it for null, Follow slides it as the run falls, and Take removes one
 * note with its effects. The notes stay still within the sheet, so one move carries them all.
 */
using Tivoran.Game.MiniGames.Piano.Rules;

namespace Tivoran.Game.MiniGames.Piano;

/// <summary>The falling notes, and the band around the gold line in which they score. Its origin is on the keys' upper edge.</summary>
public sealed class NoteLanes : Node
{
    /// <summary>Pixels for a unit of height.</summary>
    private const float Zoom = 2.2f;
    private const float Band = 2 * PianoRun.Window * Zoom;

    /// <summary>
    /// Records compare by value, so two notes of a tune with the same key and beat would share one
    /// entry.
    /// </summary>
    private readonly Dictionary<Note, Node> notes = [];
    private readonly Node sheet;
    private readonly Label getReady;
    private readonly Particles sparks;

    public NoteLanes()
    {
        Y = Keyboard.Top;
        for (var lane = 0; lane <= Keyboard.WhiteKeys; lane++)
        {
            Add(new Box(1, 400, SKColors.White.Faded(0.1f)), (lane - (Keyboard.WhiteKeys / 2f)) * Keyboard.KeyWidth, 200);
        }

        Add(new Sprite(new Art(Stage.Width, Band, PaintBand)), 0, PianoRun.ScoringLine * Zoom);
        getReady = Add(new Label("GET READY", Styles.Title(64)) { Alpha = 0 }, 0, 250);
        sheet = Add(new Node());
        sparks = Add(new Particles(new ParticleStyle(CoinBurst.Spark) { Life = 0.5f, Speed = 240, Spin = 200, Additive = true }));
    }

    public PianoRun? Run { get; private set; }

    public void Show(PianoRun? run)
    {
        Run = run;
        sheet.Clear();
        notes.Clear();
        getReady.Alpha = run is null ? 0 : 1;
        if (run is null)
        {
            return;
        }

        getReady.FadeTo(0, 0.4f).Delay(1.6f);
        // The sheet's origin is the first note, so a tune needs at least one. That note starts at
        // 500 * 2.2 = 1100, and one a beat later lies 25 * 2.2 = 55 above it.
        sheet.Y = run.HeightOf(run.Tune.Notes[0]) * Zoom;
        foreach (var note in run.Tune.Notes)
        {
            var colour = Keyboard.ColourOf(note.Key);
            var art = KitArt.Gloss(PianoKeys.IsSharp(note.Key) ? 48 : 70, 26, colour, radius: 12, glow: colour);
            notes[note] = sheet.Add(new Sprite(art), Keyboard.XOf(note.Key), (run.HeightOf(note) * Zoom) - sheet.Y);
        }
    }

    public void Follow(PianoRun run) => sheet.StepTo(new Vector2(0, run.HeightOf(run.Tune.Notes[0]) * Zoom));

    public void Take(Note note, bool struck, int points = 0)
    {
        // Summed because the sparks and the text are children of this node, while the note's
        // position is relative to the sheet.
        var at = sheet.Position + notes[note].Position;
        notes[note].Remove();
        sparks.Burst(struck ? 10 : 0, at);
        if (points > 0)
        {
            Add(new RisingText(points, at, 34));
        }
    }

    private static void PaintBand(SKCanvas canvas)
    {
        // Brightest in the middle, where the line marks the height that pays the most.
        SKColor[] glow = [.. new[] { 0, 0.1f, 0.4f, 0.1f, 0 }.Select(opacity => Palette.Gold.Faded(opacity))];
        canvas.DrawRect(0, 0, Stage.Width, Band, Brush.Vertical(0, Band, glow));
        canvas.DrawRect(0, (Band / 2) - 2, Stage.Width, 4, Brush.Solid(Palette.PaleGold));
    }
}
