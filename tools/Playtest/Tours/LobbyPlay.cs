namespace Tivoran.Playtest.Tours;

/// <summary>Moves in the lobby, for the tour and the tests.</summary>
public static class LobbyPlay
{
    /// <summary>A world with these settings, each written as "Key=value".</summary>
    public static PlayerSetup With(params string[] settings) =>
        new() { Settings = settings.Select(setting => setting.Split('=', 2)).ToDictionary(pair => pair[0], string? (pair) => pair[1]) };

    /// <summary>Clicks a control and waits until the panel with that other control has come to rest.</summary>
    public static void OpenPanel(this Player player, string button, string inside)
    {
        player.Click(button);
        player.WaitForControl(inside);
        player.Wait(0.4);
    }

    public static void Retype(this Player player, string text)
    {
        for (var letters = player.Find<TextField>().Text.Length; letters > 0; letters--)
        {
            player.Tap(Key.Backspace);
        }

        player.Type(text);
    }

    /// <summary>Opens the match game with card n and card n + 5 making each pair, and starts it.</summary>
    public static void StartMatch(this Player player)
    {
        player.Machine.Random.Next(Enumerable.Repeat(0, 20));
        player.OpenPanel("FreeTurn", "START");
        player.Click("START");
    }

    public static void TurnCards(this Player player, params int[] cards)
    {
        foreach (var card in cards)
        {
            player.Click($"Card{card}");
        }
    }

    public static void ShootBalls(this Player player, params int[] balls)
    {
        foreach (var ball in balls)
        {
            player.Click($"Soc Ball ({ball})");
            player.Wait(0.2);
        }
    }
}
