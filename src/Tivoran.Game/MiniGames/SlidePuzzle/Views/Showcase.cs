/*
 * Shows the same picture twice, cut into shuffled tiles on the left and whole on the right. The
 * tiles are TileControllers with no click action, moved over a small SlideBoard of their own.
 */
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;

namespace Tivoran.Game.MiniGames.SlidePuzzle;

/// <summary>One puzzle before and after, to either side of the menu.</summary>
internal sealed class Showcase : Node
{
    private const float Side = 246;

    public Showcase(Theme theme, string picture)
    {
        Enabled = false;
        var (art, board) = (Pictures.Art(picture, Side), new SlideBoard(3));
        var mixed = AddFrame(theme, -1);
        // Built in full before any move, because a tile cuts its piece from the cell it occupies
        // at that time.
        var tiles = Enumerable.Range(1, board.Gap - 1).Select(tile => mixed.Add(new TileController(board, tile, art, clicked: null))).ToList();
        // Each tile is next to the gap when its turn comes. The rows end as 2 3 6, 1 gap 4 and 7 5
        // 8.
        foreach (var tile in new[] { 8, 5, 4, 1, 2, 3, 6, 4 })
        {
            board.Slide(tile);
            tiles[tile - 1].Slide(0.5f);
        }

        AddFrame(theme, 1).Add(new Sprite(art));
    }

    private Sprite AddFrame(Theme theme, int side)
    {
        var frame = new Sprite(KitArt.Panel(Side + 20, Side + 20, theme.Dark, 10)) { Rotation = -5 * side };
        Add(new Hover(frame, amplitude: 6, frequency: 1.2f, phase: side), side * 480, 0);
        return frame;
    }
}
