namespace Tivoran.Game.Keno;

/// <summary>Everything about a room that is only for the eye.</summary>
/// <param name="Scenery">Paints what lies behind the panes, in the coordinates of <see cref="Places"/>.</param>
/// <param name="Cell">The colour of a plain number on the sheet; a faded one lets the scenery through.</param>
public sealed record RoomLook(Theme Theme, Action<SKCanvas> Scenery, Tile Tile, SKColor Cell, PaneFrame Frame)
{
    public const float MascotSize = 128;

    /// <summary>None where the pay panel takes the corner.</summary>
    public Art? Mascot { get; init; }

    /// <summary>From the left edge of the screen.</summary>
    public float MascotX { get; init; } = 141;

    /// <summary>The shape of the balls, where they are not plain ones.</summary>
    public Tile? Ball { get; init; }

    /// <summary>How much the sheet darkens the scenery behind the numbers.</summary>
    public float Shade { get; init; } = 0.15f;

    /// <summary>What drifts about.</summary>
    public ParticleStyle Motes { get; init; } = Ambience.Twinkles;

    /// <summary>Pictures that line the foot of the sheet.</summary>
    public IReadOnlyList<string> Trinkets { get; init; } = [];

    public static Art Figure(string picture) => Pictures.Shadowed(picture, MascotSize);
}
