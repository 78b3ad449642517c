namespace Tivoran.Game.Lobby;

/// <summary>A luxury that players buy for credits and show off in the rich list.</summary>
/// <param name="Name">What the analytics call it.</param>
public sealed record CollectionItem(string Name, string Picture)
{
    /// <summary>The collection, in the order that the backend counts it.</summary>
    public static IReadOnlyList<CollectionItem> All { get; } =
    [
        new("shoes", "high-heeled-shoe"),
        new("watch", "watch"),
        new("ring", "ring"),
        new("diamond", "gem-stone"),
        new("laptop", "personal-computer"),
        new("tv", "television"),
        new("auto-bike", "racing-motorcycle"),
        new("mini-ven", "recreational-vehicle"),
        new("classic-car", "automobile"),
        new("camping-car", "minibus"),
        new("sports-car", "racing-car"),
        new("house", "house-with-garden"),
        new("private-jet", "airplane"),
        new("donation", "heart-with-ribbon"),
    ];
}
