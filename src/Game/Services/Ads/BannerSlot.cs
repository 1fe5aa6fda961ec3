namespace BranchLine.Game;

/// <summary>
/// A place for a banner or the rectangle: served by its network view when that is ready, else by its mediation
/// unit.
/// </summary>
sealed class BannerSlot(AdController ads, MediationViews fallback)
{
    // A unit that keeps failing is asked again after a second, then after twice as long each time, up to a minute.
    const float FirstRetrySeconds = 1, LastRetrySeconds = 60;

    int failuresInARow;
    double retryAt = double.NegativeInfinity;
    Routine? retryRoutine;

    public required Func<string?> NetworkUnit { get; init; }
    public required Func<string?> MediationUnit { get; init; }
    public required Func<AdSlotPosition> Position { get; init; }
    public required Func<Status> Desired { get; init; }
    public required Func<Vector2> Size { get; init; }

    /// <summary>The controller's state update for this slot.</summary>
    public required Action Update { get; init; }

    /// <summary>Brings up the mediation unit at a position, with a desired status.</summary>
    public required Action<string?, AdSlotPosition, Status> CreateFallback { get; init; }

    public required Action<string?> HideFallback { get; init; }

    /// <summary>Logged when the slot is wanted and nothing can serve it.</summary>
    public string? NoFallbackWarning { get; init; }

    public IAdView? View { get; private set; }
    public bool IsReady { get; private set; }

    static double Now => World.Current.Time.RealNow;

    /// <summary>How long the slot waits before its next request, after the failures so far.</summary>
    internal static float RetrySeconds(int failuresInARow) =>
        MathF.Min(LastRetrySeconds, FirstRetrySeconds * MathF.Pow(2, Math.Clamp(failuresInARow - 1, 0, 16)));

    public void CreateIfEmpty()
    {
        if (View is not null || Now < retryAt - 1e-3 || NetworkUnit() is not { Length: > 0 } unit)
            return;

        if (!Log.Attempt(() => Request(unit), $"Network {fallback.Name} creation/load failed: "))
        {
            if (fallback.AreBanners)
            {
                Fail();
            }
            else
            {
                RetryLater();
                FallBack();
            }
        }
    }

    /// <summary>Shows whichever ad serves the slot, or hides both.</summary>
    public void Apply(bool show, bool byNetwork)
    {
        if (!show || byNetwork)
        {
            View?.SetShown(show);
            HideFallback(MediationUnit());
        }
        else if (!string.IsNullOrEmpty(MediationUnit()))
        {
            CreateFallback(MediationUnit(), Position(), Status.Show);
        }
        else if (NoFallbackWarning is not null)
        {
            Log.Warning(NoFallbackWarning);
        }
    }

    public void ShowNetworkView()
    {
        CreateIfEmpty();
        View?.SetShown(true);
    }

    public void DestroyView()
    {
        if (View is not null)
            Log.Attempt(View.Destroy, "Failed to destroy Network banner: ");
        (View, IsReady) = (null, false);
    }

    void Request(string unit)
    {
        var created = View = ads.Network.CreateView(unit, Size(), AdController.ConvertToNetworkPosition(Position()));
        created.Reported += happened =>
        {
            if (View == created)
                OnViewEvent(happened);
        };
        created.SetShown(Desired() == Status.Show);
        created.Load(AdController.BuildAdRequest());
    }

    void OnViewEvent(AdEvent happened)
    {
        if (happened.Kind == AdEventKind.Loaded)
        {
            (IsReady, failuresInARow) = (true, 0);
            Update();
        }
        else if (happened.Kind == AdEventKind.LoadFailed)
        {
            Log.Warning($"Network {fallback.Name} failed to load: {happened.Message}");
            Fail();
        }
    }

    void Fail()
    {
        // The update would ask for a new view at once, and a service that answers quickly would be asked without end.
        RetryLater();
        DestroyView();
        Update();
        if (!IsReady)
            FallBack();
    }

    void RetryLater()
    {
        var wait = RetrySeconds(++failuresInARow);
        retryAt = Now + wait;
        ads.RunAfterDelay(ref retryRoutine, wait, Update);
    }

    void FallBack() => CreateFallback(MediationUnit(), Position(), Desired());
}
