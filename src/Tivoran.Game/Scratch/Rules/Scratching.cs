namespace Tivoran.Game.Scratch.Rules;

/// <summary>How much cover is left on each of a ticket's completion points.</summary>
public sealed class Scratching(IReadOnlyList<Vector2> completionPoints)
{
    private const float BrushWidth = 100;
    private const float Clear = 0.2f;

    private readonly float[] cover = [.. completionPoints.Select(_ => 1f)];

    public bool IsFinished => cover.All(left => left <= Clear);

    /// <summary>A stroke clears what lies on its line and thins what lies within half a brush of it.</summary>
    public void Scratch(Vector2 from, Vector2 to)
    {
        for (var i = 0; i < cover.Length; i++)
        {
            var distance = Vector2.Distance(completionPoints[i], NearestPoint(from, to, completionPoints[i]));
            var strength = MathF.Pow(360, -MathF.Pow(distance / BrushWidth, 3));
            cover[i] *= strength > 0.5f ? 1 - strength : 1;
        }
    }

    private static Vector2 NearestPoint(Vector2 lineStart, Vector2 lineEnd, Vector2 point)
    {
        var line = lineEnd - lineStart;
        return lineStart + (line * Math.Clamp(Vector2.Dot(point - lineStart, line) / line.LengthSquared(), 0, 1));
    }
}
