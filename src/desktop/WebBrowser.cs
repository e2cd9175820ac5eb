using System.ComponentModel;
using System.Diagnostics;

namespace Corvalle.Desktop;

/// <summary>Opens web addresses with the desktop's own handler.</summary>
public static class WebBrowser
{
    /// <summary>The program that opens an address in the user's browser.</summary>
    public static string Handler { get; } = OperatingSystem.IsMacOS() ? "open" : OperatingSystem.IsWindows() ? "explorer" : "xdg-open";

    /// <summary>Hands the address over as one argument, never through a shell, and does not wait for the browser.</summary>
    /// <returns>False, after one line on stderr, when the handler could not be started.</returns>
    public static bool Open(string address, string handler)
    {
        var start = new ProcessStartInfo(handler) { UseShellExecute = false, ArgumentList = { address } };
        try
        {
            using Process? browser = Process.Start(start);
            return browser is not null;
        }
        catch (Win32Exception e)
        {
            Log.Error($"Could not open {address} with {handler}: {e.Message}");
            return false;
        }
    }
}
