namespace Tivoran.Engine;

/// <summary>One screen or page. Its constructor builds the nodes; its timers and waiting steps end with it.</summary>
public abstract class Scene : Node
{
    private Stage? stage;

    /// <summary>Available from <see cref="Start"/> on.</summary>
    public Stage Stage => stage ?? throw new InvalidOperationException("The scene has not been loaded yet.");

    public Scheduler Scheduler { get; } = new();

    /// <summary>False for a page that lets the scene under it show through.</summary>
    public virtual bool IsOpaque => true;

    public bool HasEnded { get; private set; }

    /// <summary>Whether this is the scene that gets the pointer and the keys.</summary>
    public bool IsTop => stage?.Top == this;

    /// <summary>The arrow keys, or W, A, S and D: -1, 0 or 1 across and up.</summary>
    public Vector2 KeyAxes => new(Held(Key.Right, Key.D) - Held(Key.Left, Key.A), Held(Key.Up, Key.W) - Held(Key.Down, Key.S));

    public Job After(double seconds, Action action) => Scheduler.After(seconds, action);

    public Job Every(double period, Action action, double? first = null) => Scheduler.Every(period, action, first);

    public Job Run(IEnumerable<Wait> steps) => Scheduler.Run(steps);

    /// <summary>Unloads a scene that was loaded over others.</summary>
    public void Close() => Stage.Unload(this);

    public bool IsKeyDown(Key key) => IsTop && Stage.Input.IsDown(key);

    internal void Begin(Stage owner)
    {
        stage = owner;
        Start();
    }

    internal void Finish()
    {
        HasEnded = true;
        End();
    }

    protected internal virtual void OnKey(Key key)
    {
    }

    protected virtual void Start()
    {
    }

    /// <summary>The scene is being unloaded or replaced, or the program is closing.</summary>
    protected virtual void End()
    {
    }

    private int Held(Key arrow, Key letter) => IsKeyDown(arrow) || IsKeyDown(letter) ? 1 : 0;
}
