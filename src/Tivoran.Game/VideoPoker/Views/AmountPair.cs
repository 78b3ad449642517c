namespace Tivoran.Game.VideoPoker.Views;

/// <summary>One amount in both of the room's units: the pay table's coins and the balance's cash.</summary>
internal sealed class AmountPair : Node
{
    private const float Gap = 10;

    private readonly Readout inCoins;
    private readonly Readout inCash;

    public AmountPair(string caption, float width, float height = 66)
    {
        var coinsWidth = MathF.Round(width * 0.42f);
        var cashWidth = width - coinsWidth - Gap;
        inCoins = Add(new Readout($"{caption} IN COINS", coinsWidth, height: height) { IsCount = true }, (coinsWidth - width) / 2, 0);
        inCash = Add(new Readout($"{caption} IN CASH", cashWidth, gold: true, height), (width - cashWidth) / 2, 0);
    }

    public void Show(long coins, long cash)
    {
        inCoins.Value.Text = $"{coins}";
        inCash.Show(cash);
    }
}
