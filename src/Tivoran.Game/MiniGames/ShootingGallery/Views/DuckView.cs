/*
 * Turns a GalleryTarget's state into movement. Each frame the node follows the target along its
 * rail, and a change of state starts a tween of the duck inside it; Up needs none, as the rise
 * ends there. The rise and hit tweens take their length from the rules, so picture and state keep
 * step.
 */
using Tivoran.Game.MiniGames.ShootingGallery.Rules;

namespace Tivoran.Game.MiniGames.ShootingGallery;

/// <summary>A tin duck on a stick. It springs up from behind its wave, and spins as it goes down after a hit.</summary>
public sealed class DuckView : Node
{
    private static readonly Vector2 Standing = new(0, -30);
    private static readonly Vector2 Sunk = new(0, -180);

    private readonly Sprite duck;
    /// <summary>
    /// Starts as Hidden, like a new target, so a duck built standing stays up until its target
    /// changes state.
    /// </summary>
    private TargetState shown;

    public DuckView(GalleryTarget target, string picture, bool standing)
    {
        Target = target;
        Scale = new Vector2(target.Direction, 1);
        duck = Add(new Sprite(Pictures.Art(picture, 140, 200)), standing ? Standing : Sunk);
    }

    public GalleryTarget Target { get; }

    protected override void Update(float seconds)
    {
        Position = Target.Position * BoothView.Zoom;
        duck.Visible = duck.Position != Sunk;
        if (shown == Target.State)
        {
            return;
        }

        shown = Target.State;
        if (shown == TargetState.Rising)
        {
            duck.MoveTo(Standing, GalleryTarget.RiseTime, Ease.OutBack);
        }
        else if (shown == TargetState.Hit)
        {
            // Two full turns: the cosine narrows and flips the width, and is back at 1 when the
            // duck is down.
            duck.Animate(GalleryTarget.HitTime, t => duck.Scale = new Vector2(MathF.Cos(t * 2 * MathF.Tau), 1));
            duck.MoveTo(Sunk, GalleryTarget.HitTime, Ease.In);
        }
        else if (shown == TargetState.Hidden)
        {
            duck.MoveTo(Sunk, GalleryTarget.RiseTime);
        }
    }
}
