using System.Net.NetworkInformation;
using static SDL.SDL3;

namespace BranchLine.Desktop;

sealed class DesktopPlatform(Gamepads gamepads) : IPlatform
{
    public DateTime LocalNow => DateTime.Now;

    public bool HasNetwork => NetworkInterface.GetIsNetworkAvailable();

    public void Vibrate() => gamepads.Rumble();

    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void KeepScreenAwake() => SDL_DisableScreenSaver();
}
