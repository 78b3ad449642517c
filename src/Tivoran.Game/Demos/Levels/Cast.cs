/*
 * Fills a level with what moves, through calls that return the cast so that LevelTable can chain
 * them. Walkers are added to the physics world directly, while hoppers and platforms are attached
 * to bodies that the terrain makes. The other nodes go through Put, which turns units into pixels
 * and wraps a node in a Mover if it has a step. LavaBall and Waterfall read the level's pool and
 * throw if there is none.
 */
using nkast.Aether.Physics2D.Dynamics;
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;
using Metres = nkast.Aether.Physics2D.Common.Vector2;

namespace Tivoran.Game.Demos;

/// <summary>Puts walkers, movers and effects into a level, at places given in units.</summary>
public sealed class Cast(Level level, Terrain terrain, IRandom random)
{
    private const float Ceiling = Stage.Height / 2 / Units.Pixels;

    private PhysicsWorld World => terrain.Physics;

    public Cast Walker(WalkerKind kind, float x, float y, int direction = 1, bool withEmotion = false)
    {
        var walker = World.Add(new WalkerView(kind, new(x, y), direction));
        // The step passes the walker's whole X, so the emotion is put at x 0. Its height stays 1.1
        // units over y.
        return withEmotion ? Put(new Animator(Figure.Emotion), 0, y + 1.1f, (emotion, _) => emotion.StepTo(new(walker.X, 0))) : this;
    }

    public Cast SineWobble(string picture, float x, float y, float wobbleHeight = 0.25f)
    {
        var treasure = new Sprite(KitArt.Glow(120, Palette.PaleGold));
        treasure.Add(new Sprite(picture, 58));
        return Put(treasure, x, y, (node, age) => node.StepTo(new(0, Motions.SineWobble(age, wobbleHeight) * Units.Pixels)));
    }

    public Cast Spin(float x, float y, float speed = -1000) =>
        Put(new Animator(Figure.Saw), x, y, (saw, age) => saw.StepTo(default, speed * age));

    public Cast Spider(float x, float y)
    {
        var hanging = new Animator(Figure.Spider);
        // The thread's lower end is 66 pixels over the origin, where Creatures.Spider has the top
        // of the abdomen: 44 up plus a radius of 22.
        hanging.Add(new Box(2, Stage.Height, SKColors.White.Faded(0.6f)), 0, (Stage.Height / 2) + 66);
        return Put(hanging, x, y, (spider, age) =>
        {
            var (depth, isDropping) = Motions.Spider(age);
            spider.StepTo(new(0, -depth * Units.Pixels));
            spider.Act = isDropping ? Act.Jump : Act.Idle;
        });
    }

    public Cast VenusFlytrap(float x, float y, int direction)
    {
        const float Period = 5;
        // Each plant captures its own fireAt. Adding the period to it, and not to the age, keeps
        // the shots due at 5, 10 and 15 seconds without drift.
        var fireAt = Period;
        return Put(new Animator(Figure.VenusFlytrap) { Scale = new(direction, 1) }, x, y, (plant, age) =>
        {
            if (age >= fireAt)
            {
                plant.Trigger(Act.Fire);
                fireAt += Period;
            }
        });
    }

    /// <param name="timer">How many seconds of its first rest have already passed.</param>
    public Cast Slime(float x, float y, float timer) => Hopper(Figure.Slime, terrain.AddCharacter(x, y, mass: 1), timer, isAnimated: true);

    /// <inheritdoc cref="Slime"/>
    public Cast LavaBall(float x, float timer) =>
        Hopper(Figure.LavaBall, terrain.AddCharacter(x, level.Pool!.Bed, mass: 0.68f), timer, isAnimated: false);

    public Cast MovingPlatform(float x, float y)
    {
        var body = terrain.AddLedge(x - 1.25f, x + 1.25f, y);
        body.BodyType = BodyType.Kinematic;
        var platform = World.Attach(new Node { Name = nameof(MovingPlatform) }, body);
        platform.Add(new Sprite(Fittings.Planks(2.5f * Units.Pixels)), 0, -14);
        // The speed is the gap to the next step's place divided by the step, so one step closes
        // it: a gap of 0.02 asks for 0.02 / StepSeconds. Measuring from the body's real position
        // keeps errors from adding up.
        return Put(new Node(), 0, 0, (_, age) =>
            body.LinearVelocity = new Metres((x + Motions.MovingPlatform(age + Stage.StepSeconds) - body.Position.X) / Stage.StepSeconds, 0));
    }

    public Cast LoopingExplosion(float x, float y) => Put(new Animator(Figure.Explosion), x, y);

    public Cast Waterfall(float x)
    {
        // Water has its surface at -3.45, so the foot is at -3.6 and the fall ends just below it.
        var foot = level.Pool!.Surface - 0.15f;
        var art = Fittings.Waterfall(2 * Units.Pixels, (Ceiling - foot) * Units.Pixels);
        Put(new Flow(art, new(0, Fittings.FallLength), 3), x, (Ceiling + foot) / 2);
        for (var across = -1; across <= 1; across++)
        {
            // Random start times keep the three splashes from moving in step.
            Put(new Animator(Figure.Splash) { Speed = 2, Time = random.Range(0, 0.9f) * Figure.Splash.Seconds }, x + (across * 0.7f), foot + 0.15f);
        }

        return this;
    }

    private Cast Hopper(Figure figure, Body body, float timer, bool isAnimated)
    {
        World.Attach(new Hopper(figure, body, timer, isAnimated), body);
        return this;
    }

    private Cast Put<T>(T node, float x, float y, Action<T, float>? step = null)
        where T : Node
    {
        World.Add<Node>(step is null ? node : new Mover<T>(node, step), new Vector2(x, y) * Units.Pixels);
        return this;
    }
}
