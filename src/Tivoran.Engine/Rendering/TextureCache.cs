namespace Tivoran.Engine;

/// <summary>Paints the arts that a frame needs and lacks, on all cores, and keeps them on the GPU.</summary>
internal sealed class TextureCache
{
    // Changing texture costs as much as dozens of quads, so a scene's small arts should fit on one page.
    private const int PageSide = 2048;
    private const int LargestSharedArea = 140_000;
    private const int MostSharedPages = 4;
    private const int FramesKeptUnused = 900;

    private readonly IGpu gpu;
    private readonly Dictionary<(Art, float), CachedTexture> textures = [];
    private readonly List<TexturePage> sharedPages;
    private readonly List<CachedTexture> unpainted = [];
    private long frame;

    /// <summary>Makes the first shared page at once: making one takes as long as painting a scene's small art.</summary>
    public TextureCache(IGpu gpu)
    {
        this.gpu = gpu;
        sharedPages = [NewSharedPage()];
    }

    public bool IsOverfull => sharedPages.Count > MostSharedPages;

    public CachedTexture Get(Art art, float density)
    {
        if (art.LastTexture is not { IsFreed: false } texture || texture.Density != density)
        {
            if (!textures.TryGetValue((art, density), out texture!))
            {
                textures[(art, density)] = texture = new CachedTexture(art, density);
                unpainted.Add(texture);
            }

            art.LastTexture = texture;
        }

        texture.LastFrame = frame;
        return texture;
    }

    public void PaintMissing()
    {
        if (unpainted.Count > 0)
        {
            var batch = unpainted.OrderByDescending(texture => texture.Size.Height).ToList();
            unpainted.Clear();
            Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(batch, loadBalance: true), texture => texture.Paint());
            batch.ForEach(Place);
        }

        if (++frame % Stage.FramesPerSecond == 0)
        {
            FreeUnused(FramesKeptUnused);
        }
    }

    /// <summary>Frees the large textures that have not been drawn for a while.</summary>
    public void FreeUnused(int frames)
    {
        foreach (var (key, texture) in textures)
        {
            if (!texture.Page.IsShared && frame - texture.LastFrame > frames)
            {
                Free(texture);
                textures.Remove(key);
            }
        }
    }

    /// <param name="pagesKept">The next scene will need a shared page.</param>
    public void Clear(int pagesKept)
    {
        foreach (var texture in textures.Values)
        {
            Free(texture);
        }

        while (sharedPages.Count > pagesKept)
        {
            gpu.DeleteTexture(sharedPages[pagesKept].Texture);
            sharedPages.RemoveAt(pagesKept);
        }

        sharedPages.ForEach(page => page.Empty());
        textures.Clear();
        unpainted.Clear();
        Pictures.Unload();
    }

    private void Free(CachedTexture texture)
    {
        texture.Free();
        if (texture.Page is { IsShared: false })
        {
            gpu.DeleteTexture(texture.Page.Texture);
        }
    }

    private void Place(CachedTexture texture)
    {
        if (texture.Size.Width * texture.Size.Height > LargestSharedArea || Math.Max(texture.Size.Width, texture.Size.Height) > PageSide / 2)
        {
            texture.Upload(gpu, new TexturePage(gpu, texture.Size, shared: false), default);
            return;
        }

        for (var i = 0; ; i++)
        {
            if (i == sharedPages.Count)
            {
                sharedPages.Add(NewSharedPage());
            }

            if (sharedPages[i].Reserve(texture.Size) is { } origin)
            {
                texture.Upload(gpu, sharedPages[i], origin);
                return;
            }
        }
    }

    private TexturePage NewSharedPage() => new(gpu, new SKSizeI(PageSide, PageSide), shared: true);
}
