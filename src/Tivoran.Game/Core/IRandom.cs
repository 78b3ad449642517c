namespace Tivoran.Game.Core;

/// <summary>The one source of chance. Rules take it as an argument, so a seed and the moves repeat a round.</summary>
public interface IRandom
{
    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>.</summary>
    int Range(int min, int max);

    float Range(float min, float max);
}
