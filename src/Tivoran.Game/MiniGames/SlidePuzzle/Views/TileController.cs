/*
 * Draws one numbered piece and keeps it where the board says it is. The board must still be in its
 * solved order when the tile is built, because the cell at that moment decides both place and
 * piece. Later the number alone identifies the tile: whoever moves it on the SlideBoard then calls
 * Slide, which looks up the new cell.
 */
using Tivoran.Game.MiniGames.SlidePuzzle.Rules;

namespace Tivoran.Game.MiniGames.SlidePuzzle;

/// <summary>One piece of the picture, with a bevel and its number in the corner.</summary>
internal sealed class TileController : Control
{
    private const float Seam = 2;

    private readonly SlideBoard board;
    private readonly int number;
    private readonly Action? clicked;
    private readonly Sprite face;

    public TileController(SlideBoard board, int number, Art picture, Action? clicked)
    {
        (this.board, this.number, this.clicked) = (board, number, clicked);
        var side = picture.Size.X / board.Size;
        var (column, row) = board.CellOf(number);
        Name = $"Number_{number}";
        Size = new Vector2(side);
        // Place multiplies by Size, so Size has to be set first.
        Position = Place;
        // Trims 2 from each side for the seam: a 588 picture in threes gives cells of 196 and
        // pieces of 192.
        var piece = SKRect.Inflate(SKRect.Create(column * side, row * side, side, side), -Seam, -Seam);
        face = Add(new Sprite(new Art(piece.Width, piece.Width, canvas => Paint(canvas, picture, piece), (picture, piece))));
        Add(new Label($"{number}", Styles.White(22), 30), (side / 2) - 27, (side / 2) - 27);
    }

    private Vector2 Place
    {
        get
        {
            var (column, row) = board.CellOf(number);
            var middle = (board.Size - 1) / 2f;
            // Rows count down from the top while y grows upward, so the row is flipped. On a 3x3
            // board with tiles of 196, tile 1 goes to (-196, 196).
            return new Vector2(column - middle, middle - row) * Size;
        }
    }

    public void Slide(float seconds) => this.MoveTo(Place, seconds, Ease.Linear);

    protected override void OnClick() => clicked?.Invoke();

    protected override void Update(float seconds) => face.Shine = IsHovered && board.CanSlide(number) ? 1 : 0;

    private static void Paint(SKCanvas canvas, Art picture, SKRect piece)
    {
        var side = piece.Width;
        canvas.ClipRect(SKRect.Create(side, side));
        picture.PaintAt(canvas, (picture.Size.X / 2) - piece.Left, (picture.Size.Y / 2) - piece.Top);
        var (light, shade) = (SKColors.White.Faded(0.55f), SKColors.Black.Faded(0.45f));
        canvas.DrawRect(0, 0, side, side, Brush.Vertical(0, side, light.Faded(0.25f), light.Faded(0), light.Faded(0)));
        canvas.DrawRect(1.5f, 1.5f, side - 3, side - 3, Brush.Linear(new(0, 0), new(side, side), light, light.Faded(0.5f), shade, shade).Stroke(4));
        // A backing for the number, whose label in the constructor works out to the same point;
        // move both together.
        canvas.DrawCircle(side - 25, 25, 18, Brush.Solid(Palette.Ink.Faded(0.55f)));
    }
}
