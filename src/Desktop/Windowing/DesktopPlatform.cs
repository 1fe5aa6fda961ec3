/*
 * Answers the game's requests to the machine, mostly by passing them on to .NET, SDL or the shared
 * gamepads.
 */
using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace BranchLine.Desktop;

sealed class DesktopPlatform(Gamepads gamepads) : IPlatform
{
    public DateTime LocalNow => DateTime.Now;

    /// <summary>
    /// True when some network interface is up, which does not prove that the internet can be
    /// reached.
    /// </summary>
    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public void Vibrate() => gamepads.Rumble();

    public void OpenUrl(string url)
    {
        // Throws on a relative address; one that merely fails to open is only logged.
        var link = new Uri(url);
        if (link.Scheme is not ("http" or "https" or "file"))
            throw new NotSupportedException($"A desktop does not open {link.Scheme} links.");

        // Some desktops would take a query for a part of the file's name.
        if (!SDL_OpenURL(link.IsFile ? url.Split('?')[0] : url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void OpenNetworkSettings() => NetworkSettings.Open();

    public void KeepScreenAwake() => SDL_DisableScreenSaver();
}
