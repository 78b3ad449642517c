/*
 * Describes the printed card of each room: texts, colours, places and a method that paints its
 * pictures. ScratchRoomMgr takes a design and a TicketKind by the same index, so the order of All
 * must match TicketKind.All. All must also stay below the four designs, because static fields are
 * set in the order they are written and it would otherwise collect nulls. TicketPrinter calls the
 * painting method after the ground and before the title and boxes, so those cover whatever they
 * overlap.
 */
namespace Tivoran.Game.Scratch;

internal static class TicketDesigns
{
    /// <summary>
    /// Has no Symbols, so its boxes can show only numbers and prizes.
    /// </summary>
    private static readonly TicketDesign TripleGold = new(
        "TRIPLE GOLD", "Match 3 amounts and win that amount times your bet!",
        new(0xFFD0203A, "crown", "coin", "money-bag"), Hoard)
    {
        CoverCentre = new(655, 306),
        TitleAt = (640, 80, 92),
        RuleBox = SKRect.Create(34, 384, 326, 104),
        TopPrizeAt = new(655, 485),
        Focus = new(200, 210),
        Foil = 0xFFE2B040,
        Stamp = "crown",
        FirstInk = 0xFF808000,
        HasHint = true,
    };

    /// <summary>
    /// A box's symbol number is an index into Symbols: 0 prints cherries and 3 a watermelon.
    /// Changing the order changes what is printed for the same ticket.
    /// </summary>
    private static readonly TicketDesign FruitPairs = new(
        "FRUIT PAIRS", "Two of the same fruit in a row win that row's prize times your bet!",
        new(0xFF9A2CD0, "cherries", "lemon", "watermelon"), Orchard)
    {
        CoverCentre = new(720, 263),
        TitleAt = (262, 74, 76),
        RuleBox = SKRect.Create(40, 378, 446, 78),
        TopPrizeAt = new(262, 483),
        Focus = new(262, 250),
        Symbols = ["cherries", "lemon", "grapes", "watermelon"],
        ChangesInk = false,
        HasDarkStub = true,
    };

    /// <summary>
    /// The cover's centre and the two headings painted by Meadow are set separately; when one
    /// moves, the others must follow to stay beside their rows of boxes.
    /// </summary>
    private static readonly TicketDesign LuckyNumbers = new(
        "LUCKY NUMBERS", "Match one of your numbers to a winning number and win its prize times your bet!",
        new(0xFF1E8C4A, "four-leaf-clover", "rainbow", "coin"), Meadow)
    {
        CoverCentre = new(480, 374),
        TitleAt = (480, 68, 88),
        RuleBox = SKRect.Create(240, 158, 480, 68),
        TopPrizeAt = new(480, 134),
        Focus = new(480, 120),
        Foil = 0xFFCCAA4C,
        Stamp = "four-leaf-clover",
    };

    /// <summary>
    /// These Symbols too are found by number, so the gem must stay where GemHunt's rule and its
    /// kind's winning symbol agree.
    /// </summary>
    private static readonly TicketDesign GemHunt = new(
        "GEM HUNT", "Find a gem and win its prize times your bet!",
        new(0xFF1484DC, "gem-stone", "tropical-fish", "spiral-shell"), Lagoon)
    {
        CoverCentre = new(655, 307),
        TitleAt = (655, 80, 104),
        RuleBox = SKRect.Create(34, 384, 326, 104),
        TopPrizeAt = new(655, 486),
        Focus = new(200, 150),
        Foil = 0xFF88ACC8,
        Stamp = "compass",
        Symbols = ["gem-stone", "crab", "old-key", "spiral-shell"],
    };

    /// <summary>The designs of rooms 1 to 4.</summary>
    public static IReadOnlyList<TicketDesign> All { get; } = [TripleGold, FruitPairs, LuckyNumbers, GemHunt];

