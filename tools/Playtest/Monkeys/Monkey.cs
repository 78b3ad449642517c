namespace Tivoran.Playtest.Monkeys;

/// <summary>Clicks, drags and types at random, and checks what must hold whatever a player does.</summary>
public sealed class Monkey(Player player, int seed)
{
    private const double PatienceSeconds = 1800;

    private static readonly string[] Words = ["Ada", "Zoë Ångström", "<b>bold</b>", "WWWWWWWWWWWWWWWWWWWWWWWW", "'; --", " ", "名前", "0"];
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly SeededRandom dice = new(seed);

    public int Inputs { get; private set; }

    public SortedSet<string> ScenesVisited { get; } = [];

    /// <summary>Also cuts the network now and then.</summary>
    public bool CutsNetwork { get; init; }

    /// <param name="leavingEndsIt">Stops early on coming home, so that the time goes to the scene that was asked for.</param>
    public void Play(double seconds, bool leavingEndsIt)
    {
        var network = player.Machine.Network;
        for (var end = player.Seconds + seconds; player.Seconds < end && !(leavingEndsIt && player.IsHome());)
        {
            Poke();
            if (CutsNetwork && dice.Range(0, network.IsCut ? 12 : 150) == 0)
            {
                network.IsCut = !network.IsCut;
            }
        }

        network.IsCut = false;
    }

    /// <summary>Takes every way out that is offered; where none is, plays on until there is one.</summary>
    public void GoHome()
    {
        for (var end = player.Seconds + PatienceSeconds; !player.IsHome() || !player.Reachable().Any() || WaysOut().Count > 0;)
        {
            if (player.Seconds > end)
            {
                throw new PlaytestException($"No way out of {string.Join(" under ", player.Game.Stage.Scenes.Select(scene => scene.Name))}.");
            }

            if (!player.TryWaitUntil(() => (long)(player.Seconds * Stage.FramesPerSecond) % 15 == 0 && WaysOut().Count > 0, dice.Range(0.3f, 3f)))
            {
                Poke();
            }
            else
            {
                player.ClickAt(dice.Pick(WaysOut()));
                Settle(0.6);
            }
        }
    }

    /// <summary>With nothing under way and a sound network, the server must come to hold the player's balance.</summary>
    public void CheckBalance()
    {
        var network = player.Machine.Network;
        var wasFlaky = network.IsFlaky;
        network.IsFlaky = false;
        for (var attempt = 0; player.Common.internet_connect; attempt++)
        {
            player.WaitUntilSent();
            if (player.ServerBalance == player.Common.Credits)
            {
                break;
            }

            if (attempt == 30)
            {
                throw new PlaytestException($"The player has {player.Common.Credits} credits, but the server holds {player.ServerBalance}.");
            }

            player.Wait(1);
        }

        network.IsFlaky = wasFlaky;
    }

    private List<Vector2> WaysOut() => [.. player.Reachable(control => control.LeadsOut).Select(way => way.Point)];

    private Vector2 Anywhere() => new(dice.Range(-Stage.Width / 2, Stage.Width / 2), dice.Range(-Stage.Height / 2, Stage.Height / 2));

    /// <summary>A live control. Large ones are likelier, so that Play is not drowned out by eighty numbers; exits are rare.</summary>
    private Vector2 Somewhere()
    {
        var targets = player.Reachable().ToList();
        var weights = targets.ConvertAll(
            target => MathF.Pow(Math.Min(target.Control.Size.X * target.Control.Size.Y, 16000), 2) * (target.Control.LeadsOut ? 0.1f : 1));
        var roll = dice.Range(0, weights.Sum());
        var index = dice.Range(0, 4) == 0 && targets.Count > 0 ? dice.Range(0, targets.Count) : weights.FindIndex(weight => (roll -= weight) <= 0);
        return index < 0 ? Anywhere() : targets[index].Point;
    }

    private void Poke()
    {
        Inputs++;
        switch (dice.Range(0, 100))
        {
            case < 68:
                player.ClickAt(Somewhere());
                break;
            case < 80:
                player.ClickAt(Anywhere());
                break;
            case < 90:
                player.Drag(dice.Range(0, 2) == 0 ? Somewhere() : Anywhere(), Anywhere(), dice.Range(1, 20));
                break;
            case < 93:
                player.Wheel(Anywhere(), dice.Range(-8, 9));
                break;
            case < 95:
                player.Type(dice.Pick(Words));
                break;
            default:
                player.Tap(dice.Pick(Keys), dice.Range(0.02f, 0.8f));
                break;
        }

        Settle(dice.Range(0, 10) switch { < 3 => 0, < 9 => dice.Range(0f, 0.8f), _ => dice.Range(1f, 5f) });
    }

    private void Settle(double seconds)
    {
        player.TryWaitUntil(() => player.Game.WantsToQuit || player.Common.Credits < 0, seconds);
        if (player.Common.Credits < 0)
        {
            throw new PlaytestException($"The balance is {player.Common.Credits}.");
        }

        ScenesVisited.Add(player.Top.Name ?? player.Top.GetType().Name);
        if (player.Game.WantsToQuit)
        {
            QuitAndReturn();
        }
    }

    private void QuitAndReturn()
    {
        var (before, network) = (player.Common, player.Machine.Network);
        var wasFlaky = network.IsFlaky;
        player.Restart(whileOff: () => network.IsCut = network.IsFlaky = false);
        player.WaitUntil(() => player.Common.internet_connect, "the sign-in");
        network.IsFlaky = wasFlaky;

        // A trade or bonus whose answer was lost just before quitting may rightly turn up now.
        if (before.internet_connect && !wasFlaky && player.Common.Credits != before.Credits + before.CreditsOnTable)
        {
            throw new PlaytestException($"The player quit with {before.Credits} credits and came back to {player.Common.Credits}.");
        }
    }
}
