namespace Tivoran.Game.MiniGames;

/// <summary>One way to start: a button with its caption and, where it is fixed, its reward.</summary>
public class Offer : Node
{
    public Offer(Button button, string caption = "FREE GAME", long? reward = null)
    {
        Size = new Vector2(button.Size.X, reward is null ? 130 : 164);
        Button = Add(button);
        Caption = Add(new Label(caption, Styles.Caption(18)), 0, 58);
        if (reward is { } credits)
        {
            Caption.Y += 30;
            var amount = Add(new Label(Money.Format(credits), Styles.Gold(26)), 16, 60);
            Add(new Sprite("coin", 28), -2 - (amount.TextSize.X / 2), 60);
        }
    }

    protected Button Button { get; }

    protected Label Caption { get; }
}
