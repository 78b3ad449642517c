/*
 * Fixes the chips a player can bet with, in rising order of value.
 */
namespace Tivoran.Game.TableGames.Blackjack;

public static class BlackjackChips
{
    public static IReadOnlyList<Chip> All { get; } =
        [new(1, Chip.Blue), new(5, Chip.Green), new(10, Chip.Orange), new(25, Chip.Red), new(50, Chip.Sky), new(100, Chip.Pink)];
}
