namespace Tivoran.Game.Bingo;

/// <summary>The landscapes, one of which is drawn for each game.</summary>
public static class BingoCardThemes
{
    public static IReadOnlyList<Theme> All { get; } =
    [
        Landscape("bingocard-beach", 0xFF1290C8),
        Landscape("bingocard-meadow", 0xFF1F9E62),
        Landscape("bingocard-peaks", 0xFF3A56D0),
    ];

    private static Theme Landscape(string picture, SKColor colour) =>
        new(colour) { Scenery = canvas => canvas.DrawPicture(picture, SKRect.Create(Stage.Width, Stage.Height)) };
}
