using System.Text;

namespace Tivoran.Desktop;

/// <summary>
/// Lines in a file that starts over when it is full, keeping the one before. The secret never gets in whole. Lines that the disk
/// cannot take wait, the first few of them, and go in first once it takes lines again: they tell what went wrong.
/// </summary>
/// <param name="droppedNote">The line that tells how many lines past the few could not be written, where the file has one.</param>
internal sealed class CappedFile(string path, string secret, Func<int, string>? droppedNote = null) : IDisposable
{
    private const long Cap = 1 << 20;
    private const int ShownOfSecret = 6;

    /// <summary>Enough for a trouble's first lines; past them, a full disk would only repeat itself.</summary>
    private const int Kept = 64;

    private readonly Lock gate = new();
    private readonly Queue<string> waiting = new();
    private int dropped;
    private FileStream? file;

    public void Append(string line)
    {
        lock (gate)
        {
            var masked = line.Replace(secret, secret[..ShownOfSecret]);
            if (!TryWrite(masked))
            {
                Keep(masked);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // A last try for the lines that wait, as the disk may have room again by the time the game closes.
            if (waiting.Count > 0 || dropped > 0)
            {
                TryWrite(null);
            }

            Close();
        }
    }

    /// <returns>Whether the lines that waited, and then this one, are in.</returns>
    private bool TryWrite(string? line)
    {
        try
        {
            if (file?.Length > Cap)
            {
                Close();
                File.Move(path, path + ".old", overwrite: true);
            }

            file ??= new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
            while (waiting.TryPeek(out var next))
            {
                Write(file, next);
                waiting.Dequeue();
            }

            if (dropped > 0 && droppedNote is not null)
            {
                Write(file, droppedNote(dropped));
            }

            dropped = 0;
            if (line is not null)
            {
                Write(file, line);
            }

            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop play over a line of record.
            return false;
        }
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>Once one line is dropped, those after it are too, so that the note of them stands where they would have.</summary>
    private void Keep(string line)
    {
        if (waiting.Count < Kept && dropped == 0)
        {
            waiting.Enqueue(line);
        }
        else
        {
            dropped++;
        }
    }

    /// <summary>A line is in whole or not at all: one cut short by the full disk is taken back, to be written again later.</summary>
    private static void Write(FileStream file, string line)
    {
        var end = file.Length;
        try
        {
            file.Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
        catch (IOException)
        {
            if (file.Length > end)
            {
                file.SetLength(end);
            }

            throw;
        }
    }
}
