/*
 * Shows the latest result as a large ball and keeps a short history beside it. The children of the
 * history node are the history itself, oldest first; Show appends one, drops the oldest if there
 * are too many and then sets the height of each line again.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>The last number, and the ones before it in a red and a black column with the newest on top.</summary>
public sealed class ResultPanel : Node
{
    /// <summary>
    /// Counts the red and black columns together, not each on its own.
    /// </summary>
    private const int Lines = 6;
    private const float BallSize = 104;
    private const float RedX = 46;
    private const float BlackX = 116;

    private readonly Sprite ball;
    private readonly Label number;
    private readonly Node history;

    public ResultPanel()
    {
        Add(new Sprite(KitArt.Panel(336, 166, BoardArt.Theme)));
        Add(new Label("LAST NUMBER", Styles.Caption(14)), -78, 62);
        Add(new Label("RED", Styles.Caption(14)), RedX, 62);
        Add(new Label("BLACK", Styles.Caption(14)), BlackX, 62);
        Add(new Sprite(KitArt.Row(64, 124)), RedX, -11);
        Add(new Sprite(KitArt.Row(64, 124)), BlackX, -11);
        Add(new Sprite(KitArt.Well(BallSize + 12, BallSize + 12, BallSize)), -78, -11);
        // Has no art until the first Show, so only the question mark is seen.
        ball = Add(new Sprite(), -78, -11);
        number = ball.Add(new Label("?", Styles.Outlined(54)));
        history = Add(new Node());
    }

    public void Show(int result)
    {
        // There is no green column: 0 and 00 go under BLACK in green ink.
        var (fill, ink, x) = Pockets.ColorOf(result) switch
        {
            PocketColor.Red => (new SKColor(128, 10, 0), new SKColor(0xFFFF6670), RedX),
            PocketColor.Green => (new SKColor(8, 108, 8), new SKColor(0xFF62E879), BlackX),
            _ => (new SKColor(50, 50, 50), SKColors.White, BlackX),
        };
        ball.Art = KitArt.Ball(BallSize, fill);
        number.Text = Pockets.Label(result);
        ball.PopIn(0.5f);

        // The height of 0 is provisional; the loop below places the line.
        history.Add(new Label(number.Text, Styles.Plain(20, ink)), x, 0);
        if (history.Children.Count > Lines)
        {
            history.Children[0].Remove();
        }

        // Reversed, the newest has age 0 and stands at 39, the sixth at 39 - 100 = -61. Each age
        // has its own height across both columns, so a red result leaves a gap in the black one.
        foreach (var (age, line) in history.Children.Reverse().Index())
        {
            line.Y = 39 - (age * 20);
        }
    }
}
