namespace Tivoran.Game.Keno;

/// <summary>A ticket with quick pick and wipe.</summary>
public interface IPickable
{
    bool CanPick => true;

    bool CanWipe { get; }

    void QuickPick(IRandom random);

    void Wipe();
}
