/*
 * Builds gradient paints, Across from left to right with given colours and Gold from top to bottom
 * with fixed ones.
 */
namespace Tivoran.Game.Kit;

public static class Gradient
{
    public static SKPaint Across(float left, float right, params SKColor[] colours) => Brush.Linear(new(left, 0), new(right, 0), colours);

    /// <summary>Polished gold, lit from above.</summary>
    public static SKPaint Gold(float top, float bottom) => Brush.Vertical(top, bottom, 0xFFFFF3B0, 0xFFFFC93C, 0xFFD98A14, 0xFFFFD75E);
}
