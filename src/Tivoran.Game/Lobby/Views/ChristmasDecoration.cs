/*
 * Sets a tree in the middle and two globes on either side, which then animate themselves. Each
 * WaterBall keeps its own timer and has its own pair of shrinking and growing times, so the globes
 * do not move as one.
 */
namespace Tivoran.Game.Lobby;

/// <summary>A tree between four snow globes, each of which swells and shrinks to a beat of its own.</summary>
internal sealed class ChristmasDecoration : Node
{
    private const float GlobeSize = 40;

    private static readonly Vector2 Small = new(0.9f);

    public ChristmasDecoration()
    {
        Add(new Sprite(Pictures.Shadowed("christmas-tree", 56)));
        Add(new WaterBall("snowman", 1.4f, new(1.1f), 1), -94, 0);
        Add(new WaterBall("deer", 1.7f, new(1.1f, 1.2f), 1.3f), -48, 0);
        Add(new WaterBall("wrapped-present", 1.4f, new(1.1f), 1.9f), 48, 0);
        Add(new WaterBall("bell", 1.7f, new(1.1f), 1.6f), 94, 0);
    }

    private static Art Globe(string picture) => new(GlobeSize, GlobeSize + 6, canvas =>
    {
        // The base goes first so that the ball, which reaches down to y 38, covers its upper edge
        // at 34.
        canvas.DrawGloss(SKRect.Create(6, 34, 28, 12), 4, Palette.Gold);
        canvas.DrawBall(20, 19, 19, Palette.Blue);
        canvas.DrawOval(20, 31, 12, 5, Brush.Solid(SKColors.White));
        canvas.DrawPicture(picture, 20, 20, 25);
        canvas.DrawCircle(20, 19, 18.5f, Brush.Solid(SKColors.White.Faded(0.6f)).Stroke(1.2f));
    }, picture, bleed: 1);

    private sealed class WaterBall(string picture, float shrinkSeconds, Vector2 large, float growSeconds) : Sprite(Globe(picture))
    {
        private float time;

        protected override void Update(float seconds)
        {
            time = (time + seconds) % (shrinkSeconds + growSeconds);
            // A cycle starts at the large size, shrinks to 0.9 and grows back, so it joins up
            // where the time wraps. The snowman is at scale 1 after 0.7 seconds, halfway through
            // its 1.4 of shrinking.
            Scale = Vector2.Lerp(Small, large, time < shrinkSeconds ? 1 - (time / shrinkSeconds) : (time - shrinkSeconds) / growSeconds);
        }
    }
}
