namespace Tivoran.Engine;

/// <summary>Collects the frame's quads as the tree is walked. A node places art with a matrix in its own coordinates.</summary>
public sealed class DrawContext
{
    private readonly TextureCache textures;
    private State state;

    internal DrawContext(TextureCache textures) => this.textures = textures;

    internal List<Quad> Quads { get; } = [];

    internal float StepProgress { get; private set; }

    public void Draw(Art art, Matrix3x2 place, float opacity = 1, bool additive = false)
    {
        var colour = state.Colour * opacity;

        // With premultiplied blending, a colour that has no alpha is pure added light.
        Add(art, null, place, additive ? colour with { W = 0 } : colour);
    }

    /// <summary>Draws a part of the art, given in the art's own coordinates and centred on the place.</summary>
    public void DrawPart(Art art, SKRect part, Matrix3x2 place, SKColor tint) => Add(art, part, place, state.Colour * Premultiplied(tint, 1));

    internal void Begin(Viewport viewport, float stepProgress)
    {
        Quads.Clear();
        StepProgress = stepProgress;
        state = new State(viewport.CanvasToWindow, viewport.Scale, Vector4.One, viewport.Area, Moving: false);
    }

    internal State Enter(Node node, Matrix3x2 toParent, bool moved)
    {
        var outer = state;
        var toWindow = toParent * outer.ToWindow;
        var clip = outer.Clip;
        if (node.Clips)
        {
            var (a, b) = (Vector2.Transform(-node.Size / 2, toWindow), Vector2.Transform(node.Size / 2, toWindow));
            clip = SKRectI.Intersect(clip, SKRectI.Round(new SKRect(a.X, a.Y, b.X, b.Y).Standardized));
        }

        state = new State(toWindow, outer.Density * node.Unit, outer.Colour * Premultiplied(node.Tint, node.Alpha), clip, outer.Moving || moved);
        return outer;
    }

    internal void Leave(State outer) => state = outer;

    private static Vector4 Premultiplied(SKColor tint, float opacity) =>
        new Vector4(tint.Red, tint.Green, tint.Blue, 255) * (Math.Min(1, opacity) * tint.Alpha / (255 * 255));

    private void Add(Art art, SKRect? part, Matrix3x2 place, Vector4 colour)
    {
        var density = state.Density;
        var whole = CachedTexture.Extent(art, density);

        // Stops short of the outermost pixels, where smoothing would pick up whatever lies next to it on the page.
        var shown = part ?? SKRect.Inflate(whole, -1 / density, -1 / density);
        var centre = part is null ? art.Size / 2 : new Vector2(shown.MidX, shown.MidY);
        var toWindow = place * state.ToWindow;
        var corner = Vector2.Transform(new Vector2(shown.Left - centre.X, centre.Y - shown.Top), toWindow);
        var across = Vector2.TransformNormal(new Vector2(shown.Width, 0), toWindow);
        var down = Vector2.TransformNormal(new Vector2(0, -shown.Height), toWindow);

        var middle = corner + ((across + down) / 2);
        var reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
        var clip = state.Clip;
        if (middle.X + reach.X <= clip.Left || middle.X - reach.X >= clip.Right
            || middle.Y + reach.Y <= clip.Top || middle.Y - reach.Y >= clip.Bottom)
        {
            return;
        }

        // Art at rest sits on whole pixels and stays crisp; art in motion glides between them.
        if (!state.Moving && toWindow.M12 == 0 && MathF.Abs(toWindow.M11 - density) < 1e-4f && MathF.Abs(toWindow.M22 + density) < 1e-4f)
        {
            corner = new Vector2(MathF.Floor(corner.X + 0.51f), MathF.Floor(corner.Y + 0.51f));
        }

        var pixels = SKRect.Create(
            (shown.Left - whole.Left) * density, (shown.Top - whole.Top) * density, shown.Width * density, shown.Height * density);
        Quads.Add(new Quad(textures.Get(art, density), pixels, corner, across, down, colour, clip));
    }

    internal readonly record struct State(Matrix3x2 ToWindow, float Density, Vector4 Colour, SKRectI Clip, bool Moving);

    internal readonly record struct Quad(
        CachedTexture Texture, SKRect Pixels, Vector2 Corner, Vector2 Across, Vector2 Down, Vector4 Colour, SKRectI Clip);
}
