namespace Tivoran.Protocol;

/// <summary>A cool-down that the server keeps. It answers with the seconds since the last restart, under <paramref name="ElapsedKey"/>.</summary>
/// <param name="CountKey">For games that sell extra plays, the key of the plays in hand, in the reply and in the form.</param>
public sealed record FreeTurn(
    int Period, string ElapsedKey, string GetPath, string RestartPath, string? CountKey = null, string? SaveCountPath = null)
{
    /// <summary>
    /// The field of a restart that says how many seconds ago the turn was taken, so that a restart that could not be sent at once
    /// still counts from then. A restart without it counts from when it arrives.
    /// </summary>
    public const string AgoKey = "seconds_ago";

    private const string Root = Endpoints.Root;

    public static FreeTurn Spin { get; } = new(14400, "time_bonus", Root + "get_bonus_time.php", Root + "save_bonus_time.php");

    /// <summary>The free spin's timer, reached by the falling-boxes game's own paths.</summary>
    public static FreeTurn Boxes { get; } = Spin with { GetPath = Root + "get_mousegame_time.php", RestartPath = Root + "save_mousegame_time.php" };

    public static FreeTurn Jump { get; } = new(14400, "time_jump", Root + "get_jump_time.php", Root + "save_jump_time.php");

    public static FreeTurn Duck { get; } = new(18000, "time_duck", Root + "get_duckgame_time.php", Root + "save_duckgame_time.php");

    public static FreeTurn Slide { get; } = new(
        10800, "sp_time_slide", Root + "get_slide_count.php", Root + "save_slide_time.php", "sp_count", Root + "save_slide_count.php");

    public static FreeTurn Solitaire { get; } = new(
        10800, "solitaire_time", Root + "get_solitaire_count.php", Root + "save_solitaire_time.php",
            "solitaire_count", Root + "save_solitaire_count.php");

    public long SecondsLeft(long elapsed) => elapsed < Period ? Period - elapsed : 0;
}
