/*
 * Stacks the layers of one square on a button's face: coloured paper, daub, number, covering
 * picture and corner badge. Show, Highlight, Cover and Pin each change their own layers and leave
 * the rest alone, so a table can call them in any order. The pictures pop in only when they first
 * appear, which makes it harmless to repeat a call with the same state.
 */
namespace Tivoran.Game.Bingo;

/// <summary>One square of a card.</summary>
public sealed class CardNumberView : Button
{
    private readonly Sprite ground;
    private readonly Sprite daub;
    private readonly Sprite badge;
    private readonly Sprite cover;
    private readonly Label digits;
    private readonly TextStyle plainInk;
    private readonly TextStyle daubedInk;

    public CardNumberView(string name, Vector2 size, SKColor ink)
        : base(name, size.X, size.Y)
    {
        DimsWhenDisabled = false;
        var shorter = Math.Min(size.X, size.Y);
        // On a 61 by 41 tile this is 13 + 16.4, rounded to 29.
        plainInk = Styles.Plain(MathF.Round(13 + (shorter * 0.4f)), 0xFF2A1A52);
        daubedInk = Styles.Outlined(plainInk.Size - 2, ink.Darker(0.55f)) with { OutlineWidth = 0.07f, Shadow = 0 };
        // Later sprites lie over earlier ones, so the order of these Add calls is the stacking
        // order. The paper has no art until Highlight gives it a colour, and the printed card
        // shows through.
        ground = Face.Add(new Sprite());
        daub = Face.Add(new Sprite(BingoCardArt.Daub(MathF.Round(4 + (shorter * 0.88f)), ink)) { Visible = false });
        digits = Face.Add(new Label("", plainInk));
        cover = Face.Add(new Sprite());
        badge = Face.Add(new Sprite(), (size / 2) - new Vector2(8, 9));
    }

    public void Show(int number, bool daubed)
    {
        // Compares with the old state, so it must run before Visible is set; otherwise a new daub
        // would never pop.
        if (daubed && !daub.Visible)
        {
            daub.PopIn(0.22f, from: 1.9f);
        }

        daub.Visible = daubed;
        (digits.Text, digits.Style) = ($"{number}", daubed ? daubedInk : plainInk);
    }

    /// <summary>Colours the paper, or with null leaves it plain.</summary>
    public void Highlight(SKColor? colour) => ground.Art = colour is { } paper ? KitArt.Gloss(Size.X, Size.Y, paper, Size.Y / 6) : null;

    /// <summary>Puts a picture in the number's place, or with null takes it away.</summary>
    public void Cover(string? picture)
    {
        // Only the number gives way to the picture; a daub beneath keeps its state.
        digits.Visible = picture is null;
        Place(cover, picture, Math.Min(Size.X, Size.Y) - 2);
    }

    /// <summary>Pins a small picture to the corner, or with null takes it away.</summary>
    public void Pin(string? picture) => Place(badge, picture, MathF.Round(14 + (Size.Y * 0.32f)));

    private static void Place(Sprite sprite, string? picture, float size)
    {
        // Swapping one picture for another changes the art without a pop, since the sprite already
        // has some.
        if (picture is not null && sprite.Art is null)
        {
            sprite.PopIn(0.4f, from: 2.5f);
        }

        sprite.Art = picture is null ? null : Pictures.Shadowed(picture, size);
    }
}
