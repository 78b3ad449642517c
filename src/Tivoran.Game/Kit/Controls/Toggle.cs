/*
 * Flips IsOn on each click and passes the new value to the callback, while the setter fades the
 * green pill and slides the knob to match.
 */
namespace Tivoran.Game.Kit;

/// <summary>An on and off switch.</summary>
public sealed class Toggle : Button
{
    private const float Travel = 21;

    private readonly Sprite lit;
    private readonly Sprite knob;

    public Toggle(string name, bool isOn, Action<bool> changed)
        : base(name, 88, 46)
    {
        Face.Add(new Sprite(KitArt.Well(88, 44, 22)));
        lit = Face.Add(new Sprite(KitArt.Pill(82, 38, Palette.Green)) { Alpha = isOn ? 1 : 0 });
        knob = Face.Add(new Sprite(KitArt.Ball(38, SKColors.White)), isOn ? Travel : -Travel, 0);
        // The setter animates both sprites, so they must exist by now. Assigning IsOn from code
        // does not call the callback.
        IsOn = isOn;
        Clicked = () => changed(IsOn = !IsOn);
    }

    public bool IsOn
    {
        get;
        set
        {
            field = value;
            lit.FadeTo(value ? 1 : 0, 0.15f);
            knob.MoveTo(new Vector2(value ? Travel : -Travel, 0), 0.15f);
        }
    }
}
