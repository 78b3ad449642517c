namespace Tivoran.Game.Lobby;

/// <summary>A credit meter that follows the balance by itself: nothing in the lobby is paid before it is shown.</summary>
internal sealed class LiveCredits : Node
{
    private const long LargestCount = 99_999;

    private readonly CommonMgr common = CommonMgr.Instance;
    private readonly CreditMeter meter;
    private long shown;

    public LiveCredits(float width) => (meter, shown) = (Add(new CreditMeter(width: width)), common.Credits);

    protected override void Update(float seconds)
    {
        if (common.Credits - shown is > 0 and <= LargestCount)
        {
            meter.CountTo(shown = common.Credits);
        }
        else if (common.Credits != shown)
        {
            meter.Show(shown = common.Credits);
        }
    }
}
