namespace Tivoran.Engine;

/// <summary>The files that the build puts beside the program.</summary>
public static class AssetFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Paths by clip name.</summary>
    public static IReadOnlyDictionary<string, string> Sounds { get; } = List("sounds");

    /// <summary>Paths by picture name, from the packaged pictures and our own drawings alike.</summary>
    public static IReadOnlyDictionary<string, string> Pictures { get; } = List("pictures", "drawings");

    internal static string Font(string name) => Path.Combine(Root, "fonts", name + ".ttf");

    private static Dictionary<string, string> List(params string[] folders) => folders
        .Select(folder => Path.Combine(Root, folder))
        .Where(Directory.Exists)
        .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        .ToDictionary(path => Path.GetFileNameWithoutExtension(path));
}
