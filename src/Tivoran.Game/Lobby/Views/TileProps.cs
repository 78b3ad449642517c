/*
 * Makes painters for the decorations on tiles. Each public method only captures its arguments and
 * returns a callback, so a bad argument shows up when the tile is painted and not when the method
 * is called. TileArt moves the origin to the props' place before the callback and restores the
 * canvas after it. Here y runs downwards, and later shapes cover earlier ones.
 */
using Tivoran.Game.Kit.Cards;

namespace Tivoran.Game.Lobby;

/// <summary>The small still lifes that tell one family of tiles from another. Each is painted around the origin.</summary>
internal static class TileProps
{
    /// <summary>
    /// BallHeap and SlidingTiles index this from 0 to 4, so it needs at least five colours.
    /// </summary>
    private static readonly SKColor[] Bright = [Palette.Red, Palette.Blue, Palette.Gold, Palette.Green, Palette.Purple];

    /// <summary>A keno ball to either side of the picture.</summary>
    public static Action<SKCanvas> Balls(int room) => canvas =>
    {
        // The remainder plus one keeps both numbers within 1 to 80 for rooms from 0 up: room 12
        // gives 84 % 80 + 1 = 5 and 156 % 80 + 1 = 77.
        DrawBall(canvas, -78, 20, 19, Palette.Red, $"{(room * 7 % 80) + 1}");
        DrawBall(canvas, 78, -28, 16, Palette.Blue, $"{(room * 13 % 80) + 1}");
    };

    public static Action<SKCanvas> BallHeap(params string[] five) => canvas =>
    {
        (float X, float Y, float Radius)[] places = [(-76, 18, 24), (-42, -12, 27), (0, 18, 33), (42, -12, 27), (76, 18, 24)];
        // Paints the two raised balls first, then the outer ones and the large middle one last, so
        // that it overlaps its neighbours. The texts still read from left to right, and there have
        // to be five.
        foreach (var i in new[] { 1, 3, 0, 4, 2 })
        {
            DrawBall(canvas, places[i].X, places[i].Y, places[i].Radius, Bright[i], five[i]);
        }
    };

    public static Action<SKCanvas> Reels(params string[] symbols) => canvas =>
    {
        canvas.DrawPanel(SKRect.Create(-98, -46, 196, 92), Palette.Ink, 14);
        foreach (var (i, symbol) in symbols.Index())
        {
            // Three reels fit the panel: they start at -90, -29 and 32, and the last ends at 90,
            // inside the edge at 98. A fourth would stick out.
            var reel = SKRect.Create(-90 + (i * 61), -38, 58, 76);
            canvas.DrawRoundRect(reel, 8, 8, Brush.Vertical(-38, 38, 0xFF9A94B8, SKColors.White, SKColors.White, 0xFF9A94B8));
            canvas.DrawPicture(symbol, reel.MidX, 0, 50);
        }
    };

