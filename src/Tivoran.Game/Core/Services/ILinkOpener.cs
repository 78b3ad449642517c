namespace Tivoran.Game.Core;

public interface ILinkOpener
{
    /// <summary>Hands an http, https or mailto link to the desktop.</summary>
    /// <returns>False when it was refused or nothing could open it.</returns>
    bool Open(string link);
}
