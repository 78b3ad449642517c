namespace Tivoran.Game.Core;

public sealed record SceneEntry(string Name, Func<Scene> Create)
{
    /// <summary>It is loaded over its home rather than in its place.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Asks for what a page shows, when it is opened without the button that would have asked.</summary>
    public Func<DataMgr, Request>? Fetch { get; init; }

    /// <summary>Where its way out leads in the end.</summary>
    public string Home { get; init; } = SceneNames.Lobby;
}
