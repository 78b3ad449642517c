using Tivoran.Protocol;

namespace Tivoran.Game.Kit;

/// <summary>Shows a free turn's cool-down as 03:59:59, or as the ready text. Use one per timer at a time.</summary>
public sealed class FreeTurnCountdown(FreeTurn turn, string readyText, TextStyle style, float width = float.MaxValue) : Label("", style, width)
{
    private readonly FreeTurnState state = CommonMgr.Instance.StateOf(turn);
    private long shown = -1;

    public bool IsReady => state.SecondsLeft <= 0;

    /// <summary>Holds the count, as while another scene counts the same timer.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Spends the free turn, here and on the server.</summary>
    public void Take()
    {
        state.SecondsLeft = turn.Period;
        DataMgr.instance.Set_TZ_Time(turn);
    }

    protected override void Update(float seconds)
    {
        // The timer runs by the clock, as the server's does, whether or not a scene shows it; only a hold stops it.
        if (IsPaused)
        {
            state.Postpone(TimeSpan.FromSeconds(Stage.FrameSeconds));
        }

        if (shown != state.SecondsLeft)
        {
            shown = state.SecondsLeft;
            Text = IsReady ? readyText : $"{shown / 3600:00}:{shown / 60 % 60:00}:{shown % 60:00}";
        }
    }
}
