namespace Tivoran.Game.Scratch;

/// <summary>How a kind of ticket is printed. Places are on the 960 by 560 card, from its top left corner.</summary>
/// <param name="Theme">The room's; its colour is also the card's, and its first prop the room's emblem.</param>
/// <param name="Illustrate">Paints the card's own pictures and headings.</param>
internal sealed record TicketDesign(string Title, string Rule, Theme Theme, Action<SKCanvas> Illustrate)
{
    public const float Width = 960;
    public const float Height = 560;

    public SKPoint CoverCentre { get; init; }

    public (float X, float Y, float Size) TitleAt { get; init; }

    public SKRect RuleBox { get; init; }

    public SKPoint TopPrizeAt { get; init; }

    /// <summary>The middle of the card's sunburst.</summary>
    public SKPoint Focus { get; init; }

    public SKColor Foil { get; init; } = 0xFFA2AAC0;

    /// <summary>The picture stamped into the foil over each box.</summary>
    public string Stamp { get; init; } = "white-medium-star";

    /// <summary>The pictures under the cover, by symbol number.</summary>
    public IReadOnlyList<string> Symbols { get; init; } = [];

    /// <summary>The colour of the amounts on the room's first ticket.</summary>
    public SKColor FirstInk { get; init; } = 0xFF808080;

    /// <summary>Whether later tickets are printed in other colours.</summary>
    public bool ChangesInk { get; init; } = true;

    public bool HasDarkStub { get; init; }

    public bool HasHint { get; init; }
}
