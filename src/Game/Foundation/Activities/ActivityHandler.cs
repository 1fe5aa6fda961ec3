namespace BranchLine.Game;

/// <summary>
/// One piece of the station's work, from its instruction to its saved completion. The station reports to it; every
/// report is ignored unless the activity is under way.
/// </summary>
public class ActivityHandler : Component
{
    const float SecondsBeforePopup = 3;
    const float SecondsOfPopup = 3;

    /// <summary>Real seconds in which an ad that was asked for comes, if it comes at all.</summary>
    const float SecondsForTheAdToCome = 5;

    public ActivityType activityType;

    /// <summary>Also its save key.</summary>
    public required string activityName;

    public bool showProgressionPopup;
    public bool activityStarted;
    public bool activityCompleted;
    public bool sendAnalyticsEvent = true;
    public bool enableSkipOnAd;
    public readonly SceneEvent SkipActivityAction = [];
    public string activityInstruction = "";
    public List<ChecklistItem> activityCheckList = [];
    public int currentChecklistIndex;
    public float waitBeforeStart = 1;
    public readonly SceneEvent BeforeStartAction = [];

    /// <summary>Raised when the player closes the instruction.</summary>
    public readonly SceneEvent AfterStartAction = [];

    public float waitBeforeComplete = 1;

    /// <summary>Raised once ever, and not on a skip: the place to pay.</summary>
    public readonly SceneEvent BeforeCompleteAction = [];

    /// <summary>The result. Raised on completion or skip, and at every later start before the station's first frames.</summary>
    public readonly SceneEvent AfterCompleteAction = [];

    public bool activitySkip;

    // Until the start delay is over the panel still holds the previous activity's steps, so marks wait here.
    readonly Queue<int> pendingMarks = [];
    bool checklistIsLoaded;

    public bool IsUnderWay => activityStarted && !activityCompleted;

    protected ChecklistItem? CurrentItem =>
        currentChecklistIndex < activityCheckList.Count ? activityCheckList[currentChecklistIndex] : null;

    // The station's components read the completed flag on their first frames.
    protected override int Order => -100;

    string EventString => $"{Manager.activityIndex}.{activityName}";

    static ActivityManager Manager => Singleton<ActivityManager>.Required;
    static UIHandler Hud => Singleton<UIHandler>.Required;
    static LocationMarker Marker => Singleton<LocationMarker>.Required;

    public void activityStart()
    {
        if (activityCompleted || activityStarted)
            return;
        activityStarted = true;
        BeforeStartAction.Invoke();
        StartRoutine(PresentAfterDelay());
    }

    public void activityStartCalled()
    {
        if (!IsUnderWay)
            return;
        AfterStartAction.Invoke();
        if (sendAnalyticsEvent)
        {
            AnalyticsHandling.instance?.LogEventStart(EventString);
            LogDebug("Activity Start Analytics Send");
        }

        AimMarker();
    }

    /// <summary>The current step is done. This never completes the activity by itself.</summary>
    public void subActivityComplete()
    {
        if (CurrentItem is { AcceptsUnnamedReport: true })
            subActivityComplete(currentChecklistIndex);
    }

    /// <summary>That step is done; ignored unless it is the current one.</summary>
    public void subActivityComplete(int index)
    {
        if (!IsUnderWay || index != currentChecklistIndex || CurrentItem is null)
            return;
        pendingMarks.Enqueue(index);
        PassOnMarks();
        ClearMarker();
        if (index + 1 == activityCheckList.Count)
            return;
        currentChecklistIndex++;
        AimMarker();
    }

    public void activityComplete()
    {
        if (!IsUnderWay)
            return;
        BeforeCompleteAction.Invoke();
        StartRoutine(WaitAfterActivityComplete(waitBeforeComplete));
    }

    public void activitySkipAction()
    {
        if (!IsUnderWay)
            return;
        activitySkip = true;
        StartRoutine(WaitAfterActivityComplete(0));
        SkipActivityAction.Invoke();
    }

