using Tivoran.Protocol;

namespace Tivoran.Game.Core;

/// <summary>A backend that runs inside the game, on its data folder: its own faults have causes that the player can mend.</summary>
/// <param name="FullFolder">What its answer that the disk is full means to the player.</param>
/// <param name="Database">The path of its database, which another program may hold.</param>
public sealed record InsideBackend(string FullFolder, string Database)
{
    /// <summary>What its answer that it cannot serve just now (a 503) means to the player, by the cause that the answer names.</summary>
    public string Unavailable(string answer) => answer switch
    {
        Faults.DatabaseBusy => $"The game's own server is busy: its database \"{Database}\" is held by another program, or by a long write. Close any program that has it open; what you play is kept, and sent once the file is free.",
        Faults.DatabaseUnavailable => $"The game's own server cannot use its database \"{Database}\": {answer}",
        Faults.PictureUnpainted => "The game's own server cannot paint this picture just now. Try again in a moment.",
        _ => $"The game's own server cannot answer just now: {answer}",
    };
}
