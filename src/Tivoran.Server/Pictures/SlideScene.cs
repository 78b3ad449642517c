/*
 * Paints the square slide-puzzle pictures by layering sky, motes, three hills, twelve props and at
 * last the subject on one Easel. The Landscape gives the colours and prop names. The number that
 * Gallery passes, the scene's place in All plus one, sets the motes, the hills' phase and which
 * prop stands where, so moving a scene within All changes its picture as well as its path.
 */
using SkiaSharp;
using static Tivoran.Server.Pictures.Landscape;

namespace Tivoran.Server.Pictures;

/// <summary>A slide-puzzle picture. The subject covers the four middle tiles and each outer tile has a prop, so no two look alike.</summary>
internal sealed record SlideScene(string Subject, Landscape Landscape)
{
    private const int Size = 640;

    private static readonly (float X, float Y, float Size)[] SkySpots =
        [(84, 84, 132), (242, 70, 100), (402, 76, 112), (560, 86, 124), (74, 234, 100), (568, 238, 104)];

    /// <summary>
    /// Walked with the index of SkySpots, so it needs at least as many entries.
    /// </summary>
    private static readonly (float X, float Y, float Size)[] GroundSpots =
        [(82, 388, 156), (560, 392, 150), (82, 560, 124), (240, 572, 108), (402, 570, 112), (560, 558, 126)];

    public static SlideScene[] All { get; } =
    [
        new("cow", Meadow), new("rabbit", Meadow), new("tractor", Meadow),
        new("octopus", Sea), new("dolphin", Sea), new("turtle", Sea),
        new("flamingo", Beach), new("dromedary-camel", Beach), new("motor-scooter", Beach),
        new("snowman-without-snow", Snow), new("penguin", Snow), new("deer", Snow),
        new("rocket", Space), new("flying-saucer", Space),
        new("monkey", Jungle), new("elephant", Jungle), new("tiger", Jungle),
        new("birthday-cake", Sweets), new("unicorn-face", Sweets),
        new("circus-tent", Fair), new("carousel-horse", Fair), new("slot-machine", Fair),
        new("owl", Autumn), new("chipmunk", Autumn), new("steam-locomotive", Autumn),
    ];

    /// <param name="number">Varies the hills and the props' places between scenes of one landscape.</param>
    public byte[] Paint(int number)
    {
        using var easel = new Easel(Size, Size);
        easel.Burst(Size / 2, 310, Landscape.Light, Landscape.Sky);
        easel.Motes(110, number * 17);
        for (var hill = 0; hill < 3; hill++)
        {
            // The hills lie around 385, 457 and 529 with swells of 26, 21 and 16, and each covers
            // part of the one before.
            easel.Hill(385 + (hill * 72), 26 - (hill * 5), number + (hill * 2.1f), Landscape.Ground, Landscape.Shade);
        }

        var above = Landscape.Above.Split(' ');
        var below = Landscape.Below.Split(' ');
        for (var spot = 0; spot < SkySpots.Length; spot++)
        {
            var (x, y, size) = SkySpots[spot];
            // With six words for six spots the number only turns the order round, so each word is
            // used once; the tilt stays within 12 degrees either way.
            easel.Place(above[(spot + number) % above.Length], x, y, size, 12 * MathF.Sin(number + (spot * 2)));
            (x, y, size) = GroundSpots[spot];
            // The two back spots share the first two props and the other four rotate indexes 2 to
            // 5, so no word is used twice.
            easel.Place(below[spot < 2 ? (spot + number) % 2 : 2 + ((spot + number) % 4)], x, y, size);
        }

        easel.Place(Subject, Size / 2, 326, 350);
        return easel.Encode(SKEncodedImageFormat.Jpeg);
    }
}
