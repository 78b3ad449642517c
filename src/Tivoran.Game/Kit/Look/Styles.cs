namespace Tivoran.Game.Kit;

/// <summary>The game's lettering.</summary>
public static class Styles
{
    /// <summary>Outlined gold, for titles and big wins.</summary>
    public static TextStyle Title(float size) => Gold(size) with { Outline = Palette.Brown, OutlineWidth = 0.09f, Shadow = 0.06f };

    /// <summary>For amounts on a dark ground.</summary>
    public static TextStyle Gold(float size) => new(Font.Display, size, Palette.PaleGold) { FillBottom = new SKColor(0xFFF9A61A) };

    public static TextStyle White(float size) => Plain(size, SKColors.White);

    public static TextStyle Plain(float size, SKColor colour) => new(Font.Display, size, colour);

    /// <summary>White with a dark edge, to stand on any ground.</summary>
    public static TextStyle Outlined(float size, SKColor? edge = null) => White(size) with { Outline = edge ?? Palette.Ink, Shadow = 0.05f };

    /// <summary>The small word over a value.</summary>
    public static TextStyle Caption(float size = 15) => new(Font.Heavy, size, Palette.Lavender);

    /// <summary>For sentences.</summary>
    public static TextStyle Body(float size) => new(Font.Body, size, SKColors.White);
}
