namespace Tivoran.Engine;

/// <summary>The open scenes and their simulated clock. It needs no window: a host feeds it input and calls <see cref="Update"/>.</summary>
public sealed class Stage
{
    public const float Width = 1280;
    public const float Height = 720;
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float StepSeconds = 1f / 50;

    private readonly Func<string, Scene> create;
    private readonly List<Scene> scenes = [];
    private readonly Queue<Action> changes = new();
    private double unsteppedSeconds;
    private long pass;

    public Stage(Func<string, Scene> create)
    {
        this.create = create;
        Input = new InputRouter(this);
    }

    /// <summary>Raised when the old scenes have ended and before the one that replaces them is built.</summary>
    public event Action? Replacing;

    public InputRouter Input { get; }

    /// <summary>Bottom to top.</summary>
    public IReadOnlyList<Scene> Scenes => scenes;

    public Scene? Top => scenes.Count > 0 ? scenes[^1] : null;

    /// <summary>0 pauses. A load that replaces the scenes sets it back to 1.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Goes up each time that a scene replaces the others.</summary>
    public int Generation { get; private set; }

    internal float StepProgress => (float)(unsteppedSeconds / StepSeconds);

    /// <summary>Replaces every open scene, once the running frame or input event is over.</summary>
    /// <param name="build">Builds the scene, where the name alone would give another.</param>
    public void Load(string name, Func<Scene>? build = null) => changes.Enqueue(() =>
    {
        EndAll();
        TimeScale = 1;
        Generation++;
        Replacing?.Invoke();
        Open(Create(name, build));
    });

    /// <summary>Opens a scene over the others, which keep running but get no input.</summary>
    public void LoadAdditive(string name) => changes.Enqueue(() => Open(Create(name)));

    /// <summary>Opens a scene that the caller has built and filled.</summary>
    public void LoadAdditive(Scene scene) => changes.Enqueue(() => Open(scene));

    public void Unload(Scene scene) => changes.Enqueue(() =>
    {
        if (scenes.Remove(scene))
        {
            scene.Finish();
        }
    });

    public T? Find<T>()
        where T : Scene => scenes.OfType<T>().LastOrDefault();

    /// <summary>Advances everything by one frame.</summary>
    public void Update()
    {
        ApplyChanges();
        var seconds = (double)TimeScale / FramesPerSecond;
        for (unsteppedSeconds += seconds; unsteppedSeconds >= StepSeconds; unsteppedSeconds -= StepSeconds)
        {
            pass++;
            foreach (var scene in scenes)
            {
                scene.Tick(pass, StepSeconds, physics: true);
            }
        }

        pass++;
        foreach (var scene in scenes)
        {
            scene.Scheduler.Advance(scene.IgnoresTimeScale ? 1.0 / FramesPerSecond : seconds);
            scene.Tick(pass, (float)seconds, physics: false);
        }

        ApplyChanges();
        Input.Refresh();
    }

    /// <summary>Ends the scenes from the top down. One that throws does not keep those under it from settling.</summary>
    public void EndAll()
    {
        if (Top is { } scene)
        {
            scenes.Remove(scene);
            try
            {
                scene.Finish();
            }
            finally
            {
                EndAll();
            }
        }
    }

    internal void ApplyChanges()
    {
        while (changes.TryDequeue(out var change))
        {
            change();
        }
    }

    private Scene Create(string name, Func<Scene>? build = null)
    {
        var scene = build?.Invoke() ?? create(name);
        scene.Name = name;
        return scene;
    }

    private void Open(Scene scene)
    {
        scenes.Add(scene);
        scene.Begin(this);
    }
}
