/*
 * Shows the lobby's current free turn and passes a click on to the entrance. Hold sets which
 * variant is offered, with its caption and picture. The countdown decides whether the turn is due,
 * and Update reads it in each frame to choose between the glowing, fidgeting look and the plain
 * one.
 */
using Tivoran.Protocol;

namespace Tivoran.Game.Lobby;

/// <summary>The button of the free turn. It glows and fidgets while the turn is due.</summary>
internal sealed class BonusSlot : Button
{
    private const float Width = 330;
    private const float Height = 84;

    private readonly Art due = KitArt.Gloss(Width, Height, Palette.Green, 28, Palette.Green.Lighter(0.5f));
    private readonly Art waiting = KitArt.Gloss(Width, Height, Palette.Indigo, 28);
    private readonly Sprite slab;
    private readonly Spinner rays;
    private readonly Sprite picture;
    private readonly Label caption;
    private int index;
    private float time;

    public BonusSlot(Entrance entrance)
        : base("FreeTurn", Width, Height)
    {
        // The index is read at the time of the click, so Hold can change the variant without
        // setting a new handler.
        Clicked = () => entrance.Clicked(index);
        slab = Face.Add(new Sprite(waiting));
        rays = Face.Add(new Spinner(KitArt.Rays(140, Palette.PaleGold), 40), -108, 8);
        picture = Face.Add(new Sprite(), -108, 8);
        caption = Face.Add(new Label("", Styles.Title(22), 200), 46, 22);
        Countdown = Face.Add(new FreeTurnCountdown(FreeTurn.Spin, "Ready!", Styles.Outlined(36), 200), 46, -10);
    }

    public FreeTurnCountdown Countdown { get; }

    public void Hold(LobbyVariant variant) =>
        (index, caption.Text, picture.Art) = (variant.Index, variant.Caption, Pictures.Shadowed(variant.Picture, 84));

    protected override void Update(float seconds)
    {
        base.Update(seconds);
        // The shine repeats every 2 seconds and the fidget is at rest by then, so wrapping here
        // causes no jump.
        time = (time + seconds) % 2;
        var isDue = rays.Visible = Countdown.IsReady;
        slab.Art = isDue ? due : waiting;
        // Swings between 0 and 0.16, with its peak at half a second and its low at one and a half.
        slab.Shine = isDue ? 0.08f * (1 + MathF.Sin(time * MathF.PI)) : 0;
        // Three swings in the first second, fading from at most 9 to nothing, then a second of
        // rest.
        picture.Rotation = isDue ? MathF.Sin(time * MathF.Tau * 3) * 9 * Math.Max(0, 1 - time) : 0;
    }
}
