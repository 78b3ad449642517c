/*
 * Paints the cards' backgrounds, with the title, the gold and an empty well, and leaves the
 * changing amounts and the button to PackCard. Card and PictureOf look a pack up in Looks by its
 * number; Paint then draws either a coin heap alone or a picture with coins before it.
 */
namespace Tivoran.Game.Lobby;

/// <summary>The store's cards. Each pack has its own colour, and more gold than the one before.</summary>
internal static class PackArt
{
    public const float Width = 180;
    private const float Height = 412;
    private const float Middle = Width / 2;

    /// <summary>
    /// In the order of the pack numbers, from 1: a pack without a look here would index past the
    /// end. A 0 among the stacks keeps its place empty, which leaves the middle clear below the
    /// picture.
    /// </summary>
    private static readonly Look[] Looks =
    [
        new(0xFF1FA596, null, [1, 3, 2]),
        new(0xFF2F7FE6, null, [3, 8, 5]),
        new(0xFF5B4BE0, null, [4, 8, 12, 6]),
        new(0xFFA23CDA, "money-bag", [3, 1, 0, 0, 2, 4]),
        new(0xFFDD3580, "store-chest", [4, 2, 0, 0, 1, 3]),
        new(0xFFEE7A1C, "store-chest", [7, 4, 2, 3, 5, 8], Jewels: true),
    ];

    public static Art SaleBadge { get; } = new(64, 64, canvas =>
    {
        canvas.DrawBall(32, 32, 30, Palette.Red);
        canvas.DrawCircle(32, 32, 30, Brush.Solid(Palette.PaleGold).Stroke(3));
        canvas.DrawLabel("x2", Styles.Outlined(27), 32, 25);
        canvas.DrawLabel("SALE", Styles.White(14), 32, 47);
    });

    public static string PictureOf(CreditPack pack) => Looks[pack.Number - 1].Picture ?? "coin";

    public static Art Card(CreditPack pack) => new(Width, Height, canvas => Paint(canvas, pack), pack.Number);

    private static void Paint(SKCanvas canvas, CreditPack pack)
    {
        var look = Looks[pack.Number - 1];
        var box = SKRect.Create(Width, Height);
        var ground = Brush.Radial(Middle, 130, 290, look.Colour.Lighter(0.25f), look.Colour, look.Colour.Mix(Palette.Ink, 0.7f));
        canvas.DrawRoundRect(box, 18, 18, ground);
        canvas.DrawRays(Middle, 140, 150, 12, Brush.Radial(Middle, 140, 150, SKColors.White.Faded(0.3f), SKColors.White.Faded(0)));
        canvas.DrawGoldFrame(box, 17);
        canvas.DrawLabel(pack.Title.ToUpperInvariant(), Styles.Outlined(26, look.Colour.Mix(Palette.Ink, 0.65f)), Middle, 30);
        // Its middle is at y 300, which is where PackCard's note falls: 94 below the card's middle
        // at 206. Move the two together.
        canvas.DrawWell(SKRect.Create(12, 283, Width - 24, 34), 17);
        if (look.Picture is null)
        {
            // Four stacks at radius 28 would span 182, wider than the card's 180; at 24 they span
            // 156.
            canvas.DrawCoinHeap(Middle, 190, look.Stacks.Length > 3 ? 24 : 28, look.Stacks);
            // Rises by 12 with each pack number, to 138, 126 and 114, as the heaps grow taller.
            canvas.DrawShadowedPicture("coin", Middle - 34, 150 - (pack.Number * 12), 58, 14);
            return;
        }

        canvas.DrawPicture(look.Picture, Middle, 136, 140);
        canvas.DrawCoinHeap(Middle, 202, 17, look.Stacks);
        // Drawn last, so that the crown and the gem lie over both the chest and the coins.
        if (look.Jewels)
        {
            canvas.DrawShadowedPicture("crown", Middle, 96, 86, 8);
            canvas.DrawShadowedPicture("gem-stone", Middle + 4, 186, 50, -12);
        }
    }

    private sealed record Look(SKColor Colour, string? Picture, int[] Stacks, bool Jewels = false);
}
