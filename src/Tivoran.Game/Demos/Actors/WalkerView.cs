/*
 * Shows a Walker as an animated figure. Each physics step advances the walker first and then
 * copies its position, act and facing to the node, so a position set from outside lasts only until
 * the next step. When the walker reports a shot, a missile is added beside this node.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>A walker in a flat scene. It is placed by its walk, so add it without a position.</summary>
public sealed class WalkerView : Animator
{
    private static readonly Vector2 ArrowStartPosition = new(24, 36);

    private readonly WalkerKind kind;
    private readonly Walker walker;
    private readonly Animator? heldArrow;

    public WalkerView(WalkerKind kind, Vector2 start, int direction)
        : base(kind.Figure)
    {
        (this.kind, walker) = (kind, new Walker(kind.Cycle, start, direction));
        Position = walker.Position * Units.Pixels;
        Face(direction);
        if (walker.HoldsArrow && kind.Missile is { } missile)
        {
            heldArrow = Add(new Animator(missile.Arrow), ArrowStartPosition);
        }
    }

    protected override void FixedUpdate(float seconds)
    {
        if (walker.Step(seconds))
        {
            Trigger(Act.Fire);
            if (kind.Missile is { } missile)
            {
                // The missile belongs to the parent, which is not mirrored with this node, so the
                // offset is mirrored here: direction -1 turns (24, 36) into (-24, 36).
                var from = Position + (ArrowStartPosition * new Vector2(walker.Direction, 1));
                Parent!.Add(new Arrow(missile.Arrow, missile.Explosion, walker.Direction), from);
            }
        }

        StepTo(walker.Position * Units.Pixels);
        Act = walker.IsWalking ? Act.Walk : Act.Idle;
        heldArrow?.Visible = walker.HoldsArrow;
        if (kind.MirrorOnTurn)
        {
            Face(walker.Direction);
        }
    }
}
