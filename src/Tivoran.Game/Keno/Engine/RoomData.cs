namespace Tivoran.Game.Keno;

/// <summary>What sets a room apart, short of its rules.</summary>
public sealed record RoomData(int Number, string Title, RoomLook Look)
{
    public const string Welcome = "WELCOME TO TIVORAN";
    public const string GoodLuck = "GOOD LUCK";

    /// <summary>The analytics event of a visit.</summary>
    public required string Event { get; init; }

    public string ZooTag { get; init; } = $"Room{Number}";

    /// <summary>Without one, opening the bank is not logged.</summary>
    public string? BankTag { get; init; } = "KenoBonus";

    public Theme Theme => Look.Theme;

    public bool DressesForHalloween { get; init; }

    public IReadOnlyList<string> Ticker { get; init; } = [Welcome, GoodLuck];

    public float PayPanelWidth { get; init; } = 254;

    public double PlayDelay { get; init; } = 0.4;

    /// <summary>The pause between two automatic rounds; without one there is no auto play.</summary>
    public double? AutoPlayDelay { get; init; } = 1.2;

    /// <summary>Level points are the chip divided by this.</summary>
    public int LevelDivisor { get; init; } = 1;

    public CountUpPace CountUp { get; init; } = CountUpPace.Quick;

    public bool SheetClicks { get; init; } = true;

    public bool BlinksBankTip { get; init; } = true;

    /// <summary>Whether free draws raise the play counter too.</summary>
    public bool CountsFreeDraws { get; init; } = true;

    public bool RecordsBestWin { get; init; } = true;

    /// <summary>The text behind the help button, in the rooms that have one.</summary>
    public IReadOnlyList<(string Picture, string Text)> Tutorial { get; init; } = [];
}
