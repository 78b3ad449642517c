using SkiaSharp;

namespace Tivoran.Server.Pictures;

/// <summary>A card face of the match game. Each differs from the rest in both shape and colour.</summary>
internal sealed record MatchCard(string Subject, uint Light, uint Deep)
{
    public static MatchCard[] All { get; } =
    [
        new("cherries", 0xFFF3B0, 0xF59E0B),
        new("gem-stone", 0xD9A6FF, 0x5B1BB8),
        new("four-leaf-clover", 0xFFD1E3, 0xE0337A),
        new("crown", 0x8FD8FF, 0x1546C8),
        new("bell", 0x9BF5B5, 0x0B7A4B),
    ];

    public byte[] Paint()
    {
        using var easel = new Easel(256, 256);
        easel.Burst(128, 128, Light, Deep);
        easel.Motes(16, 1);
        easel.Place(Subject, 128, 126, 180);
        return easel.Encode(SKEncodedImageFormat.Png);
    }
}
