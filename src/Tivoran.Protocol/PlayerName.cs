using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Tivoran.Protocol;

/// <summary>The names that the backend accepts. The bound leaves room for a social name, which may be longer than a nickname.</summary>
public static class PlayerName
{
    public const int MaxLength = 64;

    /// <summary>A new player's name, until one is chosen.</summary>
    public const string Default = "PLAYER";

    /// <summary>Not blank, and free of control and format characters, which would hide a name or turn it around for others.</summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        name is { Length: <= MaxLength } && !string.IsNullOrWhiteSpace(name) && !name.Any(letter => char.IsControl(letter) || IsFormat(letter));

    private static bool IsFormat(char letter) => char.GetUnicodeCategory(letter) == UnicodeCategory.Format;
}
