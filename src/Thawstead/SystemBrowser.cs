using System.ComponentModel;
using System.Diagnostics;
using Serilog;

namespace Thawstead;

/// <summary>Opens a web page with the system's own handler, which on a desktop stands in for the store app.</summary>
internal static class SystemBrowser
{
    public static void Open(Uri page, ILogger log)
    {
        // The game checks too; a file or a program must never be opened from here, whatever the game asks.
        if (!page.IsAbsoluteUri || (page.Scheme != Uri.UriSchemeHttps && page.Scheme != Uri.UriSchemeHttp))
            return;
        try
        {
            using var _ = Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true });
        }
        catch (Exception exception) when (exception is Win32Exception or InvalidOperationException)
        {
            log.Warning("The page {Page} could not be opened: {Reason}", page, exception.Message);
        }
    }
}
