namespace Tivoran.Game.Slots;

/// <summary>How a payline is drawn: its corners, each beside the cell that the line crosses on a reel. The nudges keep lines apart.</summary>
public sealed record LineShape(SKColor Colour, params (int Reel, int Right, int Up)[] Corners)
{
    private const float NudgeLength = 4;

    /// <summary>The colour of the first stroke, where it differs from the rest.</summary>
    public SKColor? LeadColour { get; init; }

    /// <summary>The corners, measured from the middle of the reel window.</summary>
    public IEnumerable<Vector2> Points(int[] rows) =>
        Corners.Select(corner => Cabinet.CellCentre(corner.Reel, rows[corner.Reel]) + (new Vector2(corner.Right, corner.Up) * NudgeLength));
}
