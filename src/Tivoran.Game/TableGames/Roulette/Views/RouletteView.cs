/*
 * Assembles the screen and gives the owner one method for each stage: ShowBetting or
 * ShowRebetTitle, then ShowSpin, then ShowResult. ShowSpin clears the last result and fades out
 * the panel and the credits; ShowResult brings them back and returns the cameras to the table. The
 * call text and the win panel share one spot, so each new call hides the panel first.
 */
using Tivoran.Game.TableGames.Roulette.Rules;

namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>The whole roulette screen, and how it looks at each step of a spin.</summary>
public sealed class RouletteView : Node
{
    private const float CallY = 228;

    private readonly CameraManager cameras;
    private readonly ResultPanel resultPanel;
    private readonly Label call;
    private readonly Sprite winPanel;
    private readonly Label winText;
    private readonly CoinBurst coins;

    public RouletteView(RouletteControls controls, Action exit, DebugManager? debug)
    {
        Add(new Backdrop(BoardArt.Theme));
        resultPanel = Add(new ResultPanel(), -458, -156);
        var table = Add(new Node());
        table.Add(new Sprite(BoardArt.PayLegend), 0, -227);
        call = table.Add(new Label("", Styles.Title(38)), 0, CallY);
        Board = table.Add(new BoardView());
        winPanel = table.Add(new Sprite(KitArt.Panel(440, 66, Palette.Red.Darker(0.35f), 32)) { Visible = false }, 0, CallY);
        winPanel.Add(new Sprite(Pictures.Shadowed("coin", 56)), -182, 0);
        winPanel.Add(new Label("WIN", Styles.Outlined(38)), -100, 0);
        winText = winPanel.Add(new Label("", Styles.Title(46), 240), 76, 0);
        Wheel = Add(new WheelView());
        Header = Add(new Header(BoardArt.Theme, "ROULETTE", exit));
        Add(controls);
        coins = Add(new CoinBurst());
        // Comes last because it needs both nodes, and it sets their starting places, which is why
        // they are added without any.
        cameras = new CameraManager(Wheel, table, debug);
    }

    public BoardView Board { get; }

    public WheelView Wheel { get; }

    public Header Header { get; }

    public void ShowBetting() => Call("PLACE YOUR BETS");

    public void ShowRebetTitle() => Call("RE-BET");

    public void ShowSpin()
    {
        cameras.Spin();
        Board.ClearResult();
        // Null puts out the pocket lit by the previous result.
        Wheel.LightPocket(null);
        resultPanel.FadeTo(0, 0.2f);
        Header.Credits.FadeTo(0, 0.2f);
        Call("NO MORE BETS");
    }

    public void ShowResult(int result, long totalWin)
    {
        cameras.Bet();
        Board.LightWinner(result);
        Wheel.LightPocket(result);
        resultPanel.Show(result);
        resultPanel.FadeTo(1, 0.4f, Ease.In);
        Header.Credits.FadeTo(1, 0.2f);
        // A win leaves the call empty to make room for the panel; otherwise it reads like 17 BLACK
        // or 00 GREEN. This has to come before the panel pops in, as Call hides it.
        Call(totalWin > 0 ? "" : $"{Pockets.Label(result)} {Pockets.ColorOf(result).ToString().ToUpperInvariant()}");
        if (totalWin > 0)
        {
            winText.Text = totalWin.ToString();
            // The panel's place is read when the pop ends, not when it begins, because the table
            // is gliding back from the spin view meanwhile.
            winPanel.PopIn(0.5f).Then(() => coins.Fountain(new Vector2(winPanel.ToCanvas().X, ControlBar.Top)));
        }
    }

    private void Call(string text)
    {
        winPanel.Visible = false;
        call.Text = text;
        call.PopIn(0.3f, from: 0.7f);
    }
}
