/*
 * Hands a link to the system's default program for it; a link that is refused and one that fails
 * to start both give false.
 */
using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Tivoran.Desktop;

internal sealed class DesktopLinkOpener(ILogger log) : ILinkOpener
{
    public bool Open(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            return false;
        }

        try
        {
            // Start may give null where no new process began; that still counts as opened.
            using var opener = Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true });
            return true;
        }
        catch (Win32Exception error)
        {
            log.LogWarning("Cannot open a link: {Error}", error.Message);
            return false;
        }
    }
}
