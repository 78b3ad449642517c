namespace Tivoran.Server;

/// <summary>
/// How many files this process may hold open. The runtime raises the soft limit to the hard one as it starts, so what is read
/// here is the hard limit, which only whoever starts the process can raise.
/// </summary>
public static class OpenFileLimit
{
    private const string LimitsFile = "/proc/self/limits";

    /// <summary>Null where the system sets no limit, or says none.</summary>
    public static int? Current()
    {
        if (!File.Exists(LimitsFile))
        {
            return null;
        }

        var line = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith("Max open files", StringComparison.Ordinal));
        var soft = line?["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
        return int.TryParse(soft, out var files) ? files : null;
    }
}
