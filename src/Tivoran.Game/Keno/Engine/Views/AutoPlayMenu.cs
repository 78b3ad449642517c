/*
 * Offers 10, 50, 100 or no automatic rounds on a panel that starts hidden, and passes the number
 * pressed to whatever Chosen holds at that moment.
 */
namespace Tivoran.Game.Keno;

public sealed class AutoPlayMenu : Node
{
    public AutoPlayMenu(Theme theme)
    {
        Visible = false;
        Size = new Vector2(360, 84);
        Add(new Sprite(KitArt.Panel(Size.X, Size.Y, theme.Bar)));
        foreach (var (index, rounds) in new[] { 10, 50, 100, 0 }.Index())
        {
            var button = new GlossButton(
                rounds > 0 ? $"{rounds}" : "OFF", 78, 58, rounds > 0 ? Palette.Green : Palette.Red, () => Chosen?.Invoke(rounds));
            (button.Name, button.LeadsOut) = ($"Auto {button.Caption}", rounds == 0);
            // Four buttons centred on 0: x is -127.5, -42.5, 42.5 and 127.5.
            Add(button, (index - 1.5f) * 85, 0);
        }
    }

    /// <summary>Called with the number of rounds, or 0 for OFF.</summary>
    public Action<int>? Chosen { get; set; }

    public override bool TakesPointer => true;
}
