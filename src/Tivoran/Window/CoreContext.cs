namespace Tivoran.Window;

/// <summary>What the window library asks of OpenGL on Linux and Windows alike, whose context requests number it the same.</summary>
internal static class CoreContext
{
    /// <summary>The name under which OpenGL tells its version.</summary>
    public const uint VersionName = 0x1F02;

    /// <summary>The version asked for.</summary>
    public static readonly Version Version = new(3, 3);

    /// <summary>A context request's list: version 3.3, the core profile, and the list's end.</summary>
    public static ReadOnlySpan<int> Attributes => [0x2091, 3, 0x2092, 3, 0x9126, 1, 0];
}
