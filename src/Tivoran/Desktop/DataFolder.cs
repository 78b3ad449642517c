using System.Security.Cryptography;
using Tivoran.Server.Storage;

namespace Tivoran.Desktop;

/// <summary>Where one player's files live. Holding it keeps a second copy of the game out.</summary>
public sealed class DataFolder : IDisposable
{
    private const int IdLength = 32;

    private readonly FileStream claim;

    /// <summary>The messages name the folder as a whole path, the same wherever the game was started from.</summary>
    public DataFolder(string path)
    {
        Location = path;
        try
        {
            Location = Path.GetFullPath(path);
            Directory.CreateDirectory(Location);
            File.Create(PathOf($"{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"Cannot write to the data folder \"{Location}\". Choose another with --data-dir.");
        }

        try
        {
            claim = new FileStream(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The game is already running on the data folder \"{Location}\".");
        }
    }

    public string Location { get; }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Tivoran");

    /// <summary>What to tell the player when a file of the folder cannot be written.</summary>
    public static string Trouble(string folder, Exception error) => error is IOException io && NoRoom.Is(io)
        ? Full(folder)
        : $"The game cannot write to its data folder \"{folder}\": {error.Message}";

    public static string Full(string folder) => $"The data folder \"{folder}\" is full: free some space on its disk.";

    public string PathOf(string file) => Path.GetFullPath(Path.Combine(Location, file));

    /// <summary>
    /// The account's key, made on the first run. A damaged one is never replaced, as that would abandon the account. The backend
    /// hashes the key as sent, so a file whose letters were upper-cased must still send the lower-case key that made the account.
    /// </summary>
    public string ReadDeviceId()
    {
        var file = PathOf("device-id");
        try
        {
            if (!File.Exists(file))
            {
                DurableFile.Write(file, System.Text.Encoding.ASCII.GetBytes(RandomNumberGenerator.GetHexString(IdLength, lowercase: true)));
            }

            if (File.ReadAllText(file).Trim() is { Length: IdLength } id && id.All(char.IsAsciiHexDigit))
            {
                return id.ToLowerInvariant();
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot use \"{file}\": {error.Message}");
        }

        throw new StartupException($"The account key in \"{file}\" is damaged. Restore it, or delete it to start a new account.");
    }

    public void Dispose() => claim.Dispose();
}
