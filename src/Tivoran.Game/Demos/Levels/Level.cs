using Tivoran.Game.Demos.Painting;

namespace Tivoran.Game.Demos;

/// <summary>One screen of platforms. Places are in units from the middle of the screen, y up.</summary>
/// <param name="Star">Who stands for the level in the menu.</param>
/// <param name="Populate">Adds all that moves.</param>
public sealed record Level(string Title, Biome Biome, Figure Star, Action<Cast> Populate)
{
    /// <summary>The heights of the floor and of the two storeys over it, each within a jump of the last.</summary>
    public const float Floor = -3.3f, Middle = -1.1f, High = 1.1f;

    public IReadOnlyList<Ledge> Ledges { get; init; } = [];

    public IReadOnlyList<Prop> Props { get; init; } = [];

    public Pool? Pool { get; init; }

    /// <summary>Its sky is painted thinly, over a colour that keeps changing.</summary>
    public bool HasColorFade { get; init; }

    /// <summary>The stretches of floor; they run on past the edges of the screen.</summary>
    public IEnumerable<Ledge> Banks => Pool is null ? [new(-10, 10, Floor)] : [new(-10, Pool.Left, Floor), new(Pool.Right, 10, Floor)];
}

public sealed record Ledge(float Left, float Right, float Top);

/// <summary>A picture that stands on a point.</summary>
public sealed record Prop(string Picture, float X, float Y, float Size);

/// <summary>A gap in the floor: water to wade in, or lava under a bridge.</summary>
public sealed record Pool(float Left, float Right, bool IsLava = false)
{
    public float Surface => Level.Floor - (IsLava ? 0.6f : 0.15f);

    public float Bed => Level.Floor - (IsLava ? 1.45f : 0.55f);

    public bool Wets(Vector2 feet) => !IsLava && feet.X > Left && feet.X < Right && feet.Y < Surface;
}
