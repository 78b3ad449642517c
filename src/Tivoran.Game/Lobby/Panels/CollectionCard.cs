/*
 * Shows a collection item with its prices, its held count and two buttons whose actions the caller
 * supplies. The card only reads the count: Update compares the last one drawn with the current one
 * in each frame, and on a difference calls Redraw and pops the picture and the badge. A trade
 * therefore needs no call to the card.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>One item with its two prices. It follows the held count by itself.</summary>
internal sealed class CollectionCard : Sprite
{
    private const float Width = 158;
    private const float Height = 260;

    private static readonly SKColor Held = new(100, 51, 110);
    private static readonly SKColor NotHeld = new(91, 84, 92);

    /// <summary>
    /// Fetched once and kept, so new counts have to be written into this same array; a replacement
    /// array would go unnoticed here.
    /// </summary>
    private readonly int[] counts = CommonMgr.Instance.Col_ItemCount;
    private readonly int item;
    private readonly Spinner rays;
    private readonly Sprite picture;
    private readonly BallView count;
    private int shown;

    public CollectionCard(int item, Action buy, Action sell)
    {
        this.item = item;
        Add(new Sprite(KitArt.Glow(150, Palette.Lavender.Faded(0.6f))), 0, 62);
        rays = Add(new Spinner(KitArt.Rays(150, Palette.PaleGold.Faded(0.8f))), 0, 62);
        picture = Add(new Sprite(Pictures.Shadowed(CollectionItem.All[item].Picture, 102)), 0, 66);
        Add(new Label(CollectionItem.All[item].Name.Replace('-', ' ').ToUpperInvariant(), Styles.Outlined(19), Width - 14), 0, -4);
        count = Add(new BallView(38, "", BallLook.Plain), 54, 105);
        var (price, resale) = (Money.Format(CollectionPrices.Buy[item]), Money.Format(CollectionPrices.Sell[item]));
        Add(new GlossButton($"BUY {price}", 140, 48, Palette.Green, buy, 20) { Name = $"Button_Buy_{item}" }, 0, -47);
        Add(new GlossButton($"SELL {resale}", 140, 44, Palette.Blue, sell, 18) { Name = $"Button_Sell_{item}" }, 0, -98);
        // Drawing here also sets the shown count, so a card that opens on 3 held items does not
        // pop in its first frame.
        Redraw();
    }

    protected override void Update(float seconds)
    {
        if (shown != counts[item])
        {
            Redraw();
            picture.Pop(1.35f, 0.5f);
            count.Pop(1.6f, 0.5f);
        }
    }

    private void Redraw()
    {
        // Recording the count ends the difference that Update looks for. Without it the card would
        // redraw and pop in every frame.
        shown = counts[item];
        Art = KitArt.Panel(Width, Height, shown > 0 ? Held : NotHeld, 16);
        rays.Visible = shown > 0;
        (count.Text, count.Look) = ($"{shown}", shown > 0 ? BallLook.Win : BallLook.Plain);
    }
}
