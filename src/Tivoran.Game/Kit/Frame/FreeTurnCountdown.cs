using Tivoran.Protocol;

namespace Tivoran.Game.Kit;

/// <summary>Counts a free turn's cool-down and shows it as 03:59:59, or as the ready text. Use one per timer at a time.</summary>
public sealed class FreeTurnCountdown(FreeTurn turn, string readyText, TextStyle style, float width = float.MaxValue) : Label("", style, width)
{
    private readonly FreeTurnState state = CommonMgr.Instance.StateOf(turn);
    private float elapsed = 1;
    private long shown = -1;

    public bool IsReady => state.SecondsLeft <= 0;

    /// <summary>Holds the count, as while another scene counts the same timer.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Spends the free turn, here and on the server.</summary>
    public void Take()
    {
        (state.SecondsLeft, elapsed) = (turn.Period, 1);
        DataMgr.instance.Set_TZ_Time(turn);
    }

    protected override void Update(float seconds)
    {
        // The server's clock does not stop for a pause menu.
        if (!IsPaused && (elapsed += Stage.FrameSeconds) >= 1)
        {
            elapsed %= 1;
            state.SecondsLeft = Math.Max(0, state.SecondsLeft - 1);
        }

        if (shown != state.SecondsLeft)
        {
            shown = state.SecondsLeft;
            Text = IsReady ? readyText : $"{shown / 3600:00}:{shown / 60 % 60:00}:{shown % 60:00}";
        }
    }
}
