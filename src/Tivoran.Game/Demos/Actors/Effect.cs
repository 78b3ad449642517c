using Tivoran.Game.Demos.Painting;

namespace Tivoran.Game.Demos;

/// <summary>An explosion or a puff of dust: it plays once and is gone.</summary>
public sealed class Effect(Figure figure) : Animator(figure)
{
    protected override void HasEnded() => Remove();
}
