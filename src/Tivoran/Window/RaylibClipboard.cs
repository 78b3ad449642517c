/*
 * Puts text on the system clipboard by handing it to raylib.
 */
using Raylib_cs;

namespace Tivoran.Window;

internal sealed class RaylibClipboard : IClipboard
{
    public void Copy(string text) => Raylib.SetClipboardText(text);
}
