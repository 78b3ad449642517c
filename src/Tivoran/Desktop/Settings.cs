using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Configuration.EnvironmentVariables;
using Tivoran.Server;

namespace Tivoran.Desktop;

/// <summary>
/// The game's settings, and those of the backend inside, read before the window opens: a setting that cannot be used is the
/// player's to mend, so it stops the game with its name and where it is set, rather than leave a backend that never answers.
/// </summary>
internal static class Settings
{
    public static GameOptions Read(IConfiguration configuration, bool ownBackend)
    {
        try
        {
            var options = configuration.Get<GameOptions>() ?? new GameOptions();
            if (ownBackend)
            {
                Backend.CheckSettings(configuration);
            }

            return options;
        }
        catch (InvalidOperationException error)
        {
            throw new StartupException($"Bad setting: {error.Message} Mend it in {Source(configuration, null)}.");
        }
        catch (BackendStartException error)
        {
            throw new StartupException($"{error.Message} Mend it in {Source(configuration, error.Setting)}, or take it out for its default.");
        }
    }

    /// <summary>The file or the variable that the setting comes from: the last source that holds it wins.</summary>
    private static string Source(IConfiguration configuration, string? key) =>
        (configuration as IConfigurationRoot)?.Providers.LastOrDefault(source => key is not null && source.TryGet(key, out _)) switch
        {
            FileConfigurationProvider file => file.Source.FileProvider?.GetFileInfo(file.Source.Path ?? "").PhysicalPath ?? file.Source.Path ?? "",
            EnvironmentVariablesConfigurationProvider => $"the variable {CommandLine.VariablePrefix}{key!.Replace(ConfigurationPath.KeyDelimiter, "__")}",
            _ => CommandLine.SettingsFile,
        };
}
