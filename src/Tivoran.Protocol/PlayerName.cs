namespace Tivoran.Protocol;

/// <summary>The names that the backend accepts. The bound leaves room for a social name, which may be longer than a nickname.</summary>
public static class PlayerName
{
    public const int MaxLength = 64;

    public static bool IsValid(string? name) => name is { Length: <= MaxLength } && !name.Any(char.IsControl);
}
