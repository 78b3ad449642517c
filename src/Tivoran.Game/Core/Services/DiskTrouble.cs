namespace Tivoran.Game.Core;

/// <summary>
/// Whether the data folder refuses what the game writes to it, and the player's warning of it: given once the credits or the
/// writes kept for the server cannot reach it, and again only after the folder took everything and then refused once more.
/// </summary>
public sealed class DiskTrouble(GameServices services, CommonMgr player, Stage stage)
{
    private bool told;
    private Scene? warning;

    /// <summary>Why what the game holds is not all on the disk, in words for the player, naming the folder; null when it is.</summary>
    public string? Message => services.Outbox.Trouble ?? services.Store.Trouble;

    /// <summary>
    /// <see cref="Message"/> where what the folder refused is the player's credits or the records kept for the server, which a quit
    /// now would lose; null where it is only a setting, or all is on the disk.
    /// </summary>
    public string? Unsaved => services.Outbox.Trouble is not null || !player.Ledger.IsKept ? Message : null;

    /// <summary>For a page that has just told the player in words of its own.</summary>
    public void Told() => told = true;

    /// <summary>Once a frame: it only reads what the last writes left, so an idle frame costs nothing.</summary>
    internal void Update()
    {
        if (Message is null)
        {
            told = false;
        }
        else if (!told && warning is not { HasEnded: false } && Unsaved is { } message)
        {
            // It counts as told once the player closes it: a scene that replaces the others before then takes it along, and it
            // comes again over the next.
            warning = KenoPopupMgr.Message(
                $"{message}\nYour last credits are kept, and will be saved as soon as the folder can take them. Do not quit until then.",
                "ERROR",
                closed: Told);
            stage.LoadAdditive(warning);
        }
    }
}
