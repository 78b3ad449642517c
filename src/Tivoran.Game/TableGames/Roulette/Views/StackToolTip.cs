namespace Tivoran.Game.TableGames.Roulette.Views;

/// <summary>A tag that follows the amount of the stack last pointed at. It must share the stack's coordinates.</summary>
public sealed class StackToolTip : Node
{
    private readonly Label amount;
    private long shown;

    public StackToolTip()
    {
        Add(new Sprite(KitArt.Panel(78, 32, Palette.Ink, 15)));
        amount = Add(new Label("", Styles.Gold(21), 66));
    }

    public ChipStack? Target { get; set; }

    protected override void Update(float seconds)
    {
        Visible = Target is { Value: > 0 };
        if (Target is { Value: > 0 } stack)
        {
            Position = stack.Position + new Vector2(0, stack.Children[^1].Y + 41);
            if (stack.Value != shown)
            {
                amount.Text = (shown = stack.Value).ToString();
            }
        }
    }
}
