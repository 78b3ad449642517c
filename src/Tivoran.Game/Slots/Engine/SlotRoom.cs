namespace Tivoran.Game.Slots;

/// <summary>All that makes one machine differ from the others.</summary>
public sealed record SlotRoom
{
    public required string Title { get; init; }

    public required SlotRules Rules { get; init; }

    public required ControlStyle Controls { get; init; }

    public required SlotSounds Sounds { get; init; }

    /// <summary>The analytics event of a visit.</summary>
    public required string EventName { get; init; }

    /// <summary>Which of <see cref="CommonMgr.SlotTotalPlay"/> a paid spin raises.</summary>
    public required int Counter { get; init; }

    public required Theme Theme { get; init; }

    /// <summary>The picture of each symbol.</summary>
    public required IReadOnlyList<string> Symbols { get; init; }

    public required IReadOnlyList<Prop> Props { get; init; }

    /// <summary>What drifts through the air on either side of the cabinet.</summary>
    public required ParticleStyle Air { get; init; }

    public IReadOnlyList<LineShape> Lines { get; init; } = LineShapes.Nine;

    public SKColor MarkerDim { get; init; } = new(77, 77, 77);

    public ReelPace Pace { get; init; } = ReelPace.Brisk;

    public CountUpPace CountUp { get; init; } = CountUpPace.Quick;

    /// <summary>Whether the free-spin banner stays up once the free spins have begun.</summary>
    public bool KeepsBanner { get; init; } = true;

    public string FreeSpinsLeftFormat { get; init; } = "{0}";
}
