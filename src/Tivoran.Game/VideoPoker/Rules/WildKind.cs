/*
 * Tells which cards of a game are wild; each PokerVariant carries one value, and HandShape checks
 * every card against it.
 */
namespace Tivoran.Game.VideoPoker.Rules;

/// <summary>
/// A variant has one kind only, so jokers and deuces are not combined.
/// </summary>
public enum WildKind
{
    None,
    Joker,
    Deuces,
}
