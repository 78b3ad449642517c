namespace Tivoran.Game.MiniGames.FallingBoxes.Rules;

/// <summary>Boxes fall ever faster and ever closer together on a character who walks below, in world units.</summary>
public sealed class BoxRain(IRandom random)
{
    public const int FirstColumn = -8;
    public const int LastColumn = 7;
    public const float Ground = -3.6f;

    private const float WalkSpeed = 5;

    private static readonly Vector2 CharacterSize = new(0.7f, 0.8f);

    private readonly List<Crate> falling = [];
    private readonly List<Crate> broken = [];
    private double sinceSpawn;
    private float spawnGap = 1;
    private float gravityScale = 0.3f;

    public IReadOnlyList<Crate> Falling => falling;

    public Vector2 Character { get; private set; } = new(-0.5f, -3.12f);

    public int Score { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>One physics step: the character walks and the boxes fall.</summary>
    /// <param name="direction">-1 to walk left, 1 to walk right, 0 to stand.</param>
    /// <returns>The boxes that broke in this step, a point each. Those in the air when the game ends still count.</returns>
    public IReadOnlyList<Crate> Step(float seconds, int direction)
    {
        if (!IsOver)
        {
            // No box falls outside the columns, so nobody may stand there.
            Character = Character with { X = Math.Clamp(Character.X + (direction * WalkSpeed * seconds), FirstColumn, LastColumn) };
        }

        foreach (var box in falling)
        {
            box.Fall(seconds);
            IsOver |= box.Touches(Character, CharacterSize);
        }

        broken.Clear();
        foreach (var box in falling)
        {
            if (box.Position.Y - (Crate.Size / 2) <= Ground || TouchesAnother(box))
            {
                broken.Add(box);
            }
        }

        foreach (var box in broken)
        {
            falling.Remove(box);
        }

        Score += broken.Count;
        return broken;
    }

    private bool TouchesAnother(Crate box)
    {
        foreach (var other in falling)
        {
            if (other != box && box.Touches(other.Position, new Vector2(Crate.Size)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Counts a frame's time towards the next box. The time a frame runs past a gap counts towards the next one, so that the
    /// boxes keep to their gaps, to within a frame, however long the game lasts.
    /// </summary>
    public void Spawn(float seconds)
    {
        if (IsOver)
        {
            return;
        }

        sinceSpawn += seconds;
        if (sinceSpawn < spawnGap)
        {
            return;
        }

        sinceSpawn -= spawnGap;
        if (spawnGap > 0.15f)
        {
            spawnGap -= 0.02f;
        }

        falling.Add(new Crate(random.Range(FirstColumn, LastColumn + 1), gravityScale));
        gravityScale += 0.005f;
    }
}
