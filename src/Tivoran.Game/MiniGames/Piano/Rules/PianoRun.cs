namespace Tivoran.Game.MiniGames.Piano.Rules;

/// <summary>A tune falling towards the keys. Heights are measured from the keys; only the lowest note can be played.</summary>
/// <param name="listening">The notes play themselves as they cross the scoring line.</param>
public sealed class PianoRun(Tune tune, bool listening)
{
    public const float ScoringLine = 32;

    /// <summary>How far above or below the scoring line a note still scores.</summary>
    public const float Window = 32;

    public const int BestPoints = 5;

    private const float BottomLine = ScoringLine - Window;
    private const float FirstHeight = 500;
    private const float HeightPerBeat = 25;

    private static readonly float[] FallSpeeds = [75, 120, 180];

    private float fallen;

    public static int SpeedCount => FallSpeeds.Length;

    public Tune Tune => tune;

    public bool Listening => listening;

    /// <summary>How many notes were played or missed, which is also the index of the lowest one left.</summary>
    public int Finished { get; private set; }

    public int Score { get; private set; }

    public Note? Lowest => Finished < tune.Notes.Count ? tune.Notes[Finished] : null;

    public static int CalculateScore(float height) => (int)MathF.Max(0, BestPoints - (BestPoints * MathF.Abs(height - ScoringLine) / Window));

    public float HeightOf(Note note) => FirstHeight + (HeightPerBeat * note.Beat) - fallen;

    public void Fall(float seconds, int speed) => fallen += FallSpeeds[speed] * seconds;

    /// <summary>Removes the lowest note if it has passed its line, however far: missed in a game, due to sound when listening.</summary>
    public Note? TakePassed()
    {
        if (Lowest is not { } note || HeightOf(note) >= (listening ? ScoringLine : BottomLine))
        {
            return null;
        }

        Finished++;
        return note;
    }

    /// <summary>The lowest note's key removes that note even when it is too early to score; any other key does nothing.</summary>
    public (Note Note, int Points)? Tap(int key)
    {
        if (Lowest is not { } note || note.Key != key)
        {
            return null;
        }

        var points = CalculateScore(HeightOf(note));
        Finished++;
        Score += points;
        return (note, points);
    }
}
