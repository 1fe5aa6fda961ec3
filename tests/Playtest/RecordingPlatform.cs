namespace BranchLine.Playtest;

/// <summary>A machine on which it is always the same morning, and which only notes what it was asked to do.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public DateTime LocalNow { get; set; } = new(2026, 5, 14, 10, 8, 0);
    public bool HasNetwork { get; set; } = true;
    public int Vibrations { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public bool OpenedNetworkSettings { get; private set; }
    public bool KeepsScreenAwake { get; private set; }

    public void Vibrate() => Vibrations++;

    public void OpenUrl(string url) =>
        OpenedUrls.Add(new Uri(url).Scheme is "http" or "https" or "file" ? url : throw new NotSupportedException());

    public void OpenNetworkSettings() => OpenedNetworkSettings = true;

    public void KeepScreenAwake() => KeepsScreenAwake = true;
}
