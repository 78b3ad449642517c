/*
 * Shows progress as a gauge, a star, a level number and a percentage, all made once in the
 * constructor. Show copies the player's numbers in, and at the top level goes through Fill
 * instead, which fills the gauge and pops the star.
 */
namespace Tivoran.Game.Kit;

/// <summary>The player's level and the way to the next.</summary>
public sealed class LevelBar : Node
{
    private readonly Gauge gauge;
    private readonly Sprite star;
    private readonly Label level;
    private readonly Label percent;

    public LevelBar()
    {
        Add(new Sprite(KitArt.Well(204, 30)), 10, 0);
        gauge = Add(new Gauge(KitArt.Pill(186, 24, 0xFF2EA8F5)), 16, 0);
        star = Add(new Sprite(Pictures.Shadowed("white-medium-star", 50)), -92, 2);
        level = Add(new Label("", Styles.Outlined(16), 100, Align.Left), -62, 0);
        percent = Add(new Label("", Styles.Outlined(16), 60, Align.Right), 102, 0);
    }

    public void Show(CommonMgr player)
    {
        if (player.LEVEL_MY >= Levels.LEVEL_UP_MAX)
        {
            level.Text = "LEVEL MAX";
            Fill();
            return;
        }

        // The cast keeps the fraction: 30 points against a threshold of 120 give 0.25.
        gauge.Value = (float)player.LEVEL_MY_POINT / Levels.Threshold(player.LEVEL_MY);
        // LEVEL_MY counts from zero, so 0 reads LEVEL 1.
        level.Text = $"LEVEL {player.LEVEL_MY + 1}";
        percent.Text = $"{gauge.Value * 100:F1}%";
    }

    /// <summary>A level has been reached and is still to be announced.</summary>
    public void Fill()
    {
        (gauge.Value, percent.Text) = (1, "100%");
        star.Pop(1.3f, 0.4f);
    }
}
