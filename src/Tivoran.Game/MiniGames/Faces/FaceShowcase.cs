namespace Tivoran.Game.MiniGames.Faces;

/// <summary>Two faces under their silhouettes, to either side of the start panel.</summary>
internal sealed class FaceShowcase : Node
{
    public FaceShowcase()
    {
        foreach (var (picture, side) in new[] { ("rabbit-face", -1), ("frog-face", 1) })
        {
            Add(new Sprite(picture, 140) { Tint = SKColors.Black }, side * 406, 108);
            Add(new Hover(new Sprite(Pictures.Shadowed(picture, 140)), amplitude: 8, phase: side), side * 440, -180);
        }
    }
}
