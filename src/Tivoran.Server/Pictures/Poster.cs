/*
 * Paints the notices and the invitation in one fixed layout of 800 by 450, from the words and
 * colours of each record. Notices builds new records from the settings at the moment of the call,
 * and Gallery keeps them in its routes. Paint works back to front on an Easel of its own, so later
 * strokes cover earlier ones.
 */
using SkiaSharp;

namespace Tivoran.Server.Pictures;

/// <summary>A wide picture that carries its own words: a subject among its props on the left, a heading and a few lines on the right.</summary>
internal sealed record Poster(string Subject, string Prop, uint Light, uint Deep, string Kicker, string Heading, params string[] Lines)
{
    /// <summary>Update, notice, bonus, more apps.</summary>
    public static Poster[] Notices(BackendSettings settings) =>
    [
        new("rocket", "glowing-star", 0x3FA9FF, 0x101A66, "TIME TO", "UPDATE!", "A new version of", "Tivoran is ready."),
        new("cheering-megaphone", "bell", 0xFF7A59, 0x66103C, "FROM TIVORAN", "NOTICE", settings.NoticeText.Split('|')),
        new("wrapped-present", "coin", 0xC060FF, 0x2A0C66, "DAILY BONUS", $"{settings.DailyBonus:#,0}",
            "free credits for you!", "Come back every day."),
        new("video-game", "game-die", 0x2FD6A0, 0x073B4C, "DISCOVER", "MORE GAMES", "See what else", "we have made for you."),
    ];

    public static Poster Invite { get; } =
        new("slot-machine", "gem-stone", 0x8A5CFF, 0x190B52, "COME AND PLAY", "TIVORAN", "Keno, slots, poker, bingo", "and more, all for fun.");

    public byte[] Paint(SKEncodedImageFormat format)
    {
        using var easel = new Easel(800, 450);
        easel.Burst(200, 225, Light, Deep);
        easel.Motes(70, 1);
        easel.Place(Prop, 72, 86, 88, -18);
        easel.Place(Prop, 338, 378, 76, 16);
        easel.Place(Prop, 66, 374, 60, -28);
        easel.Place(Subject, 204, 228, 280, -5);
        easel.Place("sparkles", 368, 56, 70);

        const float Middle = 575;
        // Easel.Write shrinks a wider text to this, so the letters stay between 385 and 765.
        const float Room = 380;
        // Each line moves the block up by 20, about half the 42 between lines, which keeps it near
        // the middle: two lines give 136, with the heading at 242 and the lines at 308 and 350.
        var top = 176 - (Lines.Length * 20);
        easel.Write(Kicker, Easel.Body, Middle, top, 38, Room);
        easel.Write(Heading, Easel.Heading, Middle, top + 106, 112, Room);
        for (var line = 0; line < Lines.Length; line++)
        {
            easel.Write(Lines[line], Easel.Body, Middle, top + 172 + (line * 42), 31, Room);
        }

        return easel.Encode(format);
    }
}
