using System.ComponentModel;
using System.Diagnostics;

namespace BranchLine.Desktop;

/// <summary>Opens the system's network settings, by the first of a few fixed commands that this machine has.</summary>
static class NetworkSettings
{
    static string[][] Commands =>
        OperatingSystem.IsWindows() ? [["control.exe", "ncpa.cpl"]]
        : OperatingSystem.IsMacOS() ? [["open", "/System/Library/PreferencePanes/Network.prefPane"]]
        : [["nm-connection-editor"], ["gnome-control-center", "wifi"], ["systemsettings", "kcm_networkmanagement"]];

    public static void Open() => _ = Commands.Any(TryStart);

    static bool TryStart(string[] command)
    {
        try
        {
            using var started = Process.Start(command[0], command[1..]);
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }
}
