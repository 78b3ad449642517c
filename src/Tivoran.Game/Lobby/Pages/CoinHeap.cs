/*
 * Paints a heap stack by stack from the back, and each stack coin by coin from the bottom, so that
 * later coins cover earlier ones. The layout comes from the arguments alone, so a repaint gives
 * the same heap.
 */
namespace Tivoran.Game.Lobby;

/// <summary>Stacks of gold coins, side by side.</summary>
internal static class CoinHeap
{
    /// <param name="floor">Where the middle of each bottom coin lies.</param>
    /// <param name="stacks">The coins in each stack, from the left.</param>
    public static void DrawCoinHeap(this SKCanvas canvas, float x, float floor, float radius, params int[] stacks)
    {
        var thickness = radius * 0.3f;

        // The tall stacks stand at the back.
        foreach (var (place, coins) in stacks.Index().Where(stack => stack.Item > 0).OrderByDescending(stack => stack.Item))
        {
            // The place is numbered before empty stacks are dropped, so a 0 leaves a gap. Stacks
            // 1, 3, 2 at x 90 with radius 28 have their middles at 48, 90 and 132.
            var middle = x + ((place - ((stacks.Length - 1) / 2f)) * radius * 1.5f);
            // Canvas y grows downwards, so a taller stack starts slightly higher and seems to
            // stand further back.
            var bottom = floor - (coins * thickness * 0.2f);
            canvas.DrawOval(middle, bottom + (thickness * 1.5f), radius * 1.1f, radius * 0.42f, Brush.Solid(SKColors.Black.Faded(0.25f)));
            for (var coin = 0; coin < coins; coin++)
            {
                DrawCoin(canvas, middle + (MathF.Sin((coin * 2.4f) + place) * radius * 0.07f), bottom - (coin * thickness), radius, thickness);
            }
        }
    }

    private static void DrawCoin(SKCanvas canvas, float x, float y, float radius, float thickness)
    {
        var depth = radius * 0.42f;
        var rim = Brush.Linear(new(x - radius, 0), new(x + radius, 0), 0xFFB5621A, 0xFFF0A02A, 0xFFFFD25A, 0xFFD07F1E);
        canvas.DrawOval(x, y + thickness + 1, radius, depth, Brush.Solid(0xFF8A4612));
        canvas.DrawOval(x, y + thickness, radius, depth, rim);
        // Joins the two rim ovals into the coin's side. The next coin up lies one thickness
        // higher, so its lower rim meets this face without a gap.
        canvas.DrawRect(x - radius, y, radius * 2, thickness, rim);
        canvas.DrawOval(x, y, radius, depth, Brush.Vertical(y - depth, y + depth, Palette.Gold, 0xFFFFE88A));
        canvas.DrawOval(x, y, radius * 0.7f, depth * 0.64f, Brush.Vertical(y - depth, y + depth, 0xFFDE8C1C, 0xFFFFD75A));
    }
}
