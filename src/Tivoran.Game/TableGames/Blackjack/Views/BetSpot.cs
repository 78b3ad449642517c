namespace Tivoran.Game.TableGames.Blackjack.Views;

/// <summary>A hand's stake: its chips in the circle and the amount beside them.</summary>
public sealed class BetSpot : Node
{
    private const float ChipSize = 56;

    private readonly Sprite mark;
    private readonly Label amount;
    private ChipStack stack;

    public BetSpot(string name)
    {
        Name = name;
        mark = Add(new Sprite(KitArt.Well(104, 34, 17)) { Visible = false }, -98, 0);
        amount = mark.Add(new Label("", Styles.Gold(24), 90));
        stack = NewStack();
    }

    public void Show(long bet)
    {
        stack.SetValue(bet);
        (mark.Visible, amount.Text) = (bet > 0, Money.Format(bet));
    }

    public void Collect(Vector2 to)
    {
        stack.Collect(to);
        stack = NewStack();
        mark.Visible = false;
    }

    private ChipStack NewStack() => Add(new ChipStack(BlackjackChips.All, ChipSize));
}
