/*
 * Lists the tiles for slots, scratch cards, tables with bingo, and free games. Shelf puts each
 * list on a single page with every tile tall, taking the length of the list for both numbers. A
 * list must therefore not be empty, because the page count divides by that length.
 */
using Tivoran.Protocol;
using static Tivoran.Game.Lobby.TileProps;

namespace Tivoran.Game.Lobby;

/// <summary>The families that are small enough for each game to get a tall tile.</summary>
internal static class PosterTiles
{
    /// <summary>
    /// The games are numbered on from FirstSlot, so an offset picks the game that opens, whatever
    /// the tile's title says.
    /// </summary>
    public static IReadOnlyList<Tile> Slots { get; } =
    [
        new(GameIndex.FirstSlot, "HALLOWEEN", "Free spins", 0xFF6A28B8, "jack-o-lantern", Reels("ghost", "bat", "candy")),
        new(GameIndex.FirstSlot + 1, "FASHION", "Free spins", 0xFFD8348C, "dress", Reels("lipstick", "high-heeled-shoe", "handbag")),
        new(GameIndex.FirstSlot + 2, "MOUNTAIN", "Free spins", 0xFF1E8A66, "snow-capped-mountain", Reels("bear-face", "eagle", "tent")),
        new(GameIndex.FirstSlot + 3, "SANTA", "Free spins", 0xFF1C5CD0, "father-christmas", Reels("deer", "sled", "christmas-tree")),
        new(GameIndex.FirstSlot + 4, "GIFTS", "Pick-a-box bonus", 0xFFC01E30, "wrapped-present", Reels("teddy-bear", "candle", "bell")),
    ];

    /// <summary>
    /// Numbered on from FirstScratch in the same way. Ticket takes from one to three pictures here.
    /// </summary>
    public static IReadOnlyList<Tile> Scratch { get; } =
    [
        new(GameIndex.FirstScratch, "TRIPLE GOLD", "Match three amounts", 0xFFD0203A, "money-bag", Ticket("coin", "coin", "coin")),
        new(GameIndex.FirstScratch + 1, "FRUIT PAIRS", "Two in a row win", 0xFF9A2CD0, "watermelon", Ticket("cherries", "cherries")),
        new(GameIndex.FirstScratch + 2, "LUCKY NUMBERS", "Match a winning number", 0xFF1E8C4A, "rainbow", Ticket("four-leaf-clover")),
        new(GameIndex.FirstScratch + 3, "GEM HUNT", "Find a gem", 0xFF1484DC, "desert-island", Ticket("crab", "gem-stone")),
    ];

    /// <summary>
    /// These games have an index each, so the order can change freely.
    /// </summary>
    public static IReadOnlyList<Tile> Tables { get; } =
    [
        new(GameIndex.Blackjack, "BLACKJACK", "Beat the dealer to 21", 0xFF148A4A, "top-hat", Cards("KH AS")),
        new(GameIndex.Roulette, "ROULETTE", "American wheel", 0xFFB81E34, "lobby-roulette", Chips()),
        new(GameIndex.Bingo75, "75-BALL BINGO", "Patterns and power-ups", 0xFFDD7A12, "circus-tent", BallHeap("B", "I", "N", "G", "O")),
        new(GameIndex.Bingo90, "90-BALL BINGO", "Play online", 0xFF2A56D0, "earth-globe-americas", BallHeap("9", "90", "45", "27", "63")),
    ];

    /// <summary>
    /// The captions come from the turn periods and are worked out once, when the list is built.
    /// </summary>
    public static IReadOnlyList<Tile> FreeGames { get; } =
    [
        new(GameIndex.SlidePuzzle, "SLIDE PUZZLE", Every(FreeTurn.Slide), 0xFF7A38D8, "jigsaw-puzzle-piece", SlidingTiles()),
        new(GameIndex.Jump, "PIGGY JUMP", Every(FreeTurn.Jump), 0xFF1C9AE0, "jump-pig", Row("cloud", "coin", "cloud")),
        new(GameIndex.Solitaire, "SOLITAIRE", Every(FreeTurn.Solitaire), 0xFF148A58, "crown", Cards("KS QH JC")),
        new(GameIndex.Gallery, "DUCK GALLERY", Every(FreeTurn.Duck), 0xFFC82C44, "gallery-duck-yellow",
            Row("direct-hit", "direct-hit", "direct-hit")),
    ];

    /// <summary>
    /// Period is in seconds: 14400 gives "Free every 4 hours". The word is always plural, so the
    /// text suits periods of two hours or more.
    /// </summary>
    private static string Every(FreeTurn turn) => $"Free every {turn.Period / 3600} hours";
}
