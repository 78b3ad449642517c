namespace Tivoran.Game.Bingo;

/// <summary>The measures of a card: one square, the band of letters above the squares and the band for the button below.</summary>
public sealed record CardShape(Vector2 Pitch, float Head, float Foot)
{
    private const float Margin = 8;

    public Vector2 Size => (Pitch * CardGrid.Side) + new Vector2(2 * Margin, Head + Foot);

    public Vector2 Tile => Pitch - new Vector2(3);

    public float HeadY => ((Size.Y - Head) / 2) - 2;

    public float FootY => ((Foot - Size.Y) / 2) + 2;

    public Vector2 At(int square) =>
        new((CardGrid.ColumnOf(square) - 2) * Pitch.X, ((2 - CardGrid.RowOf(square)) * Pitch.Y) + ((Foot - Head) / 2));
}
