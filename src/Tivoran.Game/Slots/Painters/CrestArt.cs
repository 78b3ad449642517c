/*
 * Paints the emblem from back to front: a bar in the theme's colour, a symbol at either end, then
 * the medallion and the wild over the middle.
 */
namespace Tivoran.Game.Slots;

internal static class CrestArt
{
    /// <summary>The machine's wild on a medallion, between its two best symbols.</summary>
    public static Art Emblem(SlotRoom room) => new(230, 76, canvas =>
    {
        // Takes entries 0 and 1 as the best two, so the rules must list at least two plain
        // symbols.
        var best = room.Rules.PlainSymbolsByWorth.ToList();
        canvas.DrawPanel(new SKRect(8, 19, 222, 67), room.Theme.Bar, 23);
        canvas.DrawShadowedPicture(room.Symbols[best[0]], 48, 42, 36);
        canvas.DrawShadowedPicture(room.Symbols[best[1]], 182, 42, 36);
        canvas.DrawCircle(115, 40, 37, Brush.Solid(SKColors.Black.Faded(0.6f)).Blur(3));
        canvas.DrawCircle(115, 38, 35, Brush.Radial(115, 30, 44, room.Theme.Colour.Lighter(0.5f), room.Theme.Colour, room.Theme.Bar));
        canvas.DrawCircle(115, 38, 35, Gradient.Gold(2, 74).Stroke(4));
        canvas.DrawShadowedPicture(room.Symbols[SymbolGrid.Wild], 115, 36, 50);
    }, room.Title, bleed: 10);
}
