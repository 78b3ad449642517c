/*
 * Lays out a fixed column of sprites, plates and labels in the constructor, then changes only the
 * reward line, through ShowReward, and the two plates, through ShowClock. The plates start out
 * empty until the first ShowClock.
 */
using Tivoran.Game.MiniGames.Solitaire.Rules;

namespace Tivoran.Game.MiniGames.Solitaire;

/// <summary>The reward line, the clock, what the moves pay and the keys.</summary>
internal sealed class SidePanel : Node
{
    private const float RowWidth = 244;

    /// <summary>
    /// Takes the points from the constants that Klondike itself pays out, so a change to the rules
    /// shows here too.
    /// </summary>
    private static readonly (string Move, int Points)[] Pays =
        [("Turn a card", Klondike.TurnPoints), ("Ace home", Klondike.AcePoints), ("Other card home", Klondike.FoundationPoints)];

    private readonly Label reward;
    private readonly Plate score;
    private readonly Plate time;

    public SidePanel(Theme theme)
    {
        Position = new Vector2(488, -33);
        Add(new Sprite(KitArt.Panel(280, 626, theme)));
        Add(new Sprite(KitArt.Rays(200, Palette.PaleGold.Faded(0.7f))), 0, 226);
        Add(new Sprite(Pictures.Shadowed("money-bag", 116)), 0, 230);
        reward = Add(new Label("Klondike", Styles.Gold(32), 200) { Wraps = true, MaxHeight = 76 }, 0, 124);
        score = Add(new Plate("white-medium-star", "", RowWidth - 8), 4, 46);
        time = Add(new Plate("stopwatch", "", RowWidth - 8), 4, -8);
        foreach (var (index, (move, points)) in Pays.Index())
        {
            // Rows sit at -72, -118 and -164: a step of 46 for a height of 40 leaves a gap of 6.
            var row = Add(new Sprite(KitArt.Row(RowWidth, 40)), 0, -72 - (index * 46));
            row.Add(new Label(move, Styles.White(20), align: Align.Left), 12 - (RowWidth / 2), 0);
            row.Add(new Label($"+{points}", Styles.Gold(24), align: Align.Right), (RowWidth / 2) - 12, 0);
        }

        Add(new Label("SPACE  new deal\nS  other deck\nP  pause", Styles.Caption(18), RowWidth), 0, -248);
    }

    public void ShowReward(string line)
    {
        reward.Text = line;
        reward.Pop(1.12f);
    }

    /// <summary>Every second costs a point of the score.</summary>
    public void ShowClock(int seconds)
    {
        // Worked out from the seconds alone: 75 shows as "Score: -75" and "Time: 75s".
        score.Show($"Score: {-seconds}");
        time.Show($"Time: {seconds}s");
    }
}
