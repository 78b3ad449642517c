/*
 * Defines the shapes and materials that the rooms choose from for cells and balls, each as an
 * outline with a finish. Outlines may have any size or origin, because Tile shifts and stretches
 * them to the cell; Widest limits how far they widen. Static properties are set from top to
 * bottom, so a tile made using with must stay below the one it copies.
 */
namespace Tivoran.Game.Keno;

internal static class Tiles
{
    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing.
    /// </summary>
    private const string Circle = "M0 23A23 23 0 1 1 46 23A23 23 0 1 1 0 23Z";
    private const string Capsule = "M23 0H47A23 23 0 0 1 47 46H23A23 23 0 0 1 23 0Z";
    private const string Block = "M4 0H66Q70 0 70 4V42Q70 46 66 46H4Q0 46 0 42V4Q0 0 4 0Z";

    public static Tile Gem { get; } = new("M11 0H59L70 11V35L59 46H11L0 35V11Z", Finishes.Facets);

    public static Tile RoundGem { get; } = Gem with { Outline = "M14 0H34L48 14V34L34 48H14L0 34V14Z" };

    /// <summary>
    /// Widest 1 keeps it round: a cell of 60 by 40 gives a width of 40, where Plate, with the same
    /// outline and the default of 2, fills all 60.
    /// </summary>
    public static Tile Sphere { get; } = new(Circle, Finishes.Sphere, Widest: 1);

    public static Tile StripedBall { get; } = Sphere with { Finish = Finishes.Striped };

    public static Tile TennisBall { get; } = Sphere with { Finish = Finishes.Seams };

    public static Tile Roll { get; } = Sphere with { Finish = Finishes.Seaweed };

    public static Tile Bubble { get; } = new(Circle, Finishes.Bubble, Widest: 1.24f);

    public static Tile Plate { get; } = new(Circle, Finishes.Rim);

    public static Tile Lozenge { get; } = new(Capsule, Finishes.Gloss);

    public static Tile Hexagon { get; } = new("M12 0H58L70 23 58 46H12L0 23Z", Finishes.Gloss);

    public static Tile Die { get; } = new("M10 0H36Q46 0 46 10V36Q46 46 36 46H10Q0 46 0 36V10Q0 0 10 0Z", Finishes.Pips, Widest: 1.14f);

    /// <summary>
    /// The absolute cosine of five times the angle peaks ten times in a turn, giving ten petals
    /// with a radius from 50 to 58.5.
    /// </summary>
    public static Tile Flower { get; } = new(Round(angle => 1 + (0.17f * MathF.Abs(MathF.Cos(5 * angle)))), Finishes.Sphere, Widest: 1.35f);

    public static Tile Clover { get; } = new(
        Round(angle => 1 + (0.62f * MathF.Sqrt(MathF.Abs(MathF.Sin(2 * angle))))), Finishes.Gloss, Widest: 1.25f);

    public static Tile Daub { get; } = new(
        "M9 0H41Q50 0 50 9V43a4 4 0 0 1-8 0a3 3 0 0 0-6 0v2a4 4 0 0 1-8 0v-3a3 3 0 0 0-6 0a4 4 0 0 1-8 0a3 3 0 0 0-6 0v2a4 4 0 0 1-8 0V9Q0 0 9 0Z",
        Finishes.Gloss);

    public static Tile Ticket { get; } = new("M0 0H70V17A6 6 0 0 0 70 29V46H0V29A6 6 0 0 0 0 17Z", Finishes.Inlay);

    public static Tile Arch { get; } = new("M0 46V17Q0 7 14 6Q28 5 35 0Q42 5 56 6Q70 7 70 17V46Z", Finishes.Candlelit);

    public static Tile Balloon { get; } = new(
        "M25 0C39 0 50 9 50 22C50 35 38 44 28 46L31 51H19L22 46C12 44 0 35 0 22C0 9 11 0 25 0Z", Finishes.Sphere, Widest: 1.06f);

    public static Tile Apple { get; } = new(
        "M24 7L25 0H29L27 7C42 1 50 12 50 24C50 40 38 53 25 49C12 53 0 40 0 24C0 12 9 1 24 7Z", Finishes.Sphere);

    public static Tile Leaf { get; } = new("M0 0H42Q70 0 70 28V46H28Q0 46 0 18Z", Finishes.Veins);

    public static Tile Crate { get; } = new(Block, Finishes.Grain, Widest: 1.2f);

    public static Tile Brick { get; } = new(Block, Finishes.Stone);

    public static Tile Boulder { get; } = new("M6 1L30 0 34 2 62 0 69 6 70 28 68 41 62 46 40 45 8 46 1 40 2 24 0 8Z", Finishes.Stone);

    public static Tile Bone { get; } = new(
        "M12 0Q20 0 23 5H47Q50 0 58 0C72 0 73 18 65 23C73 28 72 46 58 46Q50 46 47 41H23Q20 46 12 46C-2 46-3 28 5 23C-3 18-2 0 12 0Z",
        Finishes.Gloss);

    /// <summary>
    /// Samples the radius at 160 angles, 2.25 degrees apart, around the origin. The full turn is
    /// left out because it would repeat the first point, and Z closes the shape.
    /// </summary>
    private static string Round(Func<float, float> radius) => Paths.Through(Enumerable.Range(0, 160)
        .Select(step => step * MathF.Tau / 160)
        .Select(angle => 50 * radius(angle) * new Vector2(MathF.Cos(angle), MathF.Sin(angle)))) + "Z";
}
