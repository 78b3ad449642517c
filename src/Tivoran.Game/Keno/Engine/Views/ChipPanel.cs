/*
 * Lays the chip amounts out in a dialog and marks the current one with a turning halo. Callers
 * count steps from 1, the grid from 0, so a press reports index + 1 and Show subtracts it again.
 */
namespace Tivoran.Game.Keno;

/// <summary>The whole chip ladder to pick from.</summary>
internal sealed class ChipPanel : Dialog
{
    private static readonly SKColor[] Colours = [0xFF7C879F, Palette.Red, Palette.Blue, 0xFF22A045, Palette.Orange, 0xFF30303C, Palette.Purple];

    private readonly Sprite halo;

    public ChipPanel(Theme theme, Action<int> chosen, Action close)
        : base("CHOOSE A CHIP", 860, 440, close, theme)
    {
        halo = Body.Add(new Spinner(KitArt.Rays(190, Palette.PaleGold)));
        foreach (var (index, amount) in ChipLadder.Amounts.Index())
        {
            var text = amount >= 1_000_000 ? $"{amount / 1e6}M" : amount >= 1000 ? $"{amount / 1e3}K" : $"{amount}";
            var chip = Body.Add(new Button($"Chip {index + 1}", 104, 104, () => chosen(index + 1)), PlaceOf(index));
            chip.Face.Add(new Sprite(KitArt.Chip(100, Colours[index % Colours.Length], text)));
        }
    }

    public void Show(int step)
    {
        halo.Position = PlaceOf(Math.Clamp(step, 1, ChipLadder.TopStep) - 1);
        Show();
    }

    /// <summary>
    /// Seven to a row. From index 14 the offset is 2, which centres a last row of five: index 14 is
    /// at x -228, 18 at 228.
    /// </summary>
    private static Vector2 PlaceOf(int index) => new(((index % 7) - (index < 14 ? 3 : 2)) * 114, 104 - (index / 7 * 118));
}
