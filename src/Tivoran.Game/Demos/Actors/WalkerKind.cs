/*
 * Holds the shared descriptions of walkers, from which WalkerView and Wood take the figure to draw
 * and the cycle that a Walker follows.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <param name="Missile">What it lets fly when it fires, and the explosion in which that ends.</param>
public sealed record WalkerKind(Figure Figure, WalkerCycle Cycle, (Figure Arrow, Figure Explosion)? Missile = null, bool MirrorOnTurn = true)
{
    public static readonly WalkerKind Animal = new(Figure.Animal, new(0, 1, TurnAt: 4));
    public static readonly WalkerKind Chicken = new(Figure.Chicken, new(3, 4, TurnAt: 4));
    public static readonly WalkerKind Witch = new(Figure.Witch, new(0, 3, TurnAt: 3, Hovers: true));
    /// <summary>
    /// It fires without a missile, so WalkerView plays the act of firing and lets nothing fly.
    /// </summary>
    public static readonly WalkerKind GoblinGuard = new(Figure.GoblinGuard, new(0, 1, TurnAt: 5.1f, FireAt: 3.6f));

    /// <summary>
    /// The held arrow that WalkerView shows is the first figure of this pair; the second plays
    /// where the flight ends.
    /// </summary>
    public static readonly WalkerKind GoblinArcher =
        new(Figure.GoblinArcher, new(0, 1, TurnAt: 5.1f, FireAt: 4, ReloadAt: 5), (Figure.Arrow, Figure.Explosion));

    public static readonly WalkerKind Spearman =
        new(Figure.Spearman, new(0, 1, TurnAt: 5.1f, FireAt: 4), (Figure.Spear, Figure.ExplosionSpritesheet));
}
