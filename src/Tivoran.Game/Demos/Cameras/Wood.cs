/*
 * Draws a wood from flat pictures placed in a 3D space. Physics steps advance the walkers and a
 * common age for their animation. Each draw moves every billboard to its copy nearest to the
 * camera, sorts them by depth and paints those in front of the eye with perspective, shadow and
 * fading. Sorting reorders the billboards themselves, so an index into them means nothing from one
 * frame to the next.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>Trees and walkers as sprites that always face the eye, drawn from the farthest to the nearest. The wood repeats without end.</summary>
internal sealed class Wood : Node
{
    private const float Period = 56;
    private const float ArtSize = 160;

    /// <summary>Figures are painted this many times their usual size, to bear a close look.</summary>
    private const float Detail = 2;

    private static readonly Art Shadow = KitArt.Glow(64, 0xFF0C3018);

    private readonly LookCamera camera;
    private readonly Billboard[] billboards;
    /// <summary>
    /// Sort keys, refilled in each draw and kept as a field to spare an allocation per frame.
    /// </summary>
    private readonly float[] depths;
    private float age;

    public Wood(LookCamera camera)
    {
        this.camera = camera;
        Unit = Detail;
        billboards =
        [
            .. Plant(["deciduous-tree", "evergreen-tree"], 110, size: 4.4f, clearing: 10),
            .. Plant(["tulip", "herb", "sunflower", "mushroom", "herb", "rock", "seedling"], 700, size: 0.55f, clearing: 0),
            new(new(-4.5f, 0, 4), Pictures.Art("hut", ArtSize), 3.4f),
            new(new(3.6f, 0, 3.5f), Pictures.Art("moyai", ArtSize), 2.4f),
            Walking(WalkerKind.Animal, -4.4f, 0, -1.5f), Walking(WalkerKind.Chicken, 2.6f, 0, -2), Walking(WalkerKind.GoblinGuard, -1, 0, 0.5f),
            Walking(WalkerKind.Witch, -3, 2.6f, 2), Walking(WalkerKind.Animal, 5, 0, -6),
        ];
        depths = new float[billboards.Length];
    }

    protected override void FixedUpdate(float seconds)
    {
        age += seconds;
        foreach (var billboard in billboards)
        {
            // The shot that a step may report is ignored, so walkers here only walk or idle.
            billboard.Walker?.Step(seconds);
        }
    }

    protected override void Draw(DrawContext context)
    {
        for (var i = 0; i < billboards.Length; i++)
        {
            // Negated, so that an ascending sort puts the farthest first: a depth of 20 becomes
            // -20 and comes before -3.
            depths[i] = -camera.ToView(Nearest(billboards[i].Foot)).Z;
        }

        Array.Sort(depths, billboards);
        // After the sort all that follows is nearer still or behind the eye, so the loop can end
        // at the first one within 0.3. This also keeps Draw from dividing by a depth near zero.
        for (var i = 0; i < billboards.Length && depths[i] < -0.3f; i++)
        {
            Draw(context, billboards[i]);
        }
    }

    /// <summary>
    /// Only z goes into the place. The walker's own position supplies x and y, and Foot adds the
    /// two, so giving x here as well would count it twice.
    /// </summary>
    private static Billboard Walking(WalkerKind kind, float x, float y, float z) =>
        new(new(0, 0, z), null, 1) { Walker = new Walker(kind.Cycle, new(x, y), 1), Figure = kind.Figure };

    private static IEnumerable<Billboard> Plant(string[] pictures, int count, float size, float clearing)
    {
        var jitter = new Jitter(count);
        // Plants inside the clearing round the origin are dropped, not moved, so fewer than the
        // count may grow.
        return from i in Enumerable.Range(0, count)
               let place = new Vector3(jitter.Range(-0.5f, 0.5f), 0, jitter.Range(-0.5f, 0.5f)) * Period
               where place.Length() > clearing
               let art = Pictures.Art(pictures[i % pictures.Length], size > 1 ? ArtSize : ArtSize / 2)
               select new Billboard(place, art, size * jitter.Range(0.8f, 1.2f));
    }

    /// <summary>
    /// With the camera at x = 30, a point at x = -10 is 40 away, so its copy at 46, only 16 away,
    /// is used. Height does not repeat.
    /// </summary>
    private Vector3 Nearest(Vector3 point) => new(
        camera.Position.X + Units.Nearest(point.X - camera.Position.X, Period),
        point.Y,
        camera.Position.Z + Units.Nearest(point.Z - camera.Position.Z, Period));

    private void Draw(DrawContext context, Billboard billboard)
    {
        var foot = Nearest(billboard.Foot);
        var view = camera.ToView(foot);
        var distance = Vector3.Distance(foot, camera.Position);

        // Things fade in where the wood repeats, and out before the eye walks into them.
        var opacity = Math.Min(1, Math.Min(((Period / 2) - distance) / 4, (view.Z - 0.3f) / (billboard.Size * 0.3f)));
        // At a distance of 26 the first ratio is (28 - 26) / 4 = 0.5. From 28 on nothing is drawn,
        // which hides the jump of a billboard to its copy on the other side.
        if (opacity <= 0)
        {
            return;
        }

        var scale = LookCamera.FocalLength / view.Z / Detail;
        var at = Matrix3x2.CreateTranslation(view.X * scale, view.Y * scale);
        // Hovering walkers get no shadow. The lower the eye or the farther the foot, the flatter
        // the shadow: height 1.5 at distance 6 gives a quarter of its width.
        if (foot.Y == 0)
        {
            var width = scale * billboard.Size / Shadow.Size.X;
            context.Draw(Shadow, Matrix3x2.CreateScale(width, width * Math.Min(1, camera.Position.Y / distance)) * at, opacity);
        }

        if (billboard is { Walker: { } walker, Figure: { } figure })
        {
            // Walkers move along the world's x axis, which runs the other way across the screen
            // once the camera has turned by more than 90 degrees.
            var facing = walker.Direction * (MathF.Cos(float.DegreesToRadians(camera.Yaw)) < 0 ? -1 : 1);
            var place = Matrix3x2.CreateScale(new Vector2(facing, 1) * scale * billboard.Size / Units.Pixels) * at;
            figure.Draw(context, walker.IsWalking ? Act.Walk : Act.Idle, age, place, SKColors.White.Faded(opacity));
        }
        else if (billboard.Art is { } art)
        {
            // Raises the art, drawn about its centre, so that its foot is near the ground point;
            // this must come before the scaling, as it is in the art's own pixels.
            var standing = Matrix3x2.CreateTranslation(0, art.Size.Y * 0.44f);
            context.Draw(art, standing * Matrix3x2.CreateScale(scale * billboard.Size / art.Size.Y) * at, opacity);
        }
    }

    /// <summary>A picture of a size in units, or a walker.</summary>
    private sealed record Billboard(Vector3 Place, Art? Art, float Size)
    {
        public Walker? Walker { get; init; }

        public Figure? Figure { get; init; }

        public Vector3 Foot => Place + new Vector3(Walker?.Position ?? default, 0);
    }
}
