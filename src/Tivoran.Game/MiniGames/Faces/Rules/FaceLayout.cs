namespace Tivoran.Game.MiniGames.Faces.Rules;

/// <summary>Where the silhouettes and the loose faces stand, in world units, and how many pixels wide they are.</summary>
public sealed record FaceLayout(IReadOnlyList<Vector2> Targets, IReadOnlyList<Vector2> Starts, float SilhouetteSize, float ShapeSize)
{
    public static IReadOnlyList<FaceLayout> All { get; } =
    [
        new(Row(1.5f, -4.5f, 0, 4.5f), Row(-2.3f, -4, 0, 4), 188, 158),
        new(Row(1.5f, -5.5f, -2.75f, 0, 2.75f, 5.5f), Row(-2.3f, -5.5f, -2.75f, 0, 2.75f, 5.5f), 163, 148),
        new(
            [.. Row(2.5f, -4.5f, -2, 2, 4.5f), .. Row(0.5f, -3, 0, 3)],
            [.. Row(-1.7f, -3.5f, 0, 3.5f), .. Row(-3.3f, -4.5f, -2, 2, 4.5f)],
            123,
            113),
    ];

    private static Vector2[] Row(float y, params float[] xs) => [.. xs.Select(x => new Vector2(x, y))];
}
