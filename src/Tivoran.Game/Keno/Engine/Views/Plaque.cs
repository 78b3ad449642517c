/*
 * Both public constructors go through the private one, which makes the ground and the value, then
 * add a caption or a row of icons and move the value out of their way. Afterwards only Value and
 * IsLit change the look.
 */
namespace Tivoran.Game.Keno;

/// <summary>One prize in a room's legend: pictures or a caption, and a value. It turns gold when it is reached.</summary>
public sealed class Plaque : Node
{
    private const float Height = 54;

    private readonly Sprite ground;
    private readonly Label value;
    private readonly Label? caption;

    public Plaque(string caption, string value, float width)
        : this(value, width)
    {
        this.caption = Add(new Label(caption, Styles.Caption(14), width - 8), 0, 14);
        this.value.Y = -8;
    }

    /// <summary>
    /// Three pictures of 36 without overlap make a width of 3 * 36 + 54 = 162. The icons then stand
    /// at x -55, -19 and 17, and the value at 56, in the 54 kept free on the right.
    /// </summary>
    public Plaque(IReadOnlyList<string> pictures, string value, float pictureSize = 36, float overlap = 0)
        : this(value, (pictures.Count * (pictureSize - overlap)) + overlap + 54)
    {
        var left = 8 + ((pictureSize - Size.X) / 2);
        Icons = [.. pictures.Select((picture, index) => Add(new Sprite(picture, pictureSize), left + (index * (pictureSize - overlap)), 1))];
        this.value.X = (Size.X / 2) - 25;
    }

    private Plaque(string value, float width)
    {
        Size = new Vector2(width, Height);
        ground = Add(new Sprite(KitArt.Well(width, Height, 12)));
        this.value = Add(new Label(value, Styles.Gold(26), width - 10));
    }

    public IReadOnlyList<Sprite> Icons { get; } = [];

    public string Value { get => value.Text; set => this.value.Text = value; }

    public bool IsLit
    {
        get;
        set
        {
            // Rooms may set the same state repeatedly; only a change redraws the plaque and pops
            // it.
            if (field != value)
            {
                field = value;
                ground.Art = value ? KitArt.Gloss(Size.X, Height, Palette.Gold, 12, Palette.Orange) : KitArt.Well(Size.X, Height, 12);
                this.value.Style = value ? Styles.Plain(26, PayPanel.LitInk) : Styles.Gold(26);
                // Plaques with pictures have no caption, and the assignment is then skipped.
                caption?.Style = Styles.Caption(14) with { Fill = value ? Palette.Brown : Palette.Lavender };
                this.Pop(value ? 1.2f : 1);
            }
        }
    }
}
