using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Tivoran.Protocol;

/// <summary>The names that the backend accepts. The bound leaves room for a social name, which may be longer than a nickname.</summary>
public static class PlayerName
{
    /// <summary>In UTF-16 units, which is what storage counts.</summary>
    public const int MaxLength = 64;

    /// <summary>A new player's name, until one is chosen.</summary>
    public const string Default = "PLAYER";

    /// <summary>Code points that would hide a name, turn it around for others, or show differently on each machine.</summary>
    private static readonly UnicodeCategory[] Hidden =
    [
        UnicodeCategory.Control, UnicodeCategory.Format, UnicodeCategory.PrivateUse, UnicodeCategory.OtherNotAssigned,
        UnicodeCategory.LineSeparator, UnicodeCategory.ParagraphSeparator,
    ];

    /// <summary>Marks show only on what they follow.</summary>
    private static readonly UnicodeCategory[] Marks =
        [UnicodeCategory.NonSpacingMark, UnicodeCategory.SpacingCombiningMark, UnicodeCategory.EnclosingMark];

    /// <summary>Fillers and blanks, which Unicode counts as letters, symbols or marks, yet which draw nothing.</summary>
    private static readonly int[] Blanks = [0x034F, 0xFE0F, 0x115F, 0x1160, 0x3164, 0xFFA0, 0x2800];

    /// <summary>
    /// Judged by code point, so that nothing beyond the first plane slips past as a pair of surrogates: free of hidden code
    /// points and lone surrogates, and with at least one code point that shows.
    /// </summary>
    public static bool IsValid([NotNullWhen(true)] string? name)
    {
        if (name is not { Length: <= MaxLength })
        {
            return false;
        }

        var shows = false;
        for (var rest = name.AsSpan(); !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf16(rest, out var letter, out var used) != OperationStatus.Done
                || Hidden.Contains(Rune.GetUnicodeCategory(letter)))
            {
                return false;
            }

            shows |= Shows(letter);
            rest = rest[used..];
        }

        return shows;
    }

    /// <summary>The name, or the default for one that breaks the rule, as a name stored under a looser, older rule may.</summary>
    public static string OrDefault(string? name) => IsValid(name) ? name : Default;

    private static bool Shows(Rune letter) =>
        !Rune.IsWhiteSpace(letter) && !Marks.Contains(Rune.GetUnicodeCategory(letter)) && !Blanks.Contains(letter.Value);
}
