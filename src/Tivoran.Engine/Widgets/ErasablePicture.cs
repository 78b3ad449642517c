namespace Tivoran.Engine;

/// <summary>A picture that is rubbed away with a soft brush. Only the pixels under each new stroke are sent to the GPU.</summary>
public sealed class ErasablePicture : Sprite
{
    private readonly Art cover;

    public ErasablePicture(Art cover)
    {
        this.cover = cover;
        Restore();
    }

    public void Restore() => Art = cover.Erasable();

    /// <summary>Rubs along a line, in the node's coordinates.</summary>
    public void Erase(Vector2 from, Vector2 to, float radius) => Art?.Strokes?.Add(new EraserStroke(OnArt(from), OnArt(to), radius));

    private SKPoint OnArt(Vector2 point) => new(point.X + (cover.Size.X / 2), (cover.Size.Y / 2) - point.Y);
}
