namespace Tivoran.Game.Lobby;

/// <summary>What the server's variant switch puts into the bonus slot, and how it dresses the lobby.</summary>
/// <param name="Open">Opens the free turn once its timer has been fetched.</param>
internal sealed record LobbyVariant(string Caption, string Picture, Action<LobbyMgr> Open)
{
    private static readonly LobbyVariant Wheel = new("FREE WHEEL", "lobby-wheel", lobby => lobby.Wheel.Open());

    private static readonly LobbyVariant[] BySkin =
    [
        Wheel with { Season = Season.Halloween },
        Wheel,
        new("CHRISTMAS GIFT", "wrapped-present", lobby => new ChristmasGame(lobby).Open()) { Season = Season.Christmas },
        new("SHOOTOUT", "soccer-ball", lobby => new SoccerGame(lobby).Open()),
        new("MATCH GAME", "playing-card-black-joker", MatchGame.Load),
        Wheel with { Caption = "BOX DODGE", Picture = "boxes-crate", Index = GameIndex.Boxes },
        new("FACE MATCH", "fox-face", lobby => lobby.Entrance.OpenScene("Level01")),
        new("PIANO", "musical-keyboard", lobby => lobby.Entrance.OpenScene("PianoScene")),
    ];

    public Season Season { get; init; } = Season.Plain;

    /// <summary>What the bonus slot's button asks for.</summary>
    public int Index { get; init; } = GameIndex.FreeTurn;

    public static LobbyVariant Of(int skin) => skin >= 0 && skin < BySkin.Length ? BySkin[skin] : Wheel;
}
