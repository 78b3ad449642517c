using System.Diagnostics;
using Tivoran.Window;

namespace Tivoran.Playtest.Touring;

/// <summary>
/// Shows one scene's stops in the real window, saves their shots and takes their times. It draws a sample of the frames, to keep the tour
/// short.
/// </summary>
internal sealed class TourScreen(GameWindow window, string folder, string scene) : IScreen
{
    private const int FramesPerSample = 30;

    private readonly List<double> updates = [];
    private readonly List<double> frames = [];
    private Scene? lastTop;
    private double lastUpdate;
    private bool isOpen;
    private long frame;

    public double OpenMs { get; private set; }

    public double UpdateMsP99 => Percentile(updates, 0.99);

    public double FrameMsMedian => Percentile(frames, 0.5);

    public long IdleAllocBytes { get; private set; }

    public bool HasPlainShot { get; private set; }

    public static double Percentile(List<double> values, double share) =>
        values.Count == 0 ? 0 : Math.Round(values.Order().ElementAt((int)(share * (values.Count - 1))), 3);

    public static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public void Watch(Stage stage, Action work, bool isFrame)
    {
        var ms = Time(work);
        if (stage.Top != lastTop)
        {
            lastTop = stage.Top;
            ms += Time(() => window.Draw(stage));
            var wasOpen = isOpen;
            isOpen = stage.Scenes.Any(open => open.Name == scene);
            OpenMs = isOpen && !wasOpen ? Math.Max(OpenMs, Math.Round(ms, 1)) : OpenMs;
        }
        else if (isFrame && isOpen)
        {
            updates.Add(lastUpdate = ms);

            // The frame before a sample is drawn too, or the sample would hold the painting of all the frames passed over.
            if (++frame % FramesPerSample == 0)
            {
                Draw(stage);
            }
            else if ((frame + 1) % FramesPerSample == 0)
            {
                window.Draw(stage);
            }
        }
    }

    public void Shot(Stage stage, string? step)
    {
        HasPlainShot |= step is null;
        window.Draw(stage);
        Draw(stage);
        window.Draw(stage, Path.Combine(folder, step is null ? $"{scene}.png" : $"{scene}-{step}.png"));
    }

    /// <summary>The median over half a second without input, so a ticker's change of text does not count as idling.</summary>
    public void MeasureIdling(Player player)
    {
        var allocated = new List<double>();
        for (var i = 0; i < 15; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            player.Game.Update();
            window.Draw(player.Game.Stage);
            var after = GC.GetAllocatedBytesForCurrentThread();
            allocated.Add(after - before);
            player.Frame();
        }

        IdleAllocBytes = Math.Max(IdleAllocBytes, (long)Percentile(allocated, 0.5));
    }

    private void Draw(Stage stage) => frames.Add(lastUpdate + Time(() => window.Draw(stage)));
}
