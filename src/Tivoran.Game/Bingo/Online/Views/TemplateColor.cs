namespace Tivoran.Game.Bingo.Online;

/// <summary>The look of a kind of room.</summary>
/// <param name="Ink">Marks a called number on a ticket.</param>
public sealed record TemplateColor(string Title, string Logo, Theme Theme, SKColor Ink)
{
    /// <summary>By <see cref="RoomOffer.IDTemplate"/>.</summary>
    public static IReadOnlyList<TemplateColor> ColorsList { get; } =
    [
        new("CLASSIC HALL", "bingo-cage", new Theme(0xFF2F6FE8, "admission-tickets", "bell", "coin"), 0xFFE8336D),
        new("PALM BEACH", "palm-tree", new Theme(0xFF0FA596, "hibiscus", "pineapple", "tropical-drink", "spiral-shell"), 0xFFF0561D),
        new("STAR PORT", "rocket", new Theme(0xFF8A3BE0, "ringed-planet", "comet", "glowing-star", "flying-saucer"), 0xFF0C9BD6),
        new("ROYAL COURT", "crown", new Theme(0xFFD02A52, "gem-stone", "european-castle", "coin"), 0xFF7A35D6),
    ];

    public static TemplateColor Of(RoomOffer offer) => ColorsList[offer.IDTemplate];
}
