using Tivoran.Protocol;

namespace Tivoran.Game.Core;

/// <summary>A backend that many games share, elsewhere: its own faults are told as its, and not as a lost connection.</summary>
public static class SharedBackend
{
    /// <summary>
    /// What its answer that it cannot serve just now (a 503) means to the player, by the cause that the answer names. Null for one
    /// that names none of its causes, such as a proxy's whose server is down: that server is lost.
    /// </summary>
    public static string? Unavailable(string answer) => answer switch
    {
        Faults.DatabaseBusy => "The server is busy just now. Try again in a moment.",
        Faults.DatabaseUnavailable => "The server cannot use its database just now. Try again later.",
        Faults.PictureUnpainted => "The server cannot paint this picture just now. Try again in a moment.",
        _ => null,
    };
}
