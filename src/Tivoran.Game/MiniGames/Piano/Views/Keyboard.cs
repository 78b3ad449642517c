/*
 * Lays out the piano keys and passes a press on as the key's number, which is also its index in
 * the array. NoteLanes takes XOf and ColourOf from here, so a note falls onto its key in the key's
 * colour.
 */
using Tivoran.Game.MiniGames.Piano.Rules;

namespace Tivoran.Game.MiniGames.Piano;

internal sealed class Keyboard : Node
{
    /// <summary>The y of its upper edge, where the notes arrive.</summary>
    public const float Top = -104;
    public const float KeyWidth = 82;
    public const int WhiteKeys = 15;

    private readonly Piano_Note[] keys;

    public Keyboard(Action<int> pressed)
    {
        const float depth = Top - ControlBar.Top;
        Add(new Box(Stage.Width, depth, Palette.Ink), 0, Top - (depth / 2));
        keys = [.. Enumerable.Range(0, PianoKeys.Count).Select(key => new Piano_Note(key, () => pressed(key)))];
        // White keys are added first, as false sorts before true, so that the sharps lie over
        // them.
        foreach (var (key, view) in keys.Index().OrderBy(key => PianoKeys.IsSharp(key.Index)))
        {
            Add(view, XOf(key), Top - (view.Size.Y / 2));
        }

        Add(new Sprite(KitArt.Pill(Stage.Width + 20, 10, Palette.Red.Darker(0.25f))), 0, Top);
    }

    public static float XOf(int key)
    {
        // A white key is centred in its place and a sharp on the border: key 0 is at (0.5 - 7.5) *
        // 82 = -574, key 1 at (1 - 7.5) * 82 = -533.
        var whiteBelow = Enumerable.Range(0, key).Count(lower => !PianoKeys.IsSharp(lower));
        return (whiteBelow + (PianoKeys.IsSharp(key) ? 0 : 0.5f) - (WhiteKeys / 2f)) * KeyWidth;
    }

    /// <summary>A key and its notes share a colour.</summary>
    public static SKColor ColourOf(int key) => SKColor.FromHsl(key * 47 % 360, 88, 56);

    public void Dip(int key) => keys[key].MoveKey();

    /// <summary>Lights the key that is due next, if any.</summary>
    public void Point(int? due)
    {
        // With null no key matches, so the lamps all go out.
        for (var key = 0; key < keys.Length; key++)
        {
            keys[key].IsLit = key == due;
        }
    }
}
