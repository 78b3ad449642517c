/*
 * Deals a puzzle by pairing the targets of a picked layout, in order, with rearranged faces and
 * starts, and prices the time taken.
 */
namespace Tivoran.Game.MiniGames.Faces.Rules;

public sealed record FacePuzzle(FaceLayout Layout, IReadOnlyList<Shape01> Shapes)
{
    /// <summary>
    /// Each number below this indexes the picture names in FaceView, so both must change together.
    /// </summary>
    public const int FaceCount = 18;

    public bool IsSolved => Shapes.All(shape => shape.IsPlaced);

    public static long Reward(int seconds) => Math.Max(0, 100 - seconds);

    public static FacePuzzle Deal(IRandom random)
    {
        var layout = random.Pick(FaceLayout.All);
        var faces = Enumerable.Range(0, FaceCount).ToArray();
        random.SwapAbout(faces);
        var starts = layout.Starts.ToArray();
        random.SwapAbout(starts);
        return new FacePuzzle(layout, [.. layout.Targets.Select((target, i) => new Shape01(faces[i], starts[i], target))]);
    }
}
