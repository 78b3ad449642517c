namespace Tivoran.Engine;

/// <summary>
/// A picture told as a painter. It is painted when first drawn, at the window's real pixel size, maybe on several
/// threads at once, so the painter must depend on nothing that changes. Its canvas has the origin top left and y down.
/// </summary>
public sealed class Art : IEquatable<Art>
{
    private readonly Action<SKCanvas> paint;
    private readonly object identity;
    private readonly int hash;

    /// <param name="key">Every value the painter captures, as a tuple. Arts from one painter with equal keys and sizes share a texture.</param>
    /// <param name="bleed">Room outside the box for shadows and glows.</param>
    public Art(float width, float height, Action<SKCanvas> paint, object? key = null, float bleed = 0)
    {
        Size = new Vector2(width, height);
        Bleed = bleed;
        this.paint = paint;
        identity = key is null ? paint : (paint.Method, key);
        hash = HashCode.Combine(identity, Size);
    }

    public Vector2 Size { get; }

    public float Bleed { get; }

    /// <summary>The texture it was last drawn from, to save the look-up.</summary>
    internal CachedTexture? LastTexture { get; set; }

    internal List<EraserStroke>? Strokes { get; private init; }

    /// <summary>Paints it inside another painter, centred on a point.</summary>
    public void PaintAt(SKCanvas canvas, float x, float y)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x - (Size.X / 2), y - (Size.Y / 2));
        paint(canvas);
    }

    public bool Equals(Art? other) => other is not null && hash == other.hash && Size == other.Size && identity.Equals(other.identity);

    public override bool Equals(object? obj) => Equals(obj as Art);

    public override int GetHashCode() => hash;

    internal Art Erasable() => new(Size.X, Size.Y, paint, new object(), Bleed) { Strokes = [] };
}
