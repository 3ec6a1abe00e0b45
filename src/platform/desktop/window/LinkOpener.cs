using System.ComponentModel;
using System.Diagnostics;

namespace Throngway.Desktop;

/// <summary>
/// Starts the system's opener of links with the link as its one argument, never through a shell, so that nothing in the
/// link is read as a command.
/// </summary>
internal static class LinkOpener
{
    public static bool Open(Uri link)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        try
        {
            using Process? opener = Process.Start(start);
            return opener != null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    private static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
