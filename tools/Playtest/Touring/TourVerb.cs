/*
 * Plays the tour's stops in a real window and reports pictures, times and errors. Run opens one
 * window for all scenes, times an almost empty frame as a floor, calls Visit for each scene and
 * writes tour.json. Visit gives the scene one TourScreen, which gathers the measurements of all
 * its stops. Any error in any scene makes the exit code 1.
 */
using System.CommandLine;
using Tivoran.Game;
using Tivoran.Game.Kit;
using Tivoran.Window;

namespace Tivoran.Playtest.Touring;

internal static class TourVerb
{
    public static Command Build()
    {
        var folder = new Option<string>("--out") { HelpName = "DIR", Required = true };
        var only = Cli.Only();
        var width = Cli.Number("--width", 480, 7680, fallback: 1280);
        var laps = Cli.Number("--laps", 1, 100, fallback: 1);
        var command = new Command("tour", "Plays every scene in the real window and saves pictures of it.") { folder, only, width, laps };
        command.SetAction(options => Run(
            options.GetRequiredValue(folder), options.GetValue(only) ?? [], options.GetValue(width), options.GetValue(laps),
            options.GetValue(Cli.Seed)));
        return command;
    }

    private static int Run(string folder, string[] only, int width, int laps, int seed)
    {
        // A missing display ends the run before the folder is made or a scene is played.
        try
        {
            GameWindow.RequireDisplay();
        }
        catch (StartupException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }

        Directory.CreateDirectory(folder);
        // The height is cut to whole pixels: a width of 1280 gives 720, and 500 gives 281.
        using var window = new GameWindow(width, width * 9 / 16);
        var floor = MeasureFloor(window);
        // Without --only, all the scenes are played.
        var lap = SceneRegistry.All.Select(scene => scene.Name).Where(name => only.Length == 0 || only.Contains(name));
        // ToList makes the visits happen here, before the report is written. With two laps a scene
        // gets two reports, but its pictures go to the same file names.
        var scenes = Enumerable.Repeat(lap, laps).SelectMany(names => names).Select(name => Visit(window, folder, name, seed)).ToList();
        File.WriteAllText(Path.Combine(folder, "tour.json"), Cli.Print(new { FloorFrameMs = floor, Scenes = scenes }));
        return scenes.Any(scene => scene.Errors.Count > 0) ? 1 : 0;
    }

    private static SceneReport Visit(GameWindow window, string folder, string scene, int seed)
    {
        var screen = new TourScreen(window, folder, scene);
        var errors = new List<string>();
        foreach (var stop in TourStop.All.Where(stop => stop.Scene == scene))
        {
            // A stop that throws is noted, and the scene's other stops still run.
            try
            {
                // The idling is measured once the scene has settled and before the stop's own play
                // begins.
                stop.Visit(seed, screen, screen.MeasureIdling);
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{scene}: {error}");
                errors.Add(error.Message);
            }
        }

        // Reported only if nothing failed, since a failed stop may be the very reason that the
        // shot is missing. A scene without stops ends up here too.
        if (!screen.HasPlainShot && errors.Count == 0)
        {
            errors.Add($"No stop took {scene}.png.");
        }

        // A count of bytes is the same on every run, so unlike the times it is a budget that the tour can hold.
        if (screen.IdleAllocBytes > 0)
        {
            errors.Add($"An idle frame of {scene} allocated {screen.IdleAllocBytes} bytes.");
        }

        // Shifting by 20 bits turns bytes into MiB.
        Console.Error.WriteLine($"{scene}: {errors.FirstOrDefault() ?? "ok"} ({Environment.WorkingSet >> 20} MiB)");
        return new SceneReport(scene, screen.OpenMs, screen.UpdateMsP99, screen.FrameMsMedian, screen.IdleAllocBytes, errors);
    }

    /// <summary>
    /// Times a scene that holds only a backdrop, for comparison with the frame times of the real
    /// scenes. The median of 90 draws keeps a few slow ones from moving the result.
    /// </summary>
    private static double MeasureFloor(GameWindow window)
    {
        var stage = new Stage(_ => new FloorScene());
        stage.Load("Floor");
        stage.Update();
        return TourScreen.Percentile([.. Enumerable.Range(0, 90).Select(_ => TourScreen.Time(() => window.Draw(stage)))], 0.5);
    }

    private sealed record SceneReport(
        string Scene, double OpenMs, double UpdateMsP99, double FrameMsMedian, long IdleAllocBytesPerFrame, List<string> Errors);

    private sealed class FloorScene : Scene
    {
        public FloorScene() => Add(new Backdrop(Theme.Default));
    }
}
