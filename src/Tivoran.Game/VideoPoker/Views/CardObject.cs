using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.VideoPoker.Views;

/// <summary>A card of the main hand. It answers a click only while it lies still and face up.</summary>
internal sealed class CardObject : Button
{
    private const float Width = 132;

    private static readonly SKColor Shaded = new(176, 172, 192);

    private readonly CardView card;
    private readonly Sprite halo;
    private readonly Sprite tag;
    private Tween? pulse;

    public CardObject(string name, SKColor back, Action pressed)
        : base(name, Width, CardArt.HeightOf(Width))
    {
        DimsWhenDisabled = false;
        halo = Face.Add(new Sprite(Halo(Size, 4)) { Visible = false });
        card = Face.Add(new CardView(Width, backColour: back));
        tag = Face.Add(new Sprite(KitArt.Gloss(80, 28, Palette.Gold)) { Visible = false }, 0, 3 - (Size.Y / 2));
        tag.Add(new Label("HELD", Styles.Plain(20, Palette.Brown)), 0, 1);
        Clicked = () =>
        {
            if (card.IsFaceUp && !card.IsTurning && pulse?.IsOver != false)
            {
                pulse = this.Pop(0.9f, 0.2f);
                pressed();
            }
        };
    }

    /// <summary>A gold rim to lie under a card of this size.</summary>
    public static Art Halo(Vector2 size, float rim) => new(size.X, size.Y, canvas =>
    {
        var (box, radius) = (SKRect.Create(size.X, size.Y), size.X * 0.08f);
        canvas.DrawRoundRect(box, radius, radius, Brush.Solid(Palette.Gold).Stroke(rim * 3).Blur(rim));
        canvas.DrawRoundRect(box, radius, radius, Brush.Vertical(0, size.Y, Palette.PaleGold, Palette.Gold).Stroke(rim * 2));
    }, rim, bleed: rim * 4);

    public void ShowBack()
    {
        SetHoldActive(false);
        card.Tint = SKColors.White;
        card.Show(faceUp: false);
    }

    public void ShowFront(CardFace face)
    {
        card.Face = face;
        card.Flip();
    }

    public void SetHoldActive(bool active)
    {
        if (active && !tag.Visible)
        {
            tag.PopIn(0.18f);
        }

        tag.Visible = halo.Visible = active;
    }

    /// <summary>At the end of a round, the cards that pay stand out from the rest.</summary>
    public void ShowVerdict(bool wins, bool handPays)
    {
        halo.Visible = wins;
        card.Tint = handPays && !wins ? Shaded : SKColors.White;
        if (wins)
        {
            this.Pop(1.08f, 0.45f);
        }
    }
}
