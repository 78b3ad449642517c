using nkast.Aether.Physics2D.Dynamics;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Tivoran.Engine;

/// <summary>Steps an Aether world with its scene and carries nodes along with their bodies. Bodies live in metres, y up.</summary>
public sealed class PhysicsWorld(float unitsPerMetre, float gravity = -9.81f) : Node
{
    private readonly List<(Node Node, Body Body)> links = [];

    public World World { get; } = new(new Metres(0, gravity));

    public Metres ToMetres(Vector2 point) => new(point.X / unitsPerMetre, point.Y / unitsPerMetre);

    public float ToMetres(float length) => length / unitsPerMetre;

    public Vector2 ToUnits(Metres point) => new Vector2(point.X, point.Y) * unitsPerMetre;

    /// <summary>Adds the node, which follows the body for as long as that is in the world and enabled.</summary>
    public T Attach<T>(T node, Body body)
        where T : Node
    {
        links.Add((node, body));
        return Add(node, ToUnits(body.Position));
    }

    /// <summary>A fixed closed outline that keeps bodies in or out.</summary>
    public Body AddWalls(params Vector2[] corners) => World.CreateLoopShape([.. corners.Select(ToMetres)]);

    protected override void FixedUpdate(float seconds)
    {
        World.Step(seconds);
        links.RemoveAll(static link => link.Body.World is null);
        foreach (var (node, body) in links)
        {
            if (body.Enabled)
            {
                node.StepTo(ToUnits(body.Position), float.RadiansToDegrees(body.Rotation));
            }
        }
    }
}
