/*
 * Turns the program's arguments into a running game and an exit code: 0 after a normal end, 1
 * after a failure that is reported here. Run parses the options and hands them to Play, which
 * checks the scene and the server address before it opens anything. Play then reads the settings,
 * builds the services, window and audio, and stays in the game loop until the game ends. Start-up
 * failures travel as StartupException to one catch in Play, which shows them.
 */
using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using Microsoft.Extensions.Configuration;
using Tivoran.Desktop;
using Tivoran.Game;
using Tivoran.Server;
using Tivoran.Window;

namespace Tivoran;

internal static class CommandLine
{
    /// <summary>
    /// The option objects are also the keys by which Play looks up their values, so the same
    /// instances must be registered in Run.
    /// </summary>
    private static readonly Option<string?> Server =
        new("--server") { HelpName = "URL", Description = "Play on a shared backend instead of the one inside." };
    private static readonly Option<string?> DataDir = new("--data-dir") { HelpName = "DIR", Description = "Keep the player's data here." };
    private static readonly Option<string?> SceneName = new("--scene") { HelpName = "NAME", Description = "Open this scene instead of the lobby." };

    public static int Run(string[] args)
    {
        var command = new RootCommand("Tivoran: casino games played for virtual credits.") { Server, DataDir, SceneName };
        command.SetAction(Play);
        var parsed = command.Parse(args);
        // Only the first parse error is told. Without one, Invoke runs Play and returns its
        // result, or answers --help by itself.
        return parsed.Errors is [var error, ..] ? Fail($"{error.Message} Try --help.") : parsed.Invoke();
    }

    /// <summary>
    /// A mistake in the options is told on the console alone, where they were typed. What a player who starts the game from an
    /// icon can meet (a damaged or busy data folder, a game that keeps failing) is also shown in a window, which a console lacks.
    /// </summary>
    private static int Play(ParseResult options)
    {
        var scene = options.GetValue(SceneName) ?? SceneNames.Lobby;
        if (!SceneRegistry.Contains(scene))
        {
            return Fail($"There is no scene named \"{scene}\". The scenes are: {string.Join(", ", SceneRegistry.All.Select(entry => entry.Name))}.");
        }

        // Stays null without --server, which leaves the game on the backend inside.
        Uri? server = null;
        if (options.GetValue(Server) is { } address && !IsWebAddress(address, out server))
        {
            return Fail($"--server needs an http or https address, not \"{address}\".");
        }

        try
        {
            // The checks that need no cleanup come first, so a failure there leaves no data folder
            // or window open.
            OpenFiles.Require(OpenFileLimit.Current());
            var configuration = ReadConfiguration();
            GameWindow.RequireDisplay();
            // These are disposed in reverse order, audio, window, then services, and before the
            // catch below runs, so the failure window opens after the game's own has gone.
            using var desktop = new DesktopServices(options.GetValue(DataDir) ?? DataFolder.DefaultPath, server, configuration, TimeProvider.System);
            using var window = new GameWindow();
            using var audio = new RaylibAudio();
            // A fresh Guid gives each start its own seed.
            var game = new GameRun(desktop.Compose(audio, new SeededRandom(Guid.NewGuid().GetHashCode())));
            game.Open(scene);
            new GameLoop(game, window, audio, TimeProvider.System).Run();
            return 0;
        }
        catch (StartupException error)
        {
            Fail(error.Message);
            FailureWindow.Show(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// A relative text fails to parse, and a file path parses with the scheme "file" and is
    /// refused. Uri lowers the scheme's case, so "HTTP" passes too.
    /// </summary>
    private static bool IsWebAddress(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    /// <summary>Beside the program, where the builder looks for it.</summary>
    public static string SettingsFile => Path.Combine(AppContext.BaseDirectory, "appsettings.json");

    private static IConfiguration ReadConfiguration()
    {
        try
        {
            // Later sources win, so an environment variable overrides the same key in the file. A
            // missing file is no error.
            return new ConfigurationBuilder().AddJsonFile(SettingsFile, optional: true).AddEnvironmentVariables(SettingSources.VariablePrefix).Build();
        }
        catch (InvalidDataException error)
        {
            // The configuration library wraps the parser's error, so the inner message is
            // preferred as the one nearer the cause.
            throw new StartupException(
                $"The settings file {SettingsFile} is damaged ({error.InnerException?.Message ?? error.Message}). Mend it, or delete it for the defaults.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read the settings file {SettingsFile}: {error.Message}");
        }
    }

    /// <summary>
    /// Returns the failing exit code so that a caller can report and return in one expression.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine($"Tivoran: {message}");
        return 1;
    }
}
