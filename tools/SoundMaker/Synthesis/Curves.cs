namespace Tivoran.SoundMaker.Synthesis;

internal static class Curves
{
    /// <summary>Passes through evenly spaced <paramref name="points"/> in <paramref name="seconds"/>, then holds the last.</summary>
    public static Curve Glide(double seconds, params double[] points) => time =>
    {
        var place = Math.Min(time / seconds, 1) * (points.Length - 1);
        var index = (int)place;
        return double.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], place - index);
    };

    /// <summary>Heads quickly from one value to another, like the pitch of a struck drum skin.</summary>
    public static Curve Settle(double from, double to, double seconds) => time => to + (from - to) * Math.Exp(-time / seconds);

    /// <summary>A pitch with a player's vibrato, which sets in once the note has begun.</summary>
    public static Curve Vibrato(double hz, double depth, double rate = 5.5) =>
        time => hz * (1 + depth * Math.Min(1, time / 0.3) * Math.Sin(Math.Tau * rate * time));
}
