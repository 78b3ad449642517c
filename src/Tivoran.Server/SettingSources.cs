using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace Tivoran.Server;

/// <summary>Where a setting was set, so that the line that refuses it tells its operator or player which file or variable to mend.</summary>
public static class SettingSources
{
    /// <summary>The start of the environment variables that set the settings, as in TIVORAN_DailyBonus.</summary>
    public const string VariablePrefix = "TIVORAN_";

    /// <summary>
    /// The files or the variables that the setting comes from: for each of its values, the last source that holds it wins. A key
    /// may name a group, such as a budget, whose values are set one by one. Where no source holds it, the settings files.
    /// </summary>
    public static string Of(IConfiguration configuration, string? key)
    {
        var providers = (configuration as IConfigurationRoot)?.Providers.ToList() ?? [];
        var places = (key is null ? [] : configuration.GetSection(key).AsEnumerable())
            .Where(entry => entry.Value is not null).OrderBy(entry => entry.Key, StringComparer.OrdinalIgnoreCase)
            .Select(entry => Place(providers.LastOrDefault(source => source.TryGet(entry.Key, out _)), entry.Key, entry.Value!))
            .OfType<string>().Distinct().ToList();
        return places.Count > 0 ? string.Join(" and ", places)
            : string.Join(" or ", providers.OfType<FileConfigurationProvider>().Select(FilePath).Distinct()) is { Length: > 0 } files ? files
            : "the settings";
    }

    private static string? Place(IConfigurationProvider? source, string key, string value) => source switch
    {
        FileConfigurationProvider file => FilePath(file),
        EnvironmentVariablesConfigurationProvider => $"the variable {Variable(key, value)}",
        _ => null,
    };

    private static string FilePath(FileConfigurationProvider file) =>
        file.Source.FileProvider?.GetFileInfo(file.Source.Path ?? "").PhysicalPath ?? file.Source.Path ?? "";

    /// <summary>
    /// The variable as it was set: its prefix and its name are matched whatever their case, and on Linux two names that differ
    /// in case alone are two variables, so the one whose value was read is named.
    /// </summary>
    private static string Variable(string key, string value) =>
        Environment.GetEnvironmentVariables().Keys.OfType<string>().FirstOrDefault(name =>
                name.StartsWith(VariablePrefix, StringComparison.OrdinalIgnoreCase)
                && string.Equals(name[VariablePrefix.Length..].Replace("__", ConfigurationPath.KeyDelimiter), key, StringComparison.OrdinalIgnoreCase)
                && Environment.GetEnvironmentVariable(name) == value)
            ?? $"{VariablePrefix}{key.Replace(ConfigurationPath.KeyDelimiter, "__")}";
}
