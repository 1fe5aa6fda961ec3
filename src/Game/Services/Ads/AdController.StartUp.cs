/*
 * Brings both ad services up, loads their first ads and then lets the game go on to its scene.
 * InitializeSdk starts the two services and a timeout; whichever service reports second completes
 * start-up, or the timeout does so without waiting further. Reports and timeout can come in any
 * order, so each step passes through Once with its own flag. Completion opens the configured scene
 * and may wait for an app-open ad.
 */
namespace BranchLine.Game;

public sealed partial class AdController
{
    const float AppOpenCheckSeconds = 0.2f;
    const float AppOpenWaitSeconds = 8;

    bool isInitialized;
    bool mediationSdkInitialized, networkSdkInitialized;
    bool mediationInitialLoadRequested, networkInitialLoadRequested;
    bool adsLoadedAfterInit, sceneLoadTriggered;
    Routine? sdkInitTimeoutRoutine;

    /// <summary>
    /// Does not go through Once, so it can be called repeatedly to ask for ads again.
    /// </summary>
    public void LoadAllAds()
    {
        LoadMediationAds();
        LoadNetworkAds();
    }

    static void Once(ref bool done, Action step)
    {
        if (done)
            return;
        // Set before the step runs, so a step that leads back here is not repeated. One that
        // throws is not tried again either.
        done = true;
        step();
    }

    void InitializeSdk() => Once(ref isInitialized, () =>
    {
        // A failure here is logged and does not stop the network from starting. The timeout then
        // completes start-up, as the mediation service may never report.
        Log.Attempt(StartMediation, "Failed to initialize Mediation: ", inFull: true);
        Network.Initialize(() =>
        {
            // With consent enabled, the network counts as initialized only when the consent flow
            // has finished, so its first ads are not requested before that, unless the timeout
            // comes first.
            if (enableNetworkConsent)
                RequestNetworkConsent(OnNetworkSdkInitialized);
            else
                OnNetworkSdkInitialized();
        });
        ScheduleInitializationTimeout();
    });

    void StartMediation()
    {
        // Handlers are attached before Initialize, so that a report made during that call is not
        // missed.
        RegisterMediationCallbacks();
        Mediation.Initialized += OnMediationSdkInitialized;
        Mediation.VerboseLogging = true;
        Mediation.Initialize();
    }

    void RequestNetworkConsent(Action onComplete) => ConsentFlow.Run(Consent, onComplete);

    void OnMediationSdkInitialized()
    {
        Log.Info("Mediation SDK Initialized.");
        mediationSdkInitialized = true;
        Once(ref mediationInitialLoadRequested, LoadMediationAds);
        if (enableTestingMode)
            Mediation.ShowDebugger();
        if (networkSdkInitialized)
            CompleteInitialization();
    }

    void OnNetworkSdkInitialized()
    {
        Log.Info("Network SDK Initialized.");
        networkSdkInitialized = true;
        Once(ref networkInitialLoadRequested, LoadNetworkAds);
        if (mediationSdkInitialized)
            CompleteInitialization();
    }

    void LoadMediationAds()
    {
        TryLoadMediationInterstitial();
        TryLoadMediationRewarded();
        TryLoadMediationAppOpen();
    }

    void LoadNetworkAds()
    {
        RefreshBanners();
        LoadNetworkInterstitial();
        LoadNetworkRewarded();
        LoadNetworkAppOpen();
    }

    void ScheduleInitializationTimeout()
    {
        if (sdkInitializationTimeout > 0)
            RunAfterDelay(ref sdkInitTimeoutRoutine, sdkInitializationTimeout, ForceCompleteInitialization);
    }

    void CancelInitializationTimeout()
    {
        sdkInitTimeoutRoutine?.Stop();
        sdkInitTimeoutRoutine = null;
    }

    void ForceCompleteInitialization()
    {
        // Requests ads only for a service that has not done so. If mediation reported after 3
        // seconds and the network is silent, the default timeout of 10 loads the network's ads
        // alone and completes. A later network report finds both steps done.
        Once(ref mediationInitialLoadRequested, LoadMediationAds);
        Once(ref networkInitialLoadRequested, LoadNetworkAds);
        CompleteInitialization();
    }

    void CompleteInitialization() => Once(ref adsLoadedAfterInit, () =>
    {
        CancelInitializationTimeout();
        Once(ref sceneLoadTriggered, LoadConfiguredScene);
        if (showAppOpenOnStart)
            StartRoutine(WaitAndShowAppOpenAd());
    });

    void LoadConfiguredScene()
    {
        if (sceneToLoad is { Length: > 0 } scene)
            StartRoutine(InvokeAfterDelay(sceneLoadDelay, () => World.Scenes.Load(scene)));
    }

    IEnumerable<Wait> WaitAndShowAppOpenAd()
    {
        // Checks at once and then every 0.2 seconds, about 40 times in 8 seconds. A check that
        // throws leaves ready false, and the loop goes on.
        for (var waited = 0f; waited < AppOpenWaitSeconds; waited += AppOpenCheckSeconds)
        {
            var ready = false;
            Log.Attempt(() => ready = appOpen.MediationIsReady || networkAppOpen is { CanBeShown: true },
                "[AdController] AppOpen ready check failed: ");
            if (ready)
            {
                ShowAppOpenInternal();
                yield break;
            }

            yield return Wait.RealSeconds(AppOpenCheckSeconds);
        }

        Log.Info($"[AdController] AppOpen not ready after {AppOpenWaitSeconds}s");
    }
}
