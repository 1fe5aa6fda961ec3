/*
 * Checks the network from the first frame on, every checkInterval seconds, and shows or hides the
 * popup to match. The owner is kept across scenes, so the routine need not be started again in
 * each.
 */
namespace BranchLine.Game;

/// <summary>Shows a notice while the machine has no network at all, if remote configuration asks for the check.</summary>
public sealed class InternetMonitor : Component
{
    public required SceneObject noInternetPopup;
    public required Button TryAgain;
    public float checkInterval = 4;

    /// <summary>
    /// Sets the popup both ways, so it also goes away by itself when the network returns. Without a
    /// configuration instance the pattern fails and the popup stays hidden.
    /// </summary>
    public void CheckInternetConnection() =>
        noInternetPopup.Active = RemoteConfigConnection.Instance is { InternetCheckHandler: true } && !World.Platform.HasNetwork;

    public void WifiSettingsOpener() => OpenAndroidWiFiSettings();

    public void OpenAndroidWiFiSettings() => Log.Attempt(World.Platform.OpenNetworkSettings);

    public IEnumerable<Wait> CheckInternetStatus()
    {
        while (true)
        {
            CheckInternetConnection();
            yield return Wait.Seconds(checkInterval);
        }
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFirstFrame()
    {
        TryAgain.OnClick.Add(OpenAndroidWiFiSettings);
        StartRoutine(CheckInternetStatus());
    }
}
