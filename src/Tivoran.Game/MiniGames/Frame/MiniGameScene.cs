namespace Tivoran.Game.MiniGames;

/// <summary>The screen of a mini-game: its world under the header, its panels over it, and the paying of wins.</summary>
public abstract class MiniGameScene : GameScene
{
    protected MiniGameScene(MiniGame terms)
    {
        Terms = terms;
        Add(new Backdrop(terms.Theme));
        World = Add(new Node());
        Header = Add(new Header(terms.Theme, terms.Title, ClickedExitButton, terms.Pace ?? CountUpPace.Quick));
        Panels = Add(new Node());
        Coins = Add(new CoinBurst());
    }

    protected MiniGame Terms { get; }

    protected Node World { get; }

    protected Header Header { get; }

    protected Node Panels { get; }

    protected CoinBurst Coins { get; }

    /// <summary>Adds a win to the balance. What a game has not posted is sent when it is left.</summary>
    protected void Pay(long credits)
    {
        Common.Credits += credits;
        if (Terms.Pace is null)
        {
            Header.Credits.Show(Common.Credits);
        }
        else
        {
            Header.Credits.CountTo(Common.Credits);
        }
    }

    protected void LogEvent(string name, string? key = null) => Analytics.LogEvent(name, key ?? Common.USER_NAME, Money.Format(Common.Credits));

    protected void ShowResult(string title, string picture, string score, long won, float y = 0) =>
        Panels.Add(new ResultPanel(Terms.Theme, title, picture, score, won, ClickedExitButton), 0, y).PopIn(from: 0.7f);
}
