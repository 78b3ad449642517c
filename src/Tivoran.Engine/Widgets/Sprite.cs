namespace Tivoran.Engine;

/// <summary>Shows an <see cref="Engine.Art"/>, centred on the node.</summary>
public class Sprite : Node
{
    public Sprite(Art? art = null) => Art = art;

    /// <summary>A named picture, fitted into a square.</summary>
    public Sprite(string picture, float size)
        : this(Pictures.Art(picture, size))
    {
    }

    /// <summary>Setting it also sets <see cref="Node.Size"/>, which can then be changed to stretch it.</summary>
    public Art? Art
    {
        get;
        set => (field, Size) = (value, value?.Size ?? default);
    }

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>0 to 1: lights the art up with a second, additive copy.</summary>
    public float Shine { get; set; }

    protected override void Draw(DrawContext context)
    {
        if (Art is { } art)
        {
            var place = Matrix3x2.CreateScale(Size / art.Size);
            context.Draw(art, place, additive: Additive);
            if (Shine > 0)
            {
                context.Draw(art, place, Shine, additive: true);
            }
        }
    }
}
