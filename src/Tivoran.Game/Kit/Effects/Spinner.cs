namespace Tivoran.Game.Kit;

/// <summary>An art that keeps turning.</summary>
public sealed class Spinner(Art art, float degreesPerSecond = 20) : Sprite(art)
{
    protected override void Update(float seconds) => Rotation = (Rotation + (degreesPerSecond * seconds)) % 360;
}
