/*
 * Builds a layered landscape once and then moves its parts instead of a real camera. The
 * constructor registers nearly all scenery in a list of pieces, each with a home, a parallax and a
 * repeat period. Every update moves the camera by the keys, and Arrange then places each piece
 * anew from its home, so no error builds up. The soil is no piece: Arrange moves it by a rule of
 * its own.
 */
using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>A camera that pans over a countryside in layers, which repeats to fill all that it can reach.</summary>
public sealed class PanDemo : DemoScene
{
    private const float PanSpeed = 2;
    private const float Reach = 100;
    /// <summary>
    /// Two stage widths, because a strip is two stage-wide sprites side by side. When the first
    /// shifts right by 100, the second wraps round to 100 minus one width and closes the gap on the
    /// left.
    /// </summary>
    private const float Lap = 2 * Stage.Width;
    private const float Ground = Level.Floor * Units.Pixels;

    private static readonly (string Picture, float Size)[] Props =
    [
        ("deciduous-tree", 260), ("sunflower", 80), ("house-with-garden", 230), ("tulip", 60), ("evergreen-tree", 240), ("rock", 80),
        ("hut", 210), ("mushroom", 60), ("european-castle", 300), ("herb", 60), ("tent", 150), ("wood", 70),
    ];

    private static readonly WalkerKind[] Walkers =
        [WalkerKind.Animal, WalkerKind.Chicken, WalkerKind.GoblinGuard, WalkerKind.Spearman, WalkerKind.GoblinArcher, WalkerKind.Animal];

    private readonly List<Piece> pieces = [];
    private readonly Box soil;

    public PanDemo()
    {
        var biome = Biome.Meadow;
        Add(new Sprite(Scenery.SkyArt(biome)));
        Scatter(["cloud", "cloud", "cloud", "balloon", "cloud", "kite", "cloud"], 150, parallax: 0.4f);
        Strip(Scenery.RangeArt(480, biome.Far, biome.Sky.Horizon, 1), -120, parallax: 0.2f);
        Strip(Scenery.RangeArt(350, biome.Near, biome.Sky.Horizon, 8), -185, parallax: 0.5f);
        foreach (var (index, (picture, size)) in Props.Index())
        {
            // The centre is lifted by a little less than half the size, 109 for a size of 260, so
            // the picture's lower edge sinks slightly into the ground.
            Place(new Sprite(picture, size), new((index * Lap / Props.Length) - 480, Ground + (size * 0.42f)));
        }

        var turf = new Art(Stage.Width, 140, canvas => Scenery.Ground(new Pen(canvas), Stage.Width, 140, biome, rounded: false), bleed: 1);
        Strip(turf, Ground - 60, parallax: 1);
        soil = Add(new Box(Stage.Width, Stage.Height, Pen.Mix(biome.Soil, 0x201028, 0.32f)));
        Scatter(["rock", "bone", "gem-stone", "rock", "coin", "spiral-shell", "old-key"], 76, parallax: 1, isBuried: true);
        foreach (var (index, kind) in Walkers.Index())
        {
            // The walker's view overwrites its own position in each step, so an empty node around
            // it takes the panning.
            Place(new Node(), new((index * Lap / Walkers.Length) - 400, Ground)).Add(new WalkerView(kind, default, 1));
        }

        Place(new Node(), new(-200, 90)).Add(new WalkerView(WalkerKind.Witch, default, 1));
        AddFrame("PAN DEMO", biome, "Arrow keys: pan the camera");
        // Pieces are added without a position, so they need placing before the first update.
        Arrange();
    }

    /// <summary>In units from where it starts.</summary>
    public Vector2 Camera { get; private set; }

    protected override void Update(float seconds)
    {
        // Each axis is clamped by itself. From the start it takes 50 seconds to reach an edge, 100
        // units away at 2 units per second.
        Camera = Vector2.Clamp(Camera + (KeyAxes * PanSpeed * seconds), new(-Reach), new(Reach));
        Arrange();
    }

    private void Arrange()
    {
        var camera = Camera * Units.Pixels;
        var subsoil = Ground - camera.Y - 128;
        // The box is as tall as the stage, so this puts its upper edge at the subsoil line. The
        // limit of 0 keeps it covering the whole stage once that line has risen past the top.
        soil.Y = Math.Min(0, subsoil - (Stage.Height / 2));
        foreach (var (node, home, parallax, period, isBuried) in pieces)
        {
            var offset = home - (camera * parallax);
            node.Position = new Vector2(Units.Nearest(offset.X, period.X), Units.Nearest(offset.Y, period.Y));
            // Buried things repeat vertically as well, so some wrap to places above the soil and
            // must be hidden there.
            node.Visible = !isBuried || node.Y < subsoil;
        }
    }

    private Node Place(Node node, Vector2 home, float parallax = 1)
    {
        pieces.Add(new Piece(Add(node), home, parallax, new(Lap, 0)));
        return node;
    }

    private void Strip(Art art, float y, float parallax)
    {
        Place(new Sprite(art), new(0, y), parallax);
        Place(new Sprite(art), new(Stage.Width, y), parallax);
    }

    private void Scatter(string[] pictures, float size, float parallax, bool isBuried = false)
    {
        // One piece goes into each cell of a grid of 4 by 3, which avoids clumps. Piece 5 is in
        // column 1, row 1; a jitter of (0.4, 0.5) puts it at (1.4 / 4 * 1500, 1.5 / 3 * 960) =
        // (525, 480).
        var (period, jitter) = (new Vector2(1500, 960), new Jitter(3));
        for (var i = 0; i < 12; i++)
        {
            var cell = new Vector2((i % 4) + jitter.Range(0, 0.7f), (i / 4) + jitter.Range(0.3f, 0.9f)) / new Vector2(4, 3);
            pieces.Add(new Piece(Add(new Sprite(pictures[i % pictures.Length], size)), cell * period, parallax, period, isBuried));
        }
    }

    /// <param name="Parallax">The share of the camera's movement by which it shifts; what is farther away shifts less.</param>
    private readonly record struct Piece(Node Node, Vector2 Home, float Parallax, Vector2 Period, bool IsBuried = false);
}
