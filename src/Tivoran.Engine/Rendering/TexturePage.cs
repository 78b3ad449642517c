/*
 * Packs rectangles into a texture in rows, each kept as the free strip left at its right end, so a
 * reservation only narrows a strip and space comes back only through Empty.
 */
namespace Tivoran.Engine;

/// <summary>A GPU texture, filled shelf by shelf. Small arts share one, so that they are drawn in one batch.</summary>
internal sealed class TexturePage(IGpu gpu, SKSizeI size, bool shared)
{
    private readonly List<SKRectI> shelves = [];
    private int top;

    public uint Texture { get; } = gpu.CreateTexture(size.Width, size.Height);

    public SKSizeI Size => size;

    public bool IsShared => shared;

    public void Empty()
    {
        shelves.Clear();
        top = 0;
    }

    public SKPointI? Reserve(SKSizeI wanted)
    {
        // The upper limit on height keeps low arts from wasting tall shelves: one 20 high takes a
        // shelf of 20 to 32.
        var index = shelves.FindIndex(
            free => free.Width >= wanted.Width && free.Height >= wanted.Height && free.Height <= (wanted.Height * 1.4f) + 4);
        if (index < 0)
        {
            if (top + wanted.Height > size.Height)
            {
                return null;
            }

            index = shelves.Count;
            shelves.Add(SKRectI.Create(0, top, size.Width, wanted.Height));
            top += wanted.Height;
        }

        var shelf = shelves[index];
        shelves[index] = shelf with { Left = shelf.Left + wanted.Width };
        return shelf.Location;
    }
}
