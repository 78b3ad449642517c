namespace Tivoran.Engine;

/// <summary>The little that drawing asks of a graphics device. Pixels are premultiplied RGBA; points are window pixels, y down.</summary>
public interface IGpu
{
    uint CreateTexture(int width, int height);

    /// <summary>Copies a whole, tightly packed bitmap into a texture at a point.</summary>
    void Upload(uint texture, int x, int y, SKBitmap pixels);

    void DeleteTexture(uint texture);

    void Clip(SKRectI area);

    /// <summary>Draws the parallelogram with a top left corner and its two sides.</summary>
    void DrawQuad(uint texture, Vector2 corner, Vector2 across, Vector2 down, SKRect uv, Vector4 colour);
}
