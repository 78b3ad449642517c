/*
 * Maps clip names to .wav files under assets/sounds at the repository root. Locate finds that root
 * and builds the instance; Read and Write then turn a name into a path through FileOf and leave
 * the file format to WavFile.
 */
namespace Tivoran.SoundMaker.Output;

/// <summary>The repository's folder of clips.</summary>
internal sealed class SoundFolder(string path)
{
    public IEnumerable<string> Names =>
        Directory.EnumerateFiles(path, "*.wav").Select(file => Path.GetFileNameWithoutExtension(file));

    public static SoundFolder Locate()
    {
        // Climbs from the program's own directory, not the working one; Parent is null above the
        // drive root, which ends the search.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tivoran.slnx")))
            {
                return new(Path.Combine(folder.FullName, "assets", "sounds"));
            }
        }

        throw new DirectoryNotFoundException("SoundMaker runs from inside the repository, and Tivoran.slnx was not found above it.");
    }

    public Sound Read(string name) => WavFile.Read(FileOf(name), Sound.Rate);

    public void Write(string name, Sound clip)
    {
        Directory.CreateDirectory(path);
        WavFile.Write(FileOf(name), clip);
    }

    private string FileOf(string name) => Path.Combine(path, name + ".wav");
}
