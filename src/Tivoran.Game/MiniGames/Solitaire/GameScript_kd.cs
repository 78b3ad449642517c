/*
 * Connects the Klondike rules, the table view and the coins. A press lifts a run of cards, and a
 * release either moves it or counts as a click on a pile; points above zero are paid through
 * AlterScore and Receive. Arrange then lays the table out from the rules, so a refused move puts
 * the cards back. ResetGame starts each deal, and Win ends it with fireworks.
 */
using Tivoran.Game.MiniGames.Solitaire.Rules;
using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames.Solitaire;

/// <summary>Klondike. A turn pays at its start, and a little more for every scoring move.</summary>
public sealed class GameScript_kd : PaidTurnGame
{
    private const float FireworksPeriod = 4;

    private static readonly PlayPack SolitairePack = new(
        "Solitaire", "com.orvanta.tivoran.solitaire_item1", Plays: 3, FreeReward: 100, PaidReward: 1500);

    private static readonly MiniGame SolitaireGame = new(
        "SOLITAIRE", FreeTurn.Solitaire, MiniGame.ThemeOf(0xFF1A9456, "solitaire-felt"), "crown",
        "Build each suit from ace to king. The reward is yours at the start, and good moves add to it.")
    {
        Greeting = "Welcome to Klondike",
        Pace = CountUpPace.Quick,
    };

    private readonly Klondike game = new();
    private readonly TableView table;
    private readonly SidePanel side;
    private readonly Fireworks fireworks;
    private readonly PauseMenu pauseMenu;
    private readonly Button pauseButton;
    private IReadOnlyList<Card> inHand = [];
    /// <summary>
    /// Set from the win until the next ResetGame. IsWon reads it, so it also stops the clock and
    /// blocks the pause.
    /// </summary>
    private Job? celebration;
    private int seconds;
    /// <summary>
    /// ResetGame leaves this alone, so it adds up over turns and deals.
    /// </summary>
    private long received;

    public GameScript_kd()
        : base(SolitaireGame, SolitairePack)
    {
        StartPanel.X = TableLayout.MiddleX;
        side = World.Add(new SidePanel(Terms.Theme));
        // The constructor already deals, but the cards cannot be played until StartGame enables
        // the table.
        table = World.Add(new TableView(game) { Enabled = false });
        table.Pointer.Pressed += Press;
        table.Pointer.Released += Release;
        fireworks = World.Add(new Fireworks());
        pauseMenu = Add(new PauseMenu(Terms.Theme, TogglePause, ClickedExitButton));
        pauseButton = PauseMenu.AddButton(Header, TogglePause);
        Every(1, CountSecond);
        ResetGame();
    }

    private bool IsWon => celebration is not null;

    protected override void ClickedFreeButton()
    {
        base.ClickedFreeButton();
        LogEvent("Solitaire Free");
    }

    protected override void ClickedPaidButton()
    {
        base.ClickedPaidButton();
        LogEvent("Solitaire Paid");
    }

    protected override void ClickedBuyButton()
    {
        base.ClickedBuyButton();
        LogEvent("Solitaire Buy");
    }

    protected override void StartGame(bool paid)
    {
        (StartPanel.Visible, table.Enabled) = (false, true);
        Sound("RedeemCash");
        Receive(Pack.Reward(paid));
        side.ShowReward($"You received {Money.Format(received)} coins");
        Coins.Fountain(side.ToCanvas());
    }

    protected override void OnKey(Key key)
    {
        var isPlaying = !IsWon && !pauseMenu.Visible;
        switch (key)
        {
            case Key.Space:
                ResetGame();
                break;
            case Key.P:
                TogglePause();
                break;
            case Key.S when isPlaying:
                table.SwitchCardSet();
                break;
            case Key.Q when isPlaying:
                Win();
                break;
        }
    }

    private void ResetGame()
    {
        if (pauseMenu.Visible)
        {
            // Toggle would open a closed menu, hence the check.
            pauseMenu.Toggle();
        }

        // Has to come before the field is set to null, or the old job would go on launching
        // fireworks.
        celebration?.Cancel();
        (celebration, inHand, seconds) = (null, [], 0);
        pauseButton.Enabled = true;
        fireworks.Stop();
        game.Deal(Random);
        table.Deal();
        side.ShowClock(seconds);
    }

    private void CountSecond()
    {
        if (!IsWon)
        {
            side.ShowClock(++seconds);
        }
    }

    private void TogglePause()
    {
        if (!IsWon)
        {
            Sound("ButtonClick");
            // Drops a run held by the pointer, and Arrange sends it back to its pile before the
            // menu opens.
            inHand = [];
            table.Arrange();
            pauseMenu.Toggle();
        }
    }

    private void Press(Vector2 point)
    {
        if (table.CardAt(point) is { } card)
        {
            Sound("ButtonClick");
            inHand = game.RunFrom(card);
            table.Lift(inHand, point);
        }
    }

    private void Release(Vector2 point)
    {
        if (table.TargetAt(point, inHand) is { } target && !pauseMenu.Visible)
        {
            // With nothing in hand, the release counts as a click on the pile.
            var points = inHand.Count > 0 ? game.Move(inHand, target) : game.Click(target);
            // A null result fails this test just as 0 does, so moves without points pay nothing.
            if (points > 0)
            {
                AlterScore(points.Value, target);
            }
        }

        inHand = [];
        table.Arrange();
        // The first IsWon is the rules' verdict, the second tells whether the celebration is
        // already running; together they keep a release from starting it twice.
        if (game.IsWon && !IsWon)
        {
            Win();
        }
    }

    private void AlterScore(int points, Pile pile)
    {
        var onFoundation = pile.Kind == PileKind.Foundation;
        Sound(onFoundation ? "Scratch_win" : "carddrop");
        // Comes before the text, which shows the total with these points in it.
        Receive(points);
        side.ShowReward($"You Received {Money.Format(received)}");
        // The move is already made, so the last index is the pile's top card as it now lies.
        var at = TableLayout.PlaceOf(pile, pile.Cards.Count - 1);
        Panels.Add(new RisingText(points, at));
        Coins.Sparkle(at, onFoundation ? 20 : 0);
    }

    private void Receive(long credits)
    {
        received += credits;
        Pay(credits);
        Data.Save_TZ_Point();
    }

    private void Win()
    {
        Sound("HandClap");
        pauseButton.Enabled = false;
        // The first launch is at once, then one every 4 seconds until ResetGame cancels the job.
        celebration = Every(FireworksPeriod, fireworks.Launch, first: 0);
    }
}
