using Tivoran.Protocol;

namespace Tivoran.Game.MiniGames;

/// <summary>What tells one mini-game from the others on the frame they share.</summary>
/// <param name="Picture">Its emblem on the start panel.</param>
/// <param name="HowTo">How it is played and what it pays.</param>
public sealed record MiniGame(string Title, FreeTurn Turn, Theme Theme, string Picture, string HowTo)
{
    /// <summary>A line over the instructions.</summary>
    public string? Greeting { get; init; }

    public string ReadyText { get; init; } = "START";

    public string NotReadyText { get; init; } = "FREE Game is not ready.\nPlease, try later.";

    /// <summary>How the credits climb after a win; null shows them at once.</summary>
    public CountUpPace? Pace { get; init; }

    public bool StartsSilently { get; init; }

    /// <summary>Tests the connection with a request of its own before a start.</summary>
    public bool Probes { get; init; }

    public static Theme ThemeOf(SKColor colour, string drawing) =>
        new(colour) { Scenery = canvas => canvas.DrawPicture(drawing, SKRect.Create(Stage.Width, Stage.Height)) };
}
