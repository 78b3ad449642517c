namespace Tivoran.Game.Lobby;

/// <summary>A tab of the lobby.</summary>
/// <param name="TallTiles">How many tiles at the start of each page have a column to themselves; the rest fill two rows.</param>
public sealed record Shelf(string Title, string Picture, IReadOnlyList<Tile> Tiles, int TilesPerPage, int TallTiles)
{
    public static IReadOnlyList<Shelf> All { get; } =
    [
        new("KENO", "billiards", KenoTiles.All, TilesPerPage: 9, TallTiles: 1),
        Posters("SLOTS", "slot-machine", PosterTiles.Slots),
        new("VIDEO POKER", "black-heart-suit", PokerTiles.All, TilesPerPage: 8, TallTiles: 0),
        Posters("SCRATCH", "admission-tickets", PosterTiles.Scratch),
        Posters("TABLES & BINGO", "game-die", PosterTiles.Tables),
        Posters("FREE GAMES", "joystick", PosterTiles.FreeGames),
    ];

    public int PageCount => (Tiles.Count + TilesPerPage - 1) / TilesPerPage;

    public IReadOnlyList<Tile> Page(int page) => [.. Tiles.Skip(page * TilesPerPage).Take(TilesPerPage)];

    private static Shelf Posters(string title, string picture, IReadOnlyList<Tile> tiles) =>
        new(title, picture, tiles, tiles.Count, tiles.Count);
}
