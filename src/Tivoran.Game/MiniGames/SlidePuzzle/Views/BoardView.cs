/*
 * Holds the tile controls of the current board and passes slides on to them. Lay adds to whatever
 * is there, so the board must be cleared before each new deal.
 */
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;

namespace Tivoran.Game.MiniGames.SlidePuzzle;

internal sealed class BoardView(Action<int> clickedTile) : Node
{
    public const float Side = 588;
    public const float SlideTime = 1 / 8f;

    private TileController[] tiles = [];
    private Art? picture;

    public bool IsSliding => tiles.Any(tile => tile.IsTweening);

    public void Lay(SlideBoard board, Art whole)
    {
        picture = whole;
        // The gap gets no tile, so a 3x3 board has 8, and tile n is at index n - 1.
        tiles = [.. Enumerable.Range(1, board.Gap - 1).Select(tile => Add(new TileController(board, tile, whole, () => clickedTile(tile))))];
    }

    public void Slide(int tile, float seconds) => tiles[tile - 1].Slide(seconds);

    public void ShowSolvedImage()
    {
        // Covers the tiles and fills the gap.
        Add(new Sprite(picture) { Alpha = 0 }).FadeTo(1, 0.4f);
        Add(new Sprite(Ribbon.Art("SOLVED!", 300)), 0, 50 - (Side / 2)).PopIn(0.4f);
    }
}
