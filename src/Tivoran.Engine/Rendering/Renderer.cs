/*
 * Turns a stage into GPU calls, one frame for each Draw. Scenes first record quads in the context,
 * which asks the cache for textures; the cache then paints and places the missing ones, and only
 * then can Submit read their pages and origins. The cache outlives the frame and is cleared when
 * the stage, its generation or the scale changes, or when it has too many shared pages.
 */
namespace Tivoran.Engine;

/// <summary>Draws a stage. Textures go with their scene, and are painted anew when the window changes size.</summary>
public sealed class Renderer : IDisposable
{
    private readonly IGpu gpu;
    private readonly TextureCache textures;
    private readonly DrawContext context;
    private (Stage?, int Generation, float Scale) paintedFor;
    private int sceneCount;

    public Renderer(IGpu gpu)
    {
        this.gpu = gpu;
        textures = new TextureCache(gpu);
        context = new DrawContext(textures);
        _ = Task.Run(WarmUp);
    }

    public void Draw(Stage stage, Viewport viewport)
    {
        if (paintedFor != (stage, stage.Generation, viewport.Scale) || textures.IsOverfull)
        {
            paintedFor = (stage, stage.Generation, viewport.Scale);
            textures.Clear(pagesKept: 1);
        }

        context.Begin(viewport, stage.StepProgress);
        var lowest = stage.Scenes.Count - 1;
        // Finds the topmost opaque scene, since those under it can't be seen. Without scenes this
        // starts at -1 and nothing is rendered.
        while (lowest > 0 && !stage.Scenes[lowest].IsOpaque)
        {
            lowest--;
        }

        for (var i = Math.Max(0, lowest); i < stage.Scenes.Count; i++)
        {
            stage.Scenes[i].Render(context);
        }

        textures.PaintMissing();
        if (stage.Scenes.Count < sceneCount)
        {
            // PaintMissing has already counted the frame on, so textures drawn just now are one
            // frame old and stay, while those last drawn a frame earlier are two old and go.
            textures.FreeUnused(frames: 1);
        }

        sceneCount = stage.Scenes.Count;
        Submit();
    }

    public void Dispose() => textures.Clear(pagesKept: 0);

    /// <summary>The first picture and the first letters of each font take many times as long as the next, which no scene should wait for.</summary>
    private static void WarmUp()
    {
        Pictures.WarmUp();
        Font.WarmUp();
    }

    private void Submit()
    {
        var clip = SKRectI.Empty;
        foreach (var quad in context.Quads)
        {
            var texture = quad.Texture;
            // Strokes must reach the texture before the quad that shows it is drawn.
            if (texture.HasNewStrokes)
            {
                texture.ApplyStrokes(gpu);
            }

            // Quads keep their drawing order, and the clip is sent only when it differs from the
            // last.
            if (quad.Clip != clip)
            {
                gpu.Clip(clip = quad.Clip);
            }

            var (origin, page, pixels) = (texture.Origin, texture.Page.Size, quad.Pixels);
            // Turns pixels within the texture into fractions of its page: origin 100 plus left 1
            // on a page 2048 wide gives 101 / 2048.
            var uv = SKRect.Create(
                (origin.X + pixels.Left) / page.Width, (origin.Y + pixels.Top) / page.Height,
                pixels.Width / page.Width, pixels.Height / page.Height);
            gpu.DrawQuad(texture.Page.Texture, quad.Corner, quad.Across, quad.Down, uv, quad.Colour);
        }
    }
}