    private static void Hoard(SKCanvas canvas)
    {
        canvas.DrawShadowedPicture("money-bag", 104, 256, 160, 12);
        canvas.DrawShadowedPicture("money-bag", 292, 256, 160, -12);
        canvas.DrawShadowedPicture("money-bag", 198, 236, 230);
        canvas.DrawShadowedPicture("crown", 190, 88, 140, 10);
        for (var coin = 0; coin < 7; coin++)
        {
            // Odd coins sit 14 higher, and the remainder gives each a tilt from -25 to 24 that
            // looks random but is the same at each painting: -25, 12, -1, -14 and so on.
            canvas.DrawShadowedPicture("coin", 62 + (coin * 45), 342 - (coin % 2 * 14), 62, (coin * 37 % 50) - 25);
        }

        canvas.DrawPicture("sparkles", 66, 110, 70);
        canvas.DrawPicture("sparkles", 318, 140, 52);
    }

    /// <summary>
    /// Later pictures lie over earlier ones, so the large cherries come last. The strawberry is
    /// decoration and not among the Symbols.
    /// </summary>
    private static void Orchard(SKCanvas canvas)
    {
        canvas.DrawShadowedPicture("grapes", 92, 206, 130, 10);
        canvas.DrawShadowedPicture("lemon", 436, 200, 118, -10);
        canvas.DrawShadowedPicture("watermelon", 116, 310, 130, -8);
        canvas.DrawShadowedPicture("strawberry", 416, 312, 116, -14);
        canvas.DrawShadowedPicture("cherries", 262, 246, 236);
    }

    private static void Meadow(SKCanvas canvas)
    {
        // Mirrors the pictures about the card's middle at 480: the clovers land at 72 and 888,
        // tilted opposite ways.
        foreach (var side in new[] { -1, 1 })
        {
            canvas.DrawShadowedPicture("four-leaf-clover", 480 + (side * 408), 72, 96, side * -16);
            canvas.DrawShadowedPicture("coin", 480 + (side * 262), 318, 66, side * 14);
            canvas.DrawShadowedPicture("coin", 480 + (side * 410), 334, 54, side * -20);
        }

        canvas.DrawShadowedPicture("rainbow", 124, 226, 180);
        canvas.DrawShadowedPicture("top-hat", 836, 226, 180, -10);
        canvas.DrawShadowedPicture("four-leaf-clover", 868, 246, 60, -20);
        canvas.DrawLabel("WINNING NUMBERS", Styles.Outlined(24), 480, 246);
        canvas.DrawLabel("YOUR NUMBERS", Styles.Outlined(22), 480, 373);
    }

    private static void Lagoon(SKCanvas canvas)
    {
        for (var wave = 0; wave < 3; wave++)
        {
            // One curve 60 wide and 17 smooth repeats, alternately crest and trough, span 1080.
            // Even the third wave, which starts at -60, reaches 1020 and so passes the card's
            // right edge at 960. The path then closes along the bottom.
            var swell = $"M{-30 * wave} {290 + (wave * 46)} q30 -22 60 0 {string.Concat(Enumerable.Repeat("t60 0 ", 17))} V560 H-90Z";
            // Each wave is filled down to the bottom over the one before, so the water deepens in
            // steps. The island and animals are painted afterwards to stand in front.
            canvas.DrawShape(swell, Brush.Solid(new SKColor(0xFF0A3C9C).Faded(0.35f)));
            canvas.DrawShape(swell, Brush.Solid(Palette.Sky.Faded(0.4f)).Stroke(3));
        }

        canvas.DrawShadowedPicture("desert-island", 160, 176, 270);
        canvas.DrawShadowedPicture("gem-stone", 280, 280, 160, -12);
        canvas.DrawShadowedPicture("crab", 92, 326, 100, 8);
        canvas.DrawShadowedPicture("parrot", 322, 84, 100);
        canvas.DrawPicture("sparkles", 338, 204, 56);
    }
}
