namespace BranchLine.Game;

/// <summary>Asks for an interstitial at intervals of play, after a short countdown on the screen.</summary>
public sealed class AdAfterTime : Component
{
    const string Placement = "InGameInter";
    const int CountdownSeconds = 3;

    /// <summary>With this much left, the time rounds to nothing.</summary>
    const float DueAt = 0.5f;

    public required SceneObject AdTimerTextBG;
    public required Label AdTimerText;

    /// <summary>Paused from outside.</summary>
    public bool StopTimerAd = true;

    /// <summary>False while the countdown and its ad are under way.</summary>
    public bool timerIsRunning = true;

    public float timeLeft = 40;

    /// <summary>The first delay is read when the ads are first wanted, which may be long after the station opens.</summary>
    bool hasReadFirstDelay;

    /// <summary>The countdown was stopped while it showed, and has no ad at its end.</summary>
    bool isCalledOff;

    public static AdAfterTime? instance => Singleton<AdAfterTime>.Instance;

    static bool AdsAreWanted => RemoteConfigConnection.Instance?.ReturnInterstitialStateInGame() == true;

    public void ResumeAdTimer() => StopTimerAd = false;

    /// <summary>A countdown that has begun goes on unseen, and is called off at its end, even if the timer resumes.</summary>
    public void StopAdTimer()
    {
        StopTimerAd = true;
        isCalledOff |= AdTimerTextBG.Active;
        AdTimerTextBG.Hide();
    }

    public void ShowAdOnActivityComplete()
    {
        if (!StopTimerAd && !timerIsRunning)
            StartRoutine(AdsDelay());
    }

    public void ResetAdTimer()
    {
        AdTimerTextBG.Hide();
        timeLeft = RemoteConfigConnection.Instance?.ReturnAdTime() ?? timeLeft;
        timerIsRunning = true;
    }

    public IEnumerable<Wait> AdsDelay()
    {
        if (!AdsAreWanted)
            yield break;

        // A break is announced only with an ad to fill it, and one that work has begun under is called off.
        if (AdController.Instance is { HasInterstitialToShow: false })
        {
            ResetAdTimer();
            yield break;
        }

        isCalledOff = false;
        AdTimerTextBG.Show();
        for (var seconds = CountdownSeconds; seconds > 0; seconds--)
        {
            AdTimerText.Text = $"{seconds}";
            yield return Wait.RealSeconds(1);
        }

        if (isCalledOff || StopTimerAd)
        {
            ResetAdTimer();
            yield break;
        }

        // The countdown was the announcement: a second one would give the player time to begin some work under it.
        AdTimerTextBG.Hide();
        AdController.Instance?.ShowAnnouncedInterstitialAd(Placement);
        yield return Wait.RealSeconds(1);
        ResetAdTimer();
    }

    protected override void OnCreated() => Singleton<AdAfterTime>.ClaimForTheRun(this);

    protected override void OnFirstFrame()
    {
        StopTimerAd = false;
        ReadFirstDelayOnce();
        if (AdController.Instance is { } ads)
        {
            ads.OnInterstitialClosed += AfterAnyAd;
            ads.OnRewardedClosed += AfterAnyAd;
            ads.OnAppOpenClosed += AfterAnyAd;
        }
    }

    /// <summary>Whichever ad it was, the player has just sat through one, and the next waits a whole interval.</summary>
    void AfterAnyAd()
    {
        if (timerIsRunning && hasReadFirstDelay)
            ResetAdTimer();
    }

    protected override void OnFrame()
    {
        if (!AdsAreWanted)
            return;
        ReadFirstDelayOnce();
        if (StopTimerAd || !timerIsRunning || timeLeft <= 0)
            return;
        timeLeft -= Time.Delta;
        if (timeLeft > DueAt)
            return;

        if (World.Platform.HasNetwork)
        {
            timerIsRunning = false;
            StartRoutine(AdsDelay());
        }
        else
        {
            ResetAdTimer();
        }
    }

    void ReadFirstDelayOnce()
    {
        if (hasReadFirstDelay || !AdsAreWanted)
            return;
        timeLeft = Singleton<RemoteConfigConnection>.Required.ReturnAdStartTime();
        hasReadFirstDelay = true;
    }
}
