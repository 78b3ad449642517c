/*
 * Shows the latest balls by cycling a fixed set of seven views, so no ball is created after the
 * constructor. Enqueue takes the view at the end of the list, puts it first with the new number,
 * and slides the others one place down the tube. The list order is therefore the order on screen,
 * and a view's index is its place.
 */
namespace Tivoran.Game.Bingo;

/// <summary>The last six balls: the newest large in the mouth, and the five before it down a glass tube.</summary>
public sealed class BingoBallsTubeView : Node
{
    public const float Width = 116;

    private const int Places = 6;
    private const float BallSize = 100;
    private const float OlderScale = 0.84f;
    private const float MoveSeconds = 0.24f;

    /// <summary>Newest first. The one beyond the last place is on its way out, and is the next to be used.</summary>
    private readonly List<BingoBallView> views;
    private readonly Vector2 mouth;
    private readonly float pitch;

    public BingoBallsTubeView(BallSet balls, float height, Theme theme)
    {
        mouth = new Vector2(0, (height - Width) / 2);
        // With a height of 634 this is 492 / 5, rounded down to 98 between neighbouring places.
        pitch = MathF.Floor((height - Width - 26) / (Places - 1));
        var fill = theme.Panel;
        Add(new Sprite(new Art(Width, height, canvas => Paint(canvas, height, fill), fill, bleed: 10)));
        views = [.. Enumerable.Range(0, Places + 1).Select(_ => Add(new BingoBallView(balls, BallSize) { Visible = false }))];
    }

    public void Enqueue(int number)
    {
        var ball = views[Places];
        views.RemoveAt(Places);
        views.Insert(0, ball);
        for (var place = 1; place <= Places; place++)
        {
            // Places 5 and 6 share one target: the ball leaving the tube stays at the lowest spot
            // and shrinks to nothing there.
            views[place].MoveTo(mouth - new Vector2(0, 14 + (Math.Min(place, Places - 1) * pitch)), MoveSeconds, Ease.InOut);
            views[place].ScaleTo(place == Places ? 0 : Math.Min(OlderScale, pitch / BallSize), MoveSeconds);
        }

        // This view may still be shrinking from its last turn, and those tweens would fight the
        // new position and scale.
        ball.StopTweens();
        ball.Show(number);
        (ball.Position, ball.Rotation) = (mouth, 140);
        ball.PopIn(0.3f, from: 0);
        ball.RotateTo(0, 0.4f);
    }

    /// <summary>
    /// Hides the balls but keeps their order, which is enough because Enqueue reuses whichever view
    /// is last.
    /// </summary>
    public void Empty() => views.ForEach(ball => ball.Visible = false);

    private static void Paint(SKCanvas canvas, float height, SKColor fill)
    {
        const float Middle = Width / 2;
        var glass = new SKRect(8, 20, Width - 8, height);
        var (bright, clear) = (Palette.Sky.Faded(0.4f), Palette.Sky.Faded(0.03f));
        canvas.DrawPanel(glass, fill.Faded(0.8f), glass.Width / 2);
        var sheen = Brush.Linear(new(glass.Left, 0), new(glass.Right, 0), bright, clear, clear, clear, bright);
        canvas.DrawRoundRect(SKRect.Inflate(glass, -3, -3), 47, 47, sheen);
        canvas.DrawLine(24, Width + 12, 24, height - 54, Brush.Vertical(Width, height, SKColors.White.Faded(0.5f), clear).Stroke(5));

        // Painted after the glass, whose top edge at 20 lies inside the 116-high ring, so the
        // mouth covers the join.
        var ring = SKRect.Create(Width, Width);
        canvas.DrawPanel(ring, fill.WithAlpha(255), Middle);
        canvas.DrawRays(Middle, Middle, Middle - 4, 12, Brush.Radial(Middle, Middle, Middle, Palette.Gold.Faded(0.6f), Palette.Gold.Faded(0.05f)));
        canvas.DrawGoldFrame(ring, Middle, 6);
    }
}
