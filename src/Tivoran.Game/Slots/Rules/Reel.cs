namespace Tivoran.Game.Slots;

/// <summary>One strip of symbols and its motion: it lifts, runs down to its landing cells, overshoots and springs back.</summary>
public sealed class Reel(int index, ReelPace pace)
{
    public const float CellHeight = 230;
    public const int CellCount = 40;

    /// <summary>The cell that stands in the bottom row at rest; the one below it shows during the lift.</summary>
    public const int BottomCell = 1;

    private const int CellsAroundWindow = SymbolGrid.Rows + 2;
    private const float LiftHeight = 50;
    private const float Braking = 10;
    private const int BounceSteps = 4;

    private readonly int[] cells = new int[CellCount];

    // Each reel runs six cells further than the one to its left, which is what stops them one by one.
    private readonly int travel = 6 * (index + 1);
    private State state;
    private bool stopRequested;
    private int bounceLeft;

    private enum State
    {
        Stop,
        Start,
        Up,
        Spin,
        Slow,
        Bounce,
    }

    public bool IsMoving => state != State.Stop;

    /// <summary>How far the strip stands above its rest position.</summary>
    public float Offset { get; private set; }

    public float Speed { get; private set; }

    private float StopOffset => -travel * CellHeight;

    public int this[int cell] => cells[cell];

    /// <summary>Puts this reel's part of a grid in the window at once.</summary>
    public void Show(SymbolGrid grid, int symbolCount, IRandom random) => Fill(0, BottomCell, grid, symbolCount, random);

    /// <summary>Sets off towards this reel's part of a grid. What the window shows now scrolls away unchanged.</summary>
    public void Spin(SymbolGrid grid, int symbolCount, IRandom random)
    {
        Fill(CellsAroundWindow, BottomCell + travel, grid, symbolCount, random);
        state = State.Start;
        stopRequested = false;
    }

    /// <summary>Asks for an early stop, which the reel obeys once it runs at top speed.</summary>
    public void RequestStop() => stopRequested = true;

    /// <returns>Whether the reel came to rest in this physics step.</returns>
    public bool Step()
    {
        switch (state)
        {
            case State.Start:
                state = State.Up;
                break;
            case State.Up:
                Lift();
                break;
            case State.Spin:
                Run();
                break;
            case State.Slow:
                Offset -= Speed - Braking;
                (state, Speed, bounceLeft) = (State.Bounce, 0, BounceSteps);
                break;
            case State.Bounce:
                return Bounce();
        }

        return false;
    }

    private void Lift()
    {
        Offset += ++Speed;
        if (Offset >= LiftHeight)
        {
            (state, Speed) = (State.Spin, 0);
        }
    }

    private void Run()
    {
        Speed = Math.Min(Speed + pace.Acceleration, pace.TopSpeed);
        Offset -= Speed;
        if (stopRequested && Speed == pace.TopSpeed)
        {
            Offset = Math.Min(Offset, StopOffset);
        }

        if (Offset <= StopOffset)
        {
            state = State.Slow;
        }
    }

    private bool Bounce()
    {
        Offset += (StopOffset - Offset) / bounceLeft;
        if (--bounceLeft > 0)
        {
            return false;
        }

        // The landed cells move to the foot of the strip, so that the next spin has all of it to run through.
        Array.Copy(cells, travel, cells, 0, CellsAroundWindow);
        (state, Offset) = (State.Stop, 0);
        return true;
    }

    private void Fill(int firstCell, int landingCell, SymbolGrid grid, int symbolCount, IRandom random)
    {
        for (var cell = firstCell; cell < CellCount; cell++)
        {
            var row = cell - landingCell;
            cells[cell] = row is >= 0 and < SymbolGrid.Rows ? grid[index, row] : random.Range(0, symbolCount);
        }
    }
}
