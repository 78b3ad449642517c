namespace Tivoran.Game.Kit;

/// <summary>An amount that climbs to its target, closing a share of the gap every hundredth of a second.</summary>
public sealed class CountUp(TextStyle style, float width, CountUpPace pace = CountUpPace.Quick, Align align = Align.Centre)
    : Label("0", style, width, align)
{
    private const float StepSeconds = 0.01f;

    private long shown;
    private long target;
    private float owed;

    public bool IsCounting => shown != target;

    public long Shown => shown;

    public static long Step(long shown, long target, CountUpPace pace)
    {
        var slow = pace == CountUpPace.Slow ? 10 : 1;
        var gap = target - shown;
        return shown + (gap / gap switch
        {
            > 9_999_999_999_999 => 1000 * slow,
            > 999_999_999 => 100 * slow,
            > 99_999 => 10 * slow,
            > 99 => 10,
            > 9 => 5,
            _ => 1,
        });
    }

    public void Show(long amount) => Text = Money.Format(shown = target = amount);

    /// <summary>Starts from the last target, if that had not been reached.</summary>
    public void CountTo(long amount) => (shown, target, owed) = (target, amount, StepSeconds);

    protected override void Update(float seconds)
    {
        if (owed > 0 || IsCounting)
        {
            for (owed += seconds; owed >= StepSeconds; owed -= StepSeconds)
            {
                shown = Step(shown, target, pace);
            }

            Text = Money.Format(shown);
            owed = IsCounting ? owed : 0;
        }
    }
}

public enum CountUpPace
{
    /// <summary>A tenth of the gap up to a billion.</summary>
    Quick,

    /// <summary>Ten times slower from a hundred thousand up.</summary>
    Slow,
}
