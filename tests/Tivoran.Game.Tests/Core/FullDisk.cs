namespace Tivoran.Game.Tests.Core;

/// <summary>
/// Makes a data file meet a full disk: the draft that it is written through points at the device that is always full, so the
/// write fails with "No space left on device" as on a real one, and whatever the file held before stays.
/// </summary>
internal sealed class FullDisk : IDisposable
{
    private readonly string draft;

    private FullDisk(string file)
    {
        draft = file + ".new";
        File.CreateSymbolicLink(draft, "/dev/full");
    }

    public static FullDisk Under(string file) => new(file);

    public void Dispose() => File.Delete(draft);
}
