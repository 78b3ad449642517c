/*
 * Lays out one page of the current shelf as tile buttons and moves between shelves and pages. The
 * open tab and page are kept in CommonMgr, so they outlast this view. Tabs, dots, arrows and
 * swipes end in Go, which stores the new place, has Fill rebuild the page and then slides the new
 * tiles in. Dress calls Fill alone, so a new season brings neither sound nor slide, and the page
 * stays empty until Dress has run once.
 */
namespace Tivoran.Game.Lobby;

/// <summary>
/// The tabs and the page of tiles under them. The arrows, a swipe, the wheel and the dots all turn the page with the same slide.
/// The run remembers which were open, for the way back from a game.
/// </summary>
internal sealed class ShelvesView : Node
{
    private const float PageWidth = 1164;
    private const float PageHeight = 430;
    private const float PageY = -4;
    private const float Gap = 14;

    private readonly CommonMgr common = CommonMgr.Instance;
    private readonly Action<Tile> chosen;
    private readonly List<ShelfTab> tabs = [];
    private readonly PageSwipe page;
    private readonly Node dots;
    private readonly Button previous;
    private readonly Button next;
    private Season season = Season.Plain;

    public ShelvesView(Action<Tile> chosen)
    {
        this.chosen = chosen;
        foreach (var (index, shelf) in Shelf.All.Index())
        {
            // Centres the row: three tabs would stand at -195, 0 and 195. A click on the open
            // shelf's own tab leads back to its first page.
            tabs.Add(Add(new ShelfTab(shelf, () => Go(index, 0)), (index - ((Shelf.All.Count - 1) / 2f)) * (ShelfTab.Width + 6), 250));
        }

        page = Add(new PageSwipe(PageWidth, PageHeight) { Name = "Page", Turned = TurnPage }, 0, PageY);
        dots = Add(new Node(), 0, -236);
        previous = AddArrow("PreviousPage", -1, "M4-11-6 0 4 11");
        next = AddArrow("NextPage", 1, "M-4-11 6 0-4 11");
    }

    private Shelf Current => Shelf.All[common.LobbyTab];

    public void Dress(Season dress)
    {
        season = dress;
        Fill();
    }

    /// <summary>
    /// Clamped, so that a turn past either end asks for the page already open, which Go ignores.
    /// The shelf needs at least one page, or Math.Clamp throws.
    /// </summary>
    public void TurnPage(int by) => Go(common.LobbyTab, Math.Clamp(common.LobbyPage + by, 0, Current.PageCount - 1));

    private Button AddArrow(string name, int side, string mark)
    {
        // One number serves as the page step and as the side of the page where the arrow stands, x
        // -611 or 611.
        var arrow = new GlossButton("", 42, 96, Palette.Gold, () => TurnPage(side)) { Name = name }.WithMark(mark);
        Add(new Hover(arrow, amplitude: 2.5f, frequency: 4) { Axis = Vector2.UnitX }, side * 611, PageY);
        return arrow;
    }

    private void Go(int tab, int pageNumber)
    {
        // Tuples compare the tab first, so a later tab counts as forward even at a lower page: (2,
        // 0) against (1, 3) gives 1. The sign then steers the slide.
        var direction = (tab, pageNumber).CompareTo((common.LobbyTab, common.LobbyPage));
        if (direction == 0)
        {
            return;
        }

        GameScene.Sound("ButtonClick");
        (common.LobbyTab, common.LobbyPage) = (tab, pageNumber);
        Fill();
        // Each tile starts 130 off its place, on the side it comes from. Going forward, a tile at
        // x 500 takes 0.3 + 0.1 = 0.4 seconds and one at -500 takes 0.2; going back, the two swap.
        foreach (var tile in page.Children)
        {
            // The far columns arrive last.
            var (home, seconds) = (tile.Position, 0.3f + (tile.X * direction / 5000));
            (tile.X, tile.Alpha) = (tile.X + (direction * 130), 0.1f);
            tile.MoveTo(home, seconds);
            tile.FadeTo(1, seconds);
        }
    }

    private void Fill()
    {
        var (shelf, tiles) = (Current, Current.Page(common.LobbyPage));
        // A tall tile fills a column and the others stand two to a column: 8 tiles with 2 tall
        // make 2 + 6 / 2 = 5 columns, each 221 wide. Counting TilesPerPage and not the tiles
        // present keeps the widths equal on a short last page.
        var columns = shelf.TallTiles + ((shelf.TilesPerPage - shelf.TallTiles) / 2);
        var width = MathF.Floor(((PageWidth + Gap) / columns) - Gap);
        var half = (PageHeight - Gap) / 2;
        page.Clear();
        foreach (var (index, tile) in tiles.Index())
        {
            var isTall = index < shelf.TallTiles;
            // Tall tiles have to come first in the list. With 2 tall tiles in 5 columns, index 6
            // gives DivRem(4, 3), so row 1 and column 1, which becomes column 3 once the tall ones
            // are counted.
            var (row, column) = isTall ? (0, index) : Math.DivRem(index - shelf.TallTiles, columns - shelf.TallTiles);
            var x = ((isTall ? column : column + shelf.TallTiles) - ((columns - 1) / 2f)) * (width + Gap);
            var y = isTall ? 0 : (0.5f - row) * (half + Gap);
            page.Add(new TileButton(tile, new Vector2(width, isTall ? PageHeight : half), season, () => chosen(tile)), x, y);
        }

        tabs.ForEach(tab => tab.IsChosen = tab.Name == shelf.Title);
        (previous.Visible, next.Visible) = (common.LobbyPage > 0, common.LobbyPage < shelf.PageCount - 1);
        page.HasPages = shelf.PageCount > 1;
        dots.Clear();
        for (var i = 0; i < shelf.PageCount && shelf.PageCount > 1; i++)
        {
            // Each dot's callback needs its own copy, since the loop has a single i and by the
            // time of a click it would equal the page count.
            var number = i;
            var dot = dots.Add(new Button($"PageDot{i + 1}", 42, 30, () => Go(common.LobbyTab, number)), (i - ((shelf.PageCount - 1) / 2f)) * 42, 0);
            dot.Face.Add(new Sprite(KitArt.Pill(34, 10, i == common.LobbyPage ? Palette.Gold : Palette.Indigo)));
        }
    }
}
