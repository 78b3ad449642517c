namespace Tivoran.Game.Slots;

/// <summary>The button that opens the box bonus. The room's emblem stands in its place while there is no win to stake.</summary>
public sealed class BoxOffer : Node
{
    private readonly Sprite emblem;
    private readonly Node offer;

    public BoxOffer(SlotRoom room, Action taken)
    {
        emblem = Add(new Sprite(CrestArt.Emblem(room)), 0, 5);
        offer = Add(new Node { Visible = false }, 0, 4);
        offer.Add(new Sprite(KitArt.Gloss(300, 60, Palette.Gold, glow: Palette.PaleGold)));
        offer.Add(new GlossButton("PICK A BOX", 300, 60, Palette.Gold, taken, 34));
        foreach (var side in new[] { -1, 1 })
        {
            offer.Add(new Hover(new Sprite(Pictures.Shadowed("wrapped-present", 60)), 5, 7, phase: side), side * 168, 4);
        }
    }

    public void Show()
    {
        emblem.Visible = false;
        offer.PopIn();
    }

    public void Withdraw() => (offer.Visible, emblem.Visible) = (false, true);
}
