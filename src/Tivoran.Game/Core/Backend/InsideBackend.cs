namespace Tivoran.Game.Core;

/// <summary>A backend that runs inside the game, on its data folder: its own faults have causes that the player can mend.</summary>
/// <param name="FullFolder">What its answer that the disk is full means to the player.</param>
/// <param name="Database">The path of its database, which another program may hold.</param>
/// <param name="Timeout">Longer than it waits for its database, so that the answer that says why arrives.</param>
public sealed record InsideBackend(string FullFolder, string Database, TimeSpan Timeout)
{
    /// <summary>What its answer that the database is unavailable means to the player.</summary>
    public string DatabaseTrouble(string answer) => answer == Protocol.Faults.DatabaseBusy
        ? $"The game's own server is busy: its database \"{Database}\" is held by another program, or by a long write. Close any program that has it open; what you play is kept, and sent once the file is free."
        : $"The game's own server cannot use its database \"{Database}\": {answer}";
}
