namespace Tivoran.Game.Kit;

/// <summary>A captioned value in a well, such as BET or WIN.</summary>
public sealed class Readout : Node
{
    public Readout(string caption, float width, bool gold = false, float height = 66)
    {
        Name = caption;
        Size = new Vector2(width, height);
        Add(new Sprite(KitArt.Well(width, height)));
        Add(new Label(caption, Styles.Caption(14), width - 16), 0, MathF.Round(height * 0.27f));
        var size = MathF.Round(height * 0.46f);
        Value = Add(new Label("0", gold ? Styles.Gold(size) : Styles.White(size), width - 20), 0, -MathF.Round(height * 0.14f));
    }

    public Label Value { get; }

    /// <summary>It shows a small count, such as BALLS or LINES, rather than credits, which can reach 15 digits.</summary>
    public bool IsCount { get; init; }

    public void Show(long amount) => Value.Text = Money.Format(amount);
}