    // Until something is stored, the flag keeps the value that the scene gave it.
    protected override void OnFirstFrame()
    {
        var store = GameDataController.Required;
        if (!store.HasKey(activityName))
        {
            store.SetData(activityName, false);
            return;
        }

        activityCompleted = store.GetData(activityName, false);
        if (!activityCompleted)
            return;
        if (activityType == ActivityType.Repeatable)
            BeforeStartAction.Invoke();
        AfterCompleteAction.Invoke();
    }

    static void LogDebug(string line)
    {
        if (MainController.instance is { showDebugLogs: true })
            Log.Info(line);
    }

    IEnumerable<Wait> PresentAfterDelay()
    {
        yield return Wait.Seconds(waitBeforeStart);

        // Work that was finished during the delay needs no instruction, which would only cover the next one.
        if (activityCompleted)
            yield break;
        Singleton<InstructionHandler>.Required.UpdateText(this);
        Singleton<ChecklistManager>.Required.SetUI(activityCheckList);
        checklistIsLoaded = true;
        PassOnMarks();
        Hud.SkipActivityStatus(enableSkipOnAd);
    }

    IEnumerable<Wait> WaitAfterActivityComplete(float wait)
    {
        activityCompleted = true;
        ClearMarker();
        AfterCompleteAction.Invoke();
        if (showProgressionPopup)
        {
            yield return Wait.Seconds(SecondsBeforePopup);
            if (Manager.IsAtLastActivity)
                Hud.LevelCompleteCalled();
            else
                Hud.ShowProgressionPopup();
            if (!activitySkip && RemoteConfigConnection.Instance?.ReturnInterstitialState() == true)
                Hud.StartRoutine(InterstitialOnceThePraiseIsRead());
            yield return Wait.Seconds(SecondsOfPopup);
        }

        GameDataController.Required.SetData(activityName, true);
        if (sendAnalyticsEvent)
        {
            AnalyticsHandling.instance?.LogEventComplete(EventString);
            LogDebug("Activity Complete Analytics Send");
        }

        yield return Wait.Seconds(wait);
        Manager.ActivityComplete();
    }

    // Over the praise, the ad would hide it, and the last one would hide the end of the story: it waits for them to go.
    // The story's end is shown once more after its ad, so that the ad is not the last thing the story leaves on screen.
    IEnumerable<Wait> InterstitialOnceThePraiseIsRead()
    {
        var isTheEnd = Hud.FinalPopup.Active;
        yield return Wait.Until(static () => !Hud.ProgressionPopup.Active && !Hud.FinalPopup.Active);
        if (AdController.Instance is not { } ads)
            yield break;

        var (shown, over) = (false, false);
        void Shown() => shown = true;
        void Over() => over = true;
        ads.OnInterstitialShown += Shown;
        ads.OnInterstitialClosed += Over;
        ads.OnInterstitialFailed += Over;
        ads.ShowInterstitialAd("Progression_Popup");
        var giveUpAt = World.Time.RealNow + SecondsForTheAdToCome;
        while (!over && (shown || World.Time.RealNow < giveUpAt))
            yield return Wait.RealSeconds(0);
        ads.OnInterstitialShown -= Shown;
        ads.OnInterstitialClosed -= Over;
        ads.OnInterstitialFailed -= Over;
        if (isTheEnd && shown)
            Hud.ShowClosingWords();
    }

    void PassOnMarks()
    {
        while (checklistIsLoaded && pendingMarks.TryDequeue(out var index))
            Singleton<ChecklistManager>.Required.MarkCheckList(index);
    }

    void AimMarker()
    {
        if (CurrentItem?.activityLocation is { } location)
            Marker.SetTarget(location);
    }

    void ClearMarker()
    {
        if (CurrentItem?.activityLocation is not null)
            Marker.workingDone();
    }
}

public enum ActivityType
{
    OneTime,

    /// <summary>Once completed, replays its before-start action at every start as well.</summary>
    Repeatable,
}
