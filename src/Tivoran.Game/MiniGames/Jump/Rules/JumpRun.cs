/*
 * Works out one flight without drawing anything: gravity and jumps move the figure up and down
 * while pillars come towards its fixed x. Step falls first, since MovePillars reads HasLanded to
 * report a crash, and it returns one event at most. Once IsOver is set, Step still lets the figure
 * fall but returns None, so an ending is reported once.
 */
namespace Tivoran.Game.MiniGames.Jump.Rules;

public enum JumpEvent
{
    None,
    Passed,
    Completed,
    Crashed,
}

/// <summary>One flight between the pillars, in world units.</summary>
public sealed class JumpRun(IRandom random)
{
    public const int PillarPoints = 2;
    public const int Goal = 100;
    public const float Ground = -3.2f;
    public const float FigureX = -1.8f;

    private const float SpawnTime = 2.6f;
    private const float JumpSpeed = 10;
    private const float Gravity = 24;
    private const float JumpCeiling = 8;
    /// <summary>
    /// Lies beyond the reach of a touch, which ends at -1.8 - 0.62 - 0.42 = -2.84, so a pillar
    /// counts when the figure is clear of it.
    /// </summary>
    private const float PassedAt = -3;
    private const float GoneAt = -10;

    private static readonly Vector2 FigureHalfSize = new(0.42f, 0.52f);

    private readonly List<Pillar> pillars = [];
    private float sinceSpawn;
    private float velocity;

    public IReadOnlyList<Pillar> Pillars => pillars;

    public float Height { get; private set; } = 3;

    public int Score { get; private set; }

    public bool IsOver { get; private set; }

    public bool HasLanded { get; private set; }

    /// <summary>In degrees; the figure dives when it is about to hit the ground.</summary>
    public float Tilt => Height < -2 ? -60 : 2 * velocity;

    /// <summary>
    /// Replaces the velocity instead of adding to it, so quick clicks do not build up speed; one
    /// jump lifts about 10 * 10 / (2 * 24) = 2.1 units. Above the ceiling it just stops the present
    /// movement.
    /// </summary>
    public void Jump() => velocity = Height <= JumpCeiling ? JumpSpeed : 0;

    public JumpEvent Step(float seconds)
    {
        Fall(seconds);
        if (IsOver)
        {
            return JumpEvent.None;
        }

        var outcome = MovePillars(seconds);
        IsOver = outcome is JumpEvent.Crashed or JumpEvent.Completed;
        return outcome;
    }

    private void Fall(float seconds)
    {
        velocity -= Gravity * seconds;
        Height += velocity * seconds;
        if (Height - FigureHalfSize.Y <= Ground)
        {
            (Height, velocity, HasLanded) = (Ground + FigureHalfSize.Y, 0, true);
        }
    }

    private JumpEvent MovePillars(float seconds)
    {
        sinceSpawn += seconds;
        if (sinceSpawn >= SpawnTime)
        {
            sinceSpawn = 0;
            // The middle of the gap lies between 0 and 6, and pillars follow each other about 2.6
            // * 3 = 7.8 units apart.
            pillars.Add(new Pillar(7 - random.Range(1f, 7f)));
        }

        pillars.RemoveAll(pillar => pillar.X < GoneAt);
        var outcome = HasLanded ? JumpEvent.Crashed : JumpEvent.None;
        foreach (var pillar in pillars)
        {
            pillar.X -= Pillar.Speed * seconds;
            if (pillar.Touches(new Vector2(FigureX, Height), FigureHalfSize))
            {
                outcome = JumpEvent.Crashed;
            }
            else if (outcome == JumpEvent.None && !pillar.Passed && pillar.X < PassedAt)
            {
                pillar.Passed = true;
                Score += PillarPoints;
                outcome = Score >= Goal ? JumpEvent.Completed : JumpEvent.Passed;
            }
        }

        return outcome;
    }
}
