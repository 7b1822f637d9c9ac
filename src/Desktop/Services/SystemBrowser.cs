/*
 * Hands an absolute address to the system shell and logs a refusal.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace LastLift.Desktop;

/// <summary>Opens a web address in the player's own browser.</summary>
public sealed class SystemBrowser : ILinkOpener
{
    public void Open(Uri address)
    {
        try
        {
            // Without the shell, the address would be taken for an executable's file name.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{address} cannot be opened: {error.Message}");
        }
    }
}
