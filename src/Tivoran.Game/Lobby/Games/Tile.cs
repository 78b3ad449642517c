namespace Tivoran.Game.Lobby;

/// <summary>A game as the lobby shows it.</summary>
/// <param name="Props">Paints what goes with the picture: balls, reels, cards or a ticket.</param>
public sealed record Tile(int Index, string Title, string Caption, SKColor Colour, string Picture, Action<SKCanvas> Props)
{
    /// <summary>The variant that a video-poker tile opens.</summary>
    public PokerMode? Mode { get; init; }

    public (SKColor Colour, string Picture)? Halloween { get; init; }

    public string Name => Mode?.ToString() ?? Door.At(Index).Scene;
}
