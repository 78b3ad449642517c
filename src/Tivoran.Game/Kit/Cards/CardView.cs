namespace Tivoran.Game.Kit.Cards;

/// <summary>A playing card of any width, five by seven. It starts face down. Turning leaves the node's own transform to its owner.</summary>
public class CardView : Node
{
    public const float FlipSeconds = 0.2f;

    private readonly Sprite side;
    private readonly Art back;
    private Art? front;
    private bool showsFront;

    public CardView(float width, CardFace? face = null, SKColor? backColour = null)
    {
        back = CardArt.Back(width, backColour ?? 0xFFC4203C);
        side = Add(new Sprite(back));
        Size = back.Size;
        Face = face;
    }

    public CardFace? Face
    {
        get;
        set
        {
            field = value;
            front = value is { } face ? CardArt.Face(face, Size.X) : null;
            Present(showsFront);
        }
    }

    /// <summary>The side that is up, or will be when the running flip ends.</summary>
    public bool IsFaceUp { get; private set; }

    public bool IsTurning => side.IsTweening;

    /// <summary>Lays the card on one side at once, ending any flip.</summary>
    public void Show(bool faceUp)
    {
        side.StopTweens();
        side.Scale = Vector2.One;
        Present(IsFaceUp = faceUp);
    }

    /// <summary>Turns the card about its upright axis until the given side is up.</summary>
    public Tween Flip(bool faceUp = true, float seconds = FlipSeconds)
    {
        var from = showsFront;
        IsFaceUp = faceUp;
        return side.Animate(seconds, Turn, channel: this);

        void Turn(float progress)
        {
            var (lift, width) = MathF.SinCos(progress * MathF.PI);
            side.Scale = progress < 1 ? new Vector2(MathF.Abs(width), 1 + (lift * 0.08f)) : Vector2.One;
            Present(progress < 0.5f ? from : faceUp);
        }
    }

    private void Present(bool faceUp) => (showsFront, side.Art) = (faceUp, faceUp ? front ?? back : back);
}
