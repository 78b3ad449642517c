using System.ComponentModel;
using System.Reflection;

namespace Tivoran.Server;

/// <summary>Which setting the binder could not read, and what it should have been: its own message names them only inside its text.</summary>
internal static class UnreadableSetting
{
    /// <summary>The first value that cannot become the property that its key names, or null where none is to blame.</summary>
    public static BackendStartException? Find(IConfiguration configuration, Type settings) => configuration.AsEnumerable(makePathsRelative: true)
        .Select(entry => (entry.Key, entry.Value, Type: TypeAt(settings, entry.Key)))
        .Where(entry => entry is { Value: not null, Type: not null } && !Converts(entry.Value, entry.Type))
        .Select(entry => new BackendStartException($"Bad setting: {entry.Key} is \"{entry.Value}\", not {Kind(entry.Type!)}.") { Setting = entry.Key })
        .FirstOrDefault();

    private static Type? TypeAt(Type type, string key)
    {
        Type? at = type;
        foreach (var part in key.Split(ConfigurationPath.KeyDelimiter))
        {
            at = at?.GetProperty(part, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase)?.PropertyType;
        }

        return at is null ? null : Nullable.GetUnderlyingType(at) ?? at;
    }

    private static bool Converts(string value, Type type)
    {
        var converter = TypeDescriptor.GetConverter(type);
        if (!converter.CanConvertFrom(typeof(string)))
        {
            return true;
        }

        try
        {
            converter.ConvertFromInvariantString(value);
            return true;
        }
        catch (Exception error) when (error is FormatException or ArgumentException or NotSupportedException or OverflowException)
        {
            return false;
        }
    }

    private static string Kind(Type type) => type == typeof(bool) ? "true or false"
        : type == typeof(DateTimeOffset) ? "a date and time, such as 2030-01-01T00:00Z"
        : type == typeof(int) || type == typeof(long) ? "a whole number"
        : $"a {type.Name}";
}
