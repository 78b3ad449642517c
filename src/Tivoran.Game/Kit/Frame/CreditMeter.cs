namespace Tivoran.Game.Kit;

/// <summary>The player's credits beside a coin. It changes only when told, so a game can hold a win back until it is shown.</summary>
public sealed class CreditMeter : Node
{
    /// <summary>Wide enough for a balance of 1,000,000,000,000,000 at the smallest size of text.</summary>
    public const float Width = 226;

    private readonly Sprite coin;
    private readonly CountUp amount;

    public CreditMeter(CountUpPace pace = CountUpPace.Quick, float width = Width)
    {
        Name = "Credits";
        Add(new Sprite(KitArt.Well(width - 12, 38, 19)), 6, 0);
        coin = Add(new Sprite(Pictures.Shadowed("coin", 46)), 20 - (width / 2), 0);
        amount = Add(new CountUp(Styles.Gold(26), width - 62, pace, Align.Right), (width / 2) - 14, 0);
        Show(CommonMgr.Instance.Credits);
    }

    public bool IsCounting => amount.IsCounting;

    /// <summary>The amount on display, which lags during a count.</summary>
    public long Shown => amount.Shown;

    /// <summary>Jumps to the amount, ending any count.</summary>
    public void Show(long credits) => amount.Show(credits);

    public void CountTo(long credits)
    {
        amount.CountTo(credits);
        if (amount.IsCounting)
        {
            coin.Pop(1.3f, 0.4f);
        }
    }
}
