/*
 * Carries out what IGpu asks for with raylib's low-level rlgl calls. Callers know a texture by its
 * id alone: it is created without pixels, filled by uploads and deleted through that id. Quads
 * gather in rlgl's batch, so a new clip has to draw that batch first.
 */
using Raylib_cs;
using SkiaSharp;

namespace Tivoran.Window;

internal sealed unsafe class RaylibGpu : IGpu
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public uint CreateTexture(int width, int height)
    {
        var texture =
            new Texture2D { Id = Rlgl.LoadTexture(null, width, height, Format, 1), Width = width, Height = height, Mipmaps = 1, Format = Format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture.Id;
    }

    public void Upload(uint texture, int x, int y, SKBitmap pixels) =>
        Rlgl.UpdateTexture(texture, x, y, pixels.Width, pixels.Height, Format, (void*)pixels.GetPixels());

    public void DeleteTexture(uint texture) => Rlgl.UnloadTexture(texture);

    public void Clip(SKRectI area)
    {
        // Quads already in the batch belong to the old clip; drawn later, they would be cut to the
        // new one.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableScissorTest();
        // OpenGL counts from the bottom edge: with a render height of 720, an area whose bottom is
        // at 300 starts at 420.
        Rlgl.Scissor(area.Left, Raylib.GetRenderHeight() - area.Bottom, area.Width, area.Height);
    }

    public void DrawQuad(uint texture, Vector2 corner, Vector2 across, Vector2 down, SKRect uv, Vector4 colour)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(colour.X, colour.Y, colour.Z, colour.W);
        Vertex(corner, uv.Left, uv.Top);
        // The corners run top left, bottom left, bottom right, top right; the reverse order would
        // show a back face, which raylib culls.
        Vertex(corner + down, uv.Left, uv.Bottom);
        Vertex(corner + down + across, uv.Right, uv.Bottom);
        Vertex(corner + across, uv.Right, uv.Top);
        Rlgl.End();
    }

    private static void Vertex(Vector2 point, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(point.X, point.Y, -0.5f);
    }
}
