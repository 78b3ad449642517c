namespace Tivoran.Game.Keno;

/// <summary>A shape and a material, for the sheet's cells and for balls. Colour is left to tell a number's state.</summary>
/// <param name="Outline">SVG path data of any size; it is stretched over the cell.</param>
/// <param name="Finish">Paints the material inside the outline, given its box and colour.</param>
/// <param name="Widest">The most that the width may be, relative to the height.</param>
public sealed record Tile(string Outline, Action<SKCanvas, SKRect, SKColor> Finish, float Widest = 2)
{
    private const float Lip = 2.5f;

    public float WidthIn(Vector2 room) => Math.Min(room.X, MathF.Round(room.Y * Widest));

    /// <param name="glow">A halo, for what is lit or has won.</param>
    public Art Art(Vector2 room, SKColor colour, SKColor? glow)
    {
        var box = SKRect.Create(WidthIn(room), room.Y - Lip);
        return new Art(box.Width, room.Y, canvas => Paint(canvas, box, colour, glow), (this, colour, glow), bleed: glow is null ? 1 : 12);
    }

    public Art Ball(float diameter, BallLook look) => Art(new Vector2(diameter, diameter + Lip), look.Colour, look.Glow);

    private void Paint(SKCanvas canvas, SKRect box, SKColor colour, SKColor? glow)
    {
        using var face = SKPath.ParseSvgPathData(Outline);
        var drawn = face.TightBounds;
        face.Transform(
            SKMatrix.CreateTranslation(-drawn.Left, -drawn.Top).PostConcat(SKMatrix.CreateScale(box.Width / drawn.Width, box.Height / drawn.Height)));
        if (glow is { } halo)
        {
            canvas.DrawPath(face, Brush.Solid(halo).Stroke(8).Blur(3));
        }

        var edge = colour.Darker(0.6f);
        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.ClipPath(face, SKClipOperation.Difference, antialias: true);
            canvas.Translate(0, Lip);
            canvas.DrawPath(face, Brush.Solid(edge));
        }

        canvas.DrawPath(face, Brush.Solid(edge).Stroke(1.6f));
        canvas.ClipPath(face, antialias: true);
        canvas.DrawPaint(Brush.Vertical(0, box.Height, colour.Brighter(0.17f), colour.Brighter(0.03f), colour.Darker(0.1f)));
        Finish(canvas, box, colour);
        canvas.DrawPath(face, Brush.Vertical(0, box.Height, SKColors.White.Faded(0.5f), SKColors.White.Faded(0.08f)).Stroke(2.4f));
    }
}
