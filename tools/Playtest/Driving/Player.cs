using Tivoran.Game;

namespace Tivoran.Playtest.Driving;

/// <summary>
/// Plays the shipped game through the same input path as the mouse, as fast as the CPU allows. The tour, the monkey and the tests all use it.
/// </summary>
public sealed class Player : IDisposable
{
    private readonly IScreen? screen;
    private readonly Action update;

    /// <summary>Starts a new account's game on a scene, as --scene would.</summary>
    public Player(string scene = SceneNames.Lobby, PlayerSetup? setup = null)
    {
        setup ??= new PlayerSetup();
        screen = setup.Screen;
        update = () => Game.Update();
        Machine = new Machine(setup);
        if (setup.Credits is { } credits)
        {
            Data.MakeDeviceId();
            WaitUntil(() => Common.internet_connect, "the sign-in");
            Common.Credits = credits;
            Data.Save_TZ_Point();
            WaitUntilSent();
            Machine.Restart();
        }

        Open(scene);
    }

    public Machine Machine { get; }

    public GameRun Game => Machine.Game;

    public CommonMgr Common => Game.Common;

    public DataMgr Data => Game.Data;

    public Scene Top => Game.Stage.Top ?? throw new PlaytestException("No scene is open.");

    /// <summary>Simulated time played.</summary>
    public double Seconds { get; private set; }

    public long ServerBalance => long.Parse(Machine.OnServer("point"));

    /// <summary>What can be read on the top scene.</summary>
    public IEnumerable<string> Texts => All<Label>().Where(label => label.IsShown).Select(label => label.Text);

    /// <summary>The controls that a click would reach now, each with a point on the canvas where it would.</summary>
    public IEnumerable<(Control Control, Vector2 Point)> Reachable(Func<Control, bool>? wanted = null)
    {
        // The middle first; then towards the edges, for a control that is partly covered.
        Vector2[] spots = [default, new(0, 0.4f), new(-0.4f, 0), new(0.4f, 0), new(0, -0.4f)];
        foreach (var control in All<Control>().Where(control => wanted?.Invoke(control) != false && control.IsShown && control.IsEnabled).ToList())
        {
            foreach (var point in spots.Select(spot => control.ToCanvas(spot * control.Size))
                .Where(point => Game.Stage.Input.ControlAt(point) == control).Take(1))
            {
                yield return (control, point);
            }
        }
    }

    public void Open(string scene)
    {
        var before = Game.Stage.Top;
        Game.Open(scene);
        WaitUntil(() => Game.Stage.Top != before && Game.Stage.Scenes.Any(open => open.Name == scene), $"{scene} to open");
    }

    /// <summary>Quits, or crashes, and starts again on the same data.</summary>
    public void Restart(string scene = SceneNames.Lobby, bool crash = false, Action? whileOff = null)
    {
        Machine.Restart(crash, whileOff);
        Open(scene);
    }

    public void Frame()
    {
        Act(update, isFrame: true);
        Machine.EndFrame();
        Seconds += 1.0 / Stage.FramesPerSecond;
    }

    public void Wait(double seconds)
    {
        for (var frames = Math.Round(seconds * Stage.FramesPerSecond); frames > 0; frames--)
        {
            Frame();
        }
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (var end = Seconds + seconds; !condition(); Frame())
        {
            if (Seconds >= end)
            {
                return false;
            }
        }

        return true;
    }

    public void WaitUntil(Func<bool> condition, string what, double seconds = 60)
    {
        if (!TryWaitUntil(condition, seconds))
        {
            var seen = Game.Stage.Top is null ? "" : $" {Top.Name} shows: {string.Join(" | ", Texts.Where(text => text.Length > 2).Take(30))}";
            throw new PlaytestException($"Waited {seconds} s for {what}.{seen}");
        }
    }

    public void WaitUntilSent() => WaitUntil(() => Data.IsIdle, "the backend queue to empty");

    public void WaitFor(string text, double seconds = 60) => WaitUntil(() => Sees(text), $"the text \"{text}\"", seconds);

    public void WaitForControl(string name, double seconds = 60) => WaitUntil(() => CanClick(name), $"\"{name}\" to be clickable", seconds);

    public bool Sees(string text) => Texts.Contains(text);

    /// <summary>Every node of a kind on the top scene, shown or not.</summary>
    public IEnumerable<T> All<T>() => Top.Descendants().OfType<T>();

    /// <summary>The first shown node of a kind on the top scene, by name if one is given.</summary>
    public T Find<T>(string? name = null)
        where T : Node => All<T>().FirstOrDefault(node => node.IsShown && (name is null || node.Name == name))
        ?? throw new PlaytestException($"{Top.Name} shows no {typeof(T).Name} {name}.");

    public bool CanClick(string name) => Reachable(control => control.Name == name).Any();

    /// <summary>Clicks a control by its name, waiting a little for it to come within reach.</summary>
    public void Click(string name)
    {
        WaitForControl(name, 10);
        ClickAt(Reachable(control => control.Name == name).First().Point);
    }

    /// <summary>Clicks where a control is, whether or not it is live.</summary>
    public void ClickAt(string name) => ClickAt(Find<Control>(name).ToCanvas());

    public void ClickAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Move(Vector2 point) => Act(() => Game.Stage.Input.Move(point));

    public void Press(Vector2 point)
    {
        Move(point);
        Act(Game.Stage.Input.Press);
    }

    public void Release()
    {
        Act(Game.Stage.Input.Release);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Frame();
            Move(Vector2.Lerp(from, to, (float)i / frames));
        }

        Release();
    }

    public void Wheel(Vector2 point, float notches)
    {
        Move(point);
        Act(() => Game.Stage.Input.Wheel(notches));
    }

    public void Tap(Key key, double heldSeconds = 1.0 / Stage.FramesPerSecond)
    {
        Act(() => Game.Stage.Input.KeyDown(key));
        Wait(heldSeconds);
        Game.Stage.Input.KeyUp(key);
    }

    public void Type(string text) => Act(() => text.EnumerateRunes().ToList().ForEach(letter => Game.Stage.Input.Type(letter.ToString())));

    /// <summary>In the tour, saves SCENE.png or SCENE-STEP.png; headless, does nothing.</summary>
    public void Shot(string? step = null) => screen?.Shot(Game.Stage, step);

    /// <summary>Lets things move for a while before the picture is taken.</summary>
    public void ShotAfter(double seconds, string? step = null)
    {
        Wait(seconds);
        Shot(step);
    }

    /// <summary>Whether the only scene open is one that the others lead back to.</summary>
    public bool IsHome() => Game.Stage.Scenes is [{ Name: { } name }] && SceneRegistry.Get(name).Home == name;

    public void Dispose() => Machine.Dispose();

    private void Act(Action work, bool isFrame = false)
    {
        Game.Activate();
        if (screen is null)
        {
            work();
        }
        else
        {
            screen.Watch(Game.Stage, work, isFrame);
        }
    }
}
