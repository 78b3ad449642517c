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

    /// <summary>
    /// The files or the variables that the setting comes from: for each of its values, the last source that holds it wins. A key
    /// may name a group, such as a budget, whose values are set one by one.
    /// </summary>
    private static string Source(IConfiguration configuration, string? key)
    {
        var providers = (configuration as IConfigurationRoot)?.Providers ?? [];
        var places = (key is null ? [] : configuration.GetSection(key).AsEnumerable())
            .Where(entry => entry.Value is not null).OrderBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase)
            .Select(entry => Place(providers.LastOrDefault(source => source.TryGet(entry.Key, out _)), entry.Key, entry.Value!))
            .Distinct().ToList();
        return places.Count == 0 ? CommandLine.SettingsFile : string.Join(" and ", places);
    }

    private static string Place(IConfigurationProvider? source, string key, string value) => source switch
    {
        FileConfigurationProvider file => file.Source.FileProvider?.GetFileInfo(file.Source.Path ?? "").PhysicalPath ?? file.Source.Path ?? "",
        EnvironmentVariablesConfigurationProvider => $"the variable {Variable(key, value)}",
        _ => CommandLine.SettingsFile,
    };

    /// <summary>
    /// The variable as it was set: its prefix and its name are matched whatever their case, and on Linux two names that differ
    /// in case alone are two variables, so the one whose value was read is named.
    /// </summary>
    private static string Variable(string key, string value)
    {
        var prefix = CommandLine.VariablePrefix;
        return Environment.GetEnvironmentVariables().Keys.OfType<string>().FirstOrDefault(name =>
                name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && string.Equals(name[prefix.Length..].Replace("__", ConfigurationPath.KeyDelimiter), key, StringComparison.OrdinalIgnoreCase)
                && Environment.GetEnvironmentVariable(name) == value)
            ?? $"{prefix}{key.Replace(ConfigurationPath.KeyDelimiter, "__")}";
    }
}
