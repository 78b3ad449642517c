namespace Tivoran.Game.TableGames.Roulette;

public static class RouletteChips
{
    public static IReadOnlyList<Chip> Choices { get; } =
        [new(1, Chip.Blue), new(10, Chip.Orange), new(50, Chip.Sky), new(100, Chip.Pink), new(500, Chip.Green)];

    /// <summary>The largest chip only ever shows in stacks.</summary>
    public static IReadOnlyList<Chip> All { get; } = [.. Choices, new(1000, Chip.Red)];
}
