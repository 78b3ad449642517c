namespace Tivoran.Game.MiniGames;

/// <summary>Points that float up from where they were won, and then remove themselves.</summary>
public sealed class RisingText : Label
{
    private const float Life = 0.9f;

    public RisingText(long points, Vector2 at, float size = 40)
        : base($"+{points}", Styles.Title(size))
    {
        Position = at;
        this.PopIn(0.2f);
        this.MoveTo(at + new Vector2(0, 70), Life);
        this.FadeTo(0, Life / 3).Delay(Life * 2 / 3).Then(Remove);
    }
}
