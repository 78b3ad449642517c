using Tivoran.Game.Demos.Painting;
using Tivoran.Game.Demos.Rules;

namespace Tivoran.Game.Demos;

/// <summary>The sky, the far hills and the plain: all that turns with the eye but comes no nearer.</summary>
internal sealed class Horizon : Node
{
    private const float HillsHeight = 150;

    private readonly LookCamera camera;
    private readonly Node line;
    private readonly Sprite[] hills;

    public Horizon(LookCamera camera, Biome biome)
    {
        this.camera = camera;
        line = Add(new Node());
        var (sky, grass) = (Pen.Solid(biome.Sky.Top), Pen.Mix(biome.Turf, 0x206030, 0.45f));
        AddBand(1, Pen.Solid(biome.Sky.Horizon), sky);
        AddBand(-1, Pen.Mix(biome.Turf, biome.Sky.Horizon, 0.5f), grass);
        var range = Scenery.RangeArt(HillsHeight, biome.Far, biome.Sky.Horizon, 1);
        hills = [line.Add(new Sprite(range), 0, HillsHeight / 2), line.Add(new Sprite(range), 0, HillsHeight / 2)];
    }

    protected override void Update(float seconds)
    {
        line.Y = -MathF.Tan(float.DegreesToRadians(camera.Pitch)) * LookCamera.FocalLength;
        for (var i = 0; i < hills.Length; i++)
        {
            // The skyline goes round four times, so that it meets itself after a full turn.
            hills[i].X = Units.Nearest((i - (camera.Yaw / 90)) * Stage.Width, 2 * Stage.Width);
        }
    }

    /// <summary>A gradient away from the horizon, and its last colour from there on.</summary>
    private void AddBand(int side, SKColor near, SKColor far)
    {
        const float Fade = 360;
        const float Rest = 1400;
        var art = new Art(Stage.Width, Fade, canvas => canvas.DrawPaint(Brush.Vertical(0, Fade, near, far)), (near, far));
        line.Add(new Box(Stage.Width, Rest, far), 0, side * (Fade - 1 + (Rest / 2)));
        line.Add(new Sprite(art) { Scale = new(1, -side) }, 0, side * Fade / 2);
    }
}
