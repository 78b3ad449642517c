/*
 * Plays one present in two steps that must come in order: Unwrap disables the box, rattles it and
 * opens the lid, then Reveal puts the amount on show, styled by the choice that Unwrap left in the
 * visibility of the rays.
 */
namespace Tivoran.Game.Lobby;

/// <summary>A present that rattles, throws off its lid and shows what it held.</summary>
internal sealed class GiftBox : Button
{
    private const float LidSeconds = 0.3f;

    private readonly Spinner rays;
    private readonly Node contents;
    private readonly Present parcel;

    public GiftBox(string name, SKColor wrapping, Action clicked)
        : base(name, 184, 210, clicked)
    {
        DimsWhenDisabled = false;
        rays = Face.Add(new Spinner(KitArt.Rays(380, Palette.Gold), 40) { Visible = false }, 0, 50);
        parcel = Face.Add(new Present(wrapping) { Unit = 1.16f }, 0, 14);
        contents = Face.Add(new Node { Visible = false }, 0, 50);
    }

    public void Unwrap(float seconds, bool isChosen)
    {
        Enabled = false;
        rays.Visible = isChosen;
        parcel.Tint = isChosen ? SKColors.White : new SKColor(190, 190, 214);
        // The rattle gets what the lid leaves, so both end after the given seconds, which must
        // exceed 0.3. Eight swings grow towards 9 degrees, and t = 1 sets the parcel exactly
        // upright.
        parcel.Animate(seconds - LidSeconds, t => parcel.Rotation = t < 1 ? MathF.Sin(t * MathF.Tau * 8) * 9 * t : 0)
            .Then(() => parcel.Open(LidSeconds));
    }

    public void Reveal(long amount)
    {
        contents.Add(new Sprite(Pictures.Shadowed("money-bag", 104)), 0, -28);
        contents.Add(new Label($"{amount}", rays.Visible ? Styles.Title(76) : Styles.Outlined(48)), 0, 54);
        contents.PopIn();
        contents.MoveTo(new Vector2(0, 102), 0.3f);
    }
}
