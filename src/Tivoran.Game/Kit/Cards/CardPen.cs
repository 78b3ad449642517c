namespace Tivoran.Game.Kit.Cards;

/// <summary>Draws the inked, flat-coloured shapes that card art is made of. Shapes are SVG path data, colours 0xAARRGGBB.</summary>
internal sealed class CardPen(SKCanvas canvas)
{
    public const uint Ink = 0xFF231A38;
    public const uint White = 0xFFFFFFFF;
    public const uint Gold = 0xFFFFC838;
    public const uint DarkGold = 0xFFD98E14;
    public const uint Red = 0xFFDC1F36;

    private const float InkWidth = 2;

    /// <summary>A filled shape with an ink outline, a little darker towards its foot.</summary>
    public void Shape(string data, SKColor colour)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Inked(path, colour);
    }

    /// <summary>A shape given by its left half, joined to its mirror image.</summary>
    public void Mirrored(string leftHalf, SKColor colour)
    {
        using var left = SKPath.ParseSvgPathData(leftHalf);
        using var right = SKPath.ParseSvgPathData(leftHalf);
        right.Transform(SKMatrix.CreateScale(-1, 1));
        using var whole = left.Op(right, SKPathOp.Union);
        Inked(whole, colour);
    }

    public void Fill(string data, SKColor colour)
    {
        using var paint = Brush.Solid(colour);
        canvas.DrawShape(data, paint);
    }

    public void Line(string data, SKColor colour, float width = InkWidth)
    {
        using var paint = Brush.Solid(colour).Stroke(width);
        canvas.DrawShape(data, paint);
    }

    public void Dot(float x, float y, float radius, SKColor colour)
    {
        using var paint = Brush.Solid(colour);
        canvas.DrawCircle(x, y, radius, paint);
    }

    public void Jewel(float x, float y, float radius, SKColor colour)
    {
        Dot(x, y, radius + (InkWidth * 0.7f), Ink);
        Dot(x, y, radius, colour);
        Dot(x - (radius * 0.3f), y - (radius * 0.35f), radius * 0.3f, 0xB0FFFFFF);
    }

    public void Pip(Suit suit, float x, float y, float size, SKColor? colour = null) => SuitArt.Draw(canvas, suit, x, y, size, colour);

    /// <summary>Text centred on a point. A ten is narrowed, so that it is as tall as the other ranks.</summary>
    public void Text(string text, float x, float y, float size, SKColor colour)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Scale(text == "10" ? 0.8f : 1, 1, x, y);
        canvas.DrawLabel(text, Styles.Plain(size, colour), x, y);
    }

    /// <summary>Draws as given, and again mirrored left to right.</summary>
    public void BothSides(Action<CardPen> draw) => canvas.BothSides(() => draw(this), middle: 0);

    /// <summary>Draws as given, and again turned upside down about the card's centre.</summary>
    public void BothEnds(Action<CardPen> draw)
    {
        draw(this);
        canvas.At(0, 0, -Vector2.One, () => draw(this));
    }

    public void Moved(float x, float y, float scale, Action<CardPen> draw) => canvas.At(x, y, scale, () => draw(this));

    public void Within(string data, Action<CardPen> draw) => canvas.Within(data, () => draw(this));

    private void Inked(SKPath path, SKColor colour)
    {
        using var fill = Brush.Vertical(path.Bounds.Top, path.Bounds.Bottom, colour, colour.Darker(0.12f));
        using var outline = Brush.Solid(Ink).Stroke(InkWidth);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, outline);
    }
}
