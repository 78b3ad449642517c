using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Tivoran.Game.Demos.Rules;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Tivoran.Game.Demos;

/// <summary>
/// A level's bodies. Ground has its origin on its upper edge and a character at its feet, so comparing their heights tells
/// who stands on what.
/// </summary>
public sealed class Terrain : Node
{
    private const float Tolerance = 0.12f;
    private const short Characters = -1;
    private const Category Hero = Category.Cat2;

    private static readonly object OneWay = new();

    public Terrain()
    {
        Add(Physics);
        var (x, y) = (Stage.Width / 2, Stage.Height);
        Physics.AddWalls(new(-x, -y), new(x, -y), new(x, y), new(-x, y));
        Physics.World.ContactManager.PreSolve += PassFromBelow;
    }

    public PhysicsWorld Physics { get; } = new(Units.Pixels);

    /// <summary>What a character stands on; nothing while it is on its way up.</summary>
    public static Body? GroundUnder(Body character)
    {
        for (var edge = character.ContactList; edge is not null && character.LinearVelocity.Y < 0.5f; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && Math.Abs(character.Position.Y - edge.Other.Position.Y) < Tolerance)
            {
                return edge.Other;
            }
        }

        return null;
    }

    public Body AddGround(float left, float right, float top, float depth = 2)
    {
        var body = Physics.World.CreateBody(new Metres((left + right) / 2, top));
        body.CreateRectangle(right - left, depth, 1, new Metres(0, -depth / 2));
        return body;
    }

    /// <summary>Ground that can be jumped through from below.</summary>
    public Body AddLedge(float left, float right, float top)
    {
        var body = AddGround(left, right, top, depth: 0.5f);
        body.Tag = OneWay;
        return body;
    }

    /// <summary>Ground that carries the hero alone, so that lava balls fall past it.</summary>
    public void AddBridge(float left, float right, float top) => AddGround(left, right, top, depth: 0.3f).FixtureList[0].CollidesWith = Hero;

    /// <summary>An upright body that slides freely and passes through the other characters. Its round foot catches on no seam.</summary>
    public Body AddCharacter(float x, float y, float mass, bool isHero = false)
    {
        const float Radius = 0.2f;
        var body = Physics.World.CreateBody(new Metres(x, y), 0, BodyType.Dynamic);
        var foot = body.CreateCircle(Radius, mass / (MathF.PI * Radius * Radius), new Metres(0, Radius));
        (foot.Friction, foot.CollisionGroup, foot.CollisionCategories) = (0, Characters, isHero ? Hero : Category.Cat1);
        body.FixedRotation = true;
        return body;
    }

    private static void PassFromBelow(Contact contact, ref Manifold _)
    {
        var (a, b) = (contact.FixtureA.Body, contact.FixtureB.Body);
        var (ledge, character) = a.Tag == OneWay ? (a, b) : (b, a);
        if (ledge.Tag == OneWay)
        {
            contact.Enabled = character.Position.Y > ledge.Position.Y - Tolerance;
        }
    }
}