    /// <param name="hand">Such as "KH AS", with a star for the joker.</param>
    public static Action<SKCanvas> Cards(string hand) => canvas =>
    {
        var cards = hand.Split(' ');
        foreach (var (i, card) in cards.Index())
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // Fans the cards about a point 150 below the origin: three lean by -14, 0 and 14
            // degrees, two by -7 and 7. The restore after each card keeps the angles from adding
            // up.
            canvas.RotateDegrees((i - ((cards.Length - 1) / 2f)) * 14, 0, 150);
            CardArt.Face(Parse(card), 74).PaintAt(canvas, 0, -2);
        }
    };

    /// <summary>A ticket whose foil has been rubbed off the first of its three boxes.</summary>
    public static Action<SKCanvas> Ticket(params string[] found) => canvas =>
    {
        // This turn is not undone here and holds for all that follows; the restore in TileArt ends
        // it.
        canvas.RotateDegrees(-6);
        canvas.DrawRoundRect(-99, -41, 198, 86, 9, 9, Brush.Solid(SKColors.Black.Faded(0.5f)).Blur(3));
        canvas.DrawRoundRect(-98, -42, 196, 84, 9, 9, Brush.Solid(0xFFFFF8E8));
        canvas.DrawRoundRect(-89, -33, 178, 66, 7, 7, Brush.Linear(new(-89, -33), new(89, 33), 0xFF9CA3B8, 0xFFE9ECF5, 0xFF8D94AB, 0xFFD5DAE8));
        // A zigzag of 18 units a repeat, three to a box of 54, less one at the end. One symbol
        // gives two repeats, from -76 to -40, around the picture at -56. At least one symbol is
        // needed, as Range throws on a negative count.
        var rubbed = string.Concat(Enumerable.Range(0, (found.Length * 3) - 1).Select(_ => "l12-36 6 36"));
        canvas.DrawShape($"M-76 18{rubbed}", Brush.Solid(0xFFFFF3C4).Stroke(19));
        foreach (var (i, symbol) in found.Index())
        {
            canvas.DrawPicture(symbol, -56 + (i * 54), 0, 46);
        }

        // The coin lies where the rubbing stopped: x -8 after one symbol, 46 after two, and held
        // at 80 after three, to stay on the ticket.
        canvas.DrawShadowedPicture("coin", Math.Min(80, -62 + (found.Length * 54)), 32, 46, 20);
    };

    public static Action<SKCanvas> Chips() => canvas =>
    {
        KitArt.Chip(70, Palette.Blue, "25").PaintAt(canvas, -62, 10);
        KitArt.Chip(70, Palette.Green, "50").PaintAt(canvas, 62, 10);
        // Last and largest, so that it lies over both neighbours.
        KitArt.Chip(86, Palette.Purple, "100").PaintAt(canvas, 0, 4);
    };

    public static Action<SKCanvas> SlidingTiles() => canvas =>
    {
        canvas.DrawPanel(SKRect.Create(-80, -54, 160, 110), Palette.Ink, 12);
        foreach (var i in Enumerable.Range(0, 5))
        {
            // Three tiles stand above and two below. The fifth is moved 24 to the right, to x 0,
            // which leaves it between two places as if caught sliding.
            var tile = SKRect.Create(-73 + (i % 3 * 49) + (i == 4 ? 24 : 0), -47 + (i / 3 * 49), 47, 47);
            canvas.DrawGloss(tile, 8, Bright[i]);
            canvas.DrawLabel($"{i + 1}", Styles.Outlined(26), tile.MidX, tile.MidY - 2);
        }
    };

    public static Action<SKCanvas> Row(string left, string middle, string right) => canvas =>
    {
        canvas.DrawShadowedPicture(left, -68, 14, 66);
        canvas.DrawShadowedPicture(right, 68, 14, 66);
        canvas.DrawShadowedPicture(middle, 0, 0, 80);
    };

    private static void DrawBall(SKCanvas canvas, float x, float y, float radius, SKColor colour, string text)
    {
        KitArt.Ball(radius * 2, colour).PaintAt(canvas, x, y);
        canvas.DrawCircle(x, y, radius * 0.62f, Brush.Solid(SKColors.White.Faded(0.95f)));
        canvas.DrawLabel(text, Styles.Plain(MathF.Round(radius * 0.85f), Palette.Ink), x, y);
    }

    /// <summary>
    /// Expects a rank and a suit of one character each, so ten is written T. The rank is its place
    /// in the string plus one: A is 1, T is 10 and K is 13. A suit letter other than S, H or D
    /// counts as clover.
    /// </summary>
    private static CardFace Parse(string card) => card == "*" ? CardFace.Joker : new CardFace(
        card[1] switch { 'S' => Suit.Spade, 'H' => Suit.Heart, 'D' => Suit.Diamond, _ => Suit.Clover }, "A23456789TJQK".IndexOf(card[0]) + 1);
}
