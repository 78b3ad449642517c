/*
 * Turns a Sound into a 16-bit WAV file and back. Header builds the 44 bytes before the samples;
 * Write puts them in front of the data and Read compares them byte for byte, so both depend on the
 * one layout.
 */
using System.Runtime.InteropServices;

namespace Tivoran.SoundMaker.Output;

/// <summary>16-bit mono PCM with the plain 44-byte header.</summary>
internal static class WavFile
{
    private const int HeaderBytes = 44;

    public static void Write(string path, Sound sound)
    {
        // Clamping precedes the cast because a larger value would not fit a short: 1.2 is stored
        // as 32767.
        var samples = Array.ConvertAll(sound.Samples, sample => (short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
        File.WriteAllBytes(path, [.. Header(samples.Length, Sound.Rate), .. MemoryMarshal.AsBytes(samples.AsSpan())]);
    }

    /// <summary>The samples as they are stored; the file must be at <paramref name="rate"/>.</summary>
    public static Sound Read(string path, int rate)
    {
        var bytes = File.ReadAllBytes(path);
        // The count comes from the file's length, not its header, so a file cut short or with
        // extra chunks fails the comparison below.
        var count = (bytes.Length - HeaderBytes) / sizeof(short);
        if (count <= 0 || !bytes.AsSpan().StartsWith(Header(count, rate)))
        {
            throw new InvalidDataException($"{Path.GetFileName(path)} is not a whole 16-bit mono WAV file at {rate} Hz.");
        }

        var samples = MemoryMarshal.Cast<byte, short>(bytes.AsSpan(HeaderBytes)).ToArray();
        return new(Array.ConvertAll(samples, sample => (double)sample / short.MaxValue));
    }

    private static byte[] Header(int count, int rate)
    {
        // BinaryWriter picks the width by type: a short writes two bytes, an int four.
        const short Pcm = 1, Channels = 1, SampleBytes = sizeof(short), SampleBits = 16;
        const int FormatBytes = 16;
        var header = new byte[HeaderBytes];
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // The RIFF size omits the first 8 bytes: 100 samples give 36 + 200 = 236.
        writer.Write(HeaderBytes - 8 + count * SampleBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(rate);
        writer.Write(rate * SampleBytes);
        writer.Write(SampleBytes);
        writer.Write(SampleBits);
        writer.Write("data"u8);
        writer.Write(count * SampleBytes);
        return header;
    }
}
