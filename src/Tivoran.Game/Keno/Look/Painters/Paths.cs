namespace Tivoran.Game.Keno;

internal static class Paths
{
    /// <summary>SVG path data for a line through the points.</summary>
    public static string Through(IEnumerable<Vector2> points) => "M" + string.Join('L', points.Select(point => $"{point.X:F1} {point.Y:F1}"));

    /// <summary>A line across the room, at a height given for each x.</summary>
    public static string Across(Func<float, float> height) =>
        Through(Enumerable.Range(-1, 163).Select(step => new Vector2(step * 8, height(step * 8))));
}
