/*
 * Draws one key and reports a press; the press itself moves nothing here, as Keyboard.Dip calls
 * MoveKey for played and listened notes alike.
 */
using Tivoran.Game.MiniGames.Piano.Rules;

namespace Tivoran.Game.MiniGames.Piano;

/// <summary>One key. It sounds when it goes down, not when it is let go.</summary>
internal sealed class Piano_Note : Control
{
    private const float DipDepth = 7;

    private readonly Action pressed;
    private readonly Sprite face;
    private readonly Sprite lamp;

    public Piano_Note(int key, Action pressed)
    {
        this.pressed = pressed;
        var sharp = PianoKeys.IsSharp(key);
        Name = PianoKeys.Name(key);
        Size = sharp ? new Vector2(52, 82) : new Vector2(Keyboard.KeyWidth, 142);
        face = Add(new Sprite(KitArt.Gloss(Size.X - 3, Size.Y, sharp ? 0xFF241C38 : 0xFFF4F0E8, radius: 8)));
        var light = Keyboard.ColourOf(key).Lighter(sharp ? 0 : 0.35f);
        // A child of the face, so that the light dips with it.
        lamp = face.Add(new Sprite(KitArt.Gloss(Size.X - 3, Size.Y, light, radius: 8)) { Visible = false });
        if (!sharp)
        {
            // Drops the octave digit: DO3 reads DO.
            face.Add(new Label(Name[..^1], Styles.Plain(19, Palette.Ink.Lighter(0.15f))), 0, -42);
        }
    }

    public bool IsLit
    {
        get => lamp.Visible;
        set => lamp.Visible = value;
    }

    public void MoveKey() => face.Animate(10 * Stage.FrameSeconds, channel: face, apply: t =>
    {
        // Goes 0, 1, 0 as t runs from 0 to 1, so the key is 7 down at the middle. In floats the
        // end falls just below 0, hence the Max for the tint.
        var down = MathF.Sin(t * MathF.PI);
        (face.Y, face.Tint) = (-DipDepth * down, SKColors.White.Mix(Palette.Lavender.Darker(0.2f), Math.Max(0, down)));
    });

    protected override void OnPress(Vector2 point) => pressed();
}
