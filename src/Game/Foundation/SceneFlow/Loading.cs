namespace BranchLine.Game;

/// <summary>The screen between the menu and the station. The next scene is prepared while its bar fills.</summary>
public sealed class Loading() : LoadingBar(fillPerSecond: 0.2f)
{
    const int VisitsPerAd = 2;

    public required SceneObject LoadingText, LoadingAdText;

    public static int SceneToLoad => Visits.Destination;

    /// <summary>This visit shows the text that announces an ad.</summary>
    public static bool LoadingAd => Visits.Count > 0 && CounterforDisplayAds == 0;

    public static int CounterforDisplayAds => Visits.Count % VisitsPerAd;

    static Record Visits => World.Current.Shared<Record>();

    /// <summary>Goes to a scene by way of the loading screen.</summary>
    public static void LoadingScene(int sceneNumber)
    {
        Visits.Destination = sceneNumber;
        Visits.Count++;
        World.Current.Scenes.Load(SceneFlow.LoadingScreen);
    }

    public void LoadNextScene()
    {
        SceneFlow.LogScreenComplete();
        AdController.Instance?.HideMREC();
        SceneFlow.PrepareToLeave();
        World.Scenes.Load(SceneToLoad);
    }

    protected override void OnFirstFrame()
    {
        SceneFlow.LogScreenStart();
        AdController.Instance?.ShowBanner();
        AdController.Instance?.ShowMREC();
        LoadingAdText.Active = LoadingAd && World.Platform.HasNetwork;
        LoadingText.Active = !LoadingAdText.Active;
        World.Scenes.Prepare(SceneToLoad);
        base.OnFirstFrame();
    }

    protected override void OnFull() => LoadNextScene();

    sealed class Record
    {
        public int Destination { get; set; }
        public int Count { get; set; }
    }
}
