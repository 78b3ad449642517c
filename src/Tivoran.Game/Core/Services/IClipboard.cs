/*
 * Takes text for copying, leaving the means to the implementation.
 */
namespace Tivoran.Game.Core;

public interface IClipboard
{
    void Copy(string text);
}
