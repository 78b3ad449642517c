/*
 * Lays out a game's numbers in a grid with two layers: a painted background that shows them all
 * uncalled, and a hidden lit tile over each. MarkAsGenerated reveals a lit tile, MarkAsLatest
 * moves one extra tile over a number, and Reset hides both kinds for a new game. At gives the
 * positions for the painting and the tiles alike, which keeps them aligned.
 */
namespace Tivoran.Game.Bingo;

/// <summary>Every number of a game, a column for each colour, with the called ones lit.</summary>
public sealed class NumberBoard : Node
{
    private const float Margin = 9;

    private static readonly SKColor UncalledInk = new(50, 50, 50);

    /// <summary>
    /// The light of a number is at index number - 1. That holds only while the columns run from 1
    /// upwards in order and without gaps.
    /// </summary>
    private readonly List<Sprite> lights = [];
    private readonly Sprite latest;
    private readonly Label latestDigits;

    /// <param name="called">The colour of a called number, where it is not its column's.</param>
    public NumberBoard(BallSet balls, float width, float height, Theme theme, SKColor? called = null)
    {
        // The first column decides for the whole board whether a row is set aside for letters.
        var headings = balls.Columns[0].Letter.Length > 0 ? 1 : 0;
        var grid = new Vector2(balls.Columns.Count, headings + balls.Columns.Max(column => column.Count));
        // For 75 lettered balls on 194 by 634 the grid is 5 by 16, and the pitch is 35 by 38 after
        // rounding down.
        var pitch = new Vector2(MathF.Floor((width - (2 * Margin)) / grid.X), MathF.Floor((height - (2 * Margin)) / grid.Y));
        var tile = pitch - new Vector2(3);
        var textSize = MathF.Round(Math.Min(tile.X * 0.62f, tile.Y * 0.7f));
        var fill = theme.Panel;
        // Paint and At use grid, pitch, tile, textSize and fill, so those must be assigned before
        // this line.
        Add(new Sprite(new Art(width, height, Paint, (balls, fill), bleed: 10)));

        foreach (var (index, column) in balls.Columns.Index())
        {
            var colour = called ?? column.Colour.Darker(0.08f);
            for (var row = 0; row < column.Count; row++)
            {
                var at = At(index, headings + row);
                // At counts rows downwards as the canvas does, but nodes grow upwards, so the
                // height is negated.
                var light = Add(new Sprite(KitArt.Gloss(tile.X, tile.Y, colour, 7)) { Visible = false }, at.X, -at.Y);
                light.Add(new Label($"{column.First + row}", Styles.Outlined(textSize) with { Shadow = 0, OutlineWidth = 0.08f }), 0, 1);
                lights.Add(light);
            }
        }

        // Added after the lights so that it covers them, and a full pitch wide so that it hides
        // the tile beneath.
        latest = Add(new Sprite(KitArt.Gloss(pitch.X, pitch.Y, SKColors.White, 7, Palette.Gold)) { Visible = false });
        latestDigits = latest.Add(new Label("", Styles.Plain(textSize + 2, SKColors.Red)), 0, 1);

        // The middle of the grid is 0. In a 5 by 16 grid the first cell is (-2, -7.5) pitches
        // away, or (-70, -285).
        Vector2 At(int column, int row) => (new Vector2(column, row) - ((grid - Vector2.One) / 2)) * pitch;

        void Paint(SKCanvas canvas)
        {
            canvas.DrawPanel(SKRect.Create(width, height), fill);
            canvas.Translate(width / 2, height / 2);
            foreach (var (index, column) in balls.Columns.Index())
            {
                var top = At(index, 0);
                canvas.DrawLabel(column.Letter, Styles.Plain(textSize * 1.5f, column.Colour.Brighter(0.2f)), top.X, top.Y);
                for (var row = 0; row < column.Count; row++)
                {
                    var at = At(index, headings + row);
                    var box = SKRect.Create(at.X - (tile.X / 2), at.Y - (tile.Y / 2), tile.X, tile.Y);
                    canvas.DrawRoundRect(box, 7, 7, Brush.Vertical(box.Top, box.Bottom, 0xFFB9B8D6, 0xFF8E8DB5));
                    canvas.DrawLabel($"{column.First + row}", Styles.Plain(textSize, UncalledInk), at.X, at.Y);
                }
            }
        }
    }

    /// <summary>
    /// A number outside the board makes the index throw.
    /// </summary>
    public void MarkAsGenerated(int number) => lights[number - 1].PopIn(0.35f, from: 1.8f);

    /// <summary>Picks one number out in red, in place of any other.</summary>
    public void MarkAsLatest(int number)
    {
        (latest.Position, latestDigits.Text) = (lights[number - 1].Position, $"{number}");
        latest.PopIn(0.35f, from: 1.8f);
    }

    public void Reset()
    {
        lights.ForEach(light => light.Visible = false);
        latest.Visible = false;
    }
}
