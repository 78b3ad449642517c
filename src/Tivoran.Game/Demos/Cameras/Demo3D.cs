using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>A walk through a wood, looking around with the mouse.</summary>
public sealed class Demo3D : DemoScene
{
    /// <summary>The pointer is not captured, so holding it this near a side of the screen keeps turning.</summary>
    private const float TurningEdge = 24;

    private static readonly Vector2 MousePerPixel = new(0.1f, 0.05f);

    private readonly LookCamera camera = new(new Vector3(0, 1.5f, -7));
    private Vector2? lastPointer;

    public Demo3D()
    {
        Add(new Horizon(camera, Biome.Meadow));
        Add(new Wood(camera));
        AddFrame("3D DEMO", Biome.Meadow, "Mouse: look      Arrow keys or W A S D: walk");
    }

    protected override void Update(float seconds)
    {
        var pointer = Stage.Input.Pointer;
        var isInside = IsTop && Math.Abs(pointer.X) <= Stage.Width / 2 && Math.Abs(pointer.Y) <= Stage.Height / 2;
        if (isInside && lastPointer is { } last)
        {
            var push = Math.Abs(pointer.X) > (Stage.Width / 2) - TurningEdge ? Math.Sign(pointer.X) * 360 * seconds : 0;
            camera.Look((pointer - last + new Vector2(push, 0)) * MousePerPixel);
        }

        lastPointer = isInside ? pointer : null;
        camera.Walk(KeyAxes, seconds);
    }
}
