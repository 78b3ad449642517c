namespace Tivoran.Desktop;

internal static class DurableFile
{
    /// <summary>Writes beside the file, flushes to the disk and renames, so the file is always whole. Only its owner can read it.</summary>
    public static void Write(string path, byte[] contents)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        var draft = path + ".new";
        using (var file = new FileStream(draft, options))
        {
            file.Write(contents);
            file.Flush(flushToDisk: true);
        }

        File.Move(draft, path, overwrite: true);
    }

    /// <summary>
    /// Moves a damaged file out of the way under a name of its own, and gives that name. The files that belong to it, named by
    /// their suffix (a database's journal), follow it under the new name, so that the copy still opens with them.
    /// </summary>
    public static string SetAside(string path, params string[] suffixes)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}")
            .First(name => !File.Exists(name) && !suffixes.Any(suffix => File.Exists(name + suffix)));
        File.Move(path, aside);
        foreach (var suffix in suffixes.Where(suffix => File.Exists(path + suffix)))
        {
            File.Move(path + suffix, aside + suffix);
        }

        return aside;
    }
}
