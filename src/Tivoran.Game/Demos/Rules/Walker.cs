namespace Tivoran.Game.Demos.Rules;

/// <summary>A character that paces to and fro on its cycle.</summary>
public sealed class Walker(WalkerCycle cycle, Vector2 start, int direction)
{
    private const float Speed = 2;
    private const float HoverHeight = 0.5f;

    private float timer;
    private float age;
    private float walked;
    private bool hasFired;

    public Vector2 Position => start + new Vector2(walked, cycle.Hovers ? Motions.SineWobble(age, HoverHeight) : 0);

    public int Direction { get; private set; } = direction;

    public bool IsWalking { get; private set; }

    public bool HoldsArrow => cycle.ReloadAt is { } reloadAt && (!hasFired || timer >= reloadAt);

    /// <summary>Moves on by one physics step, and tells whether the walker fires in it.</summary>
    public bool Step(float seconds)
    {
        age += seconds;
        timer += seconds;
        if (timer >= cycle.TurnAt)
        {
            Direction = -Direction;
            timer = 0;
            hasFired = false;
        }

        IsWalking = timer >= cycle.WalkFrom && timer < cycle.WalkUntil;
        if (IsWalking)
        {
            walked += Direction * Speed * seconds;
        }

        var fires = !hasFired && timer >= cycle.FireAt;
        hasFired |= fires;
        return fires;
    }
}
