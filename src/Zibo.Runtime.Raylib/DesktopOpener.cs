using System.Diagnostics;

namespace Zibo.Runtime.Raylib;

/// <summary>Hands a web address to the desktop's own opener, as a single argument and never through a shell.</summary>
internal static class DesktopOpener
{
    public static ProcessStartInfo For(Uri url)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo("explorer.exe") { ArgumentList = { url.AbsoluteUri }, UseShellExecute = false };
        var opener = OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        return new ProcessStartInfo(opener) { ArgumentList = { url.AbsoluteUri }, UseShellExecute = false };
    }

    public static void Open(Uri url)
    {
        try
        {
            using var process = Process.Start(For(url));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Diagnostics.DebugLog.LogWarning($"Could not open {url.AbsoluteUri}: {e.Message}");
        }
    }
}
