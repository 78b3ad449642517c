using System.Text;

namespace Tivoran.Desktop;

/// <summary>Lines in a file that starts over when it is full, keeping the one before. The secret never gets in whole.</summary>
internal sealed class CappedFile(string path, string secret) : IDisposable
{
    private const long Cap = 1 << 20;
    private const int ShownOfSecret = 6;

    private readonly Lock gate = new();
    private FileStream? file;

    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                if (file?.Length > Cap)
                {
                    Dispose();
                    File.Move(path, path + ".old", overwrite: true);
                }

                file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
                file.Write(Encoding.UTF8.GetBytes(line.Replace(secret, secret[..ShownOfSecret]) + "\n"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop play over a line of record, and there is nowhere left to say so.
            }
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }
}
