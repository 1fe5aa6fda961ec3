namespace BranchLine.Game;

/// <summary>
/// A place for a banner or the rectangle: served by its network view when that is ready, else by its mediation
/// unit.
/// </summary>
sealed class BannerSlot(AdController ads, MediationViews fallback)
{
    const float RetrySeconds = 1;

    bool isCreating;
    int? refusedInFrame;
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

    static int Frame => World.Current.Time.Frame;

    public void CreateIfEmpty()
    {
        if (View is not null || refusedInFrame == Frame || NetworkUnit() is not { Length: > 0 } unit)
            return;

        isCreating = true;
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

        isCreating = false;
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
            IsReady = true;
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
        // The update asks for a new view at once. After a failure inside the request itself, that would never end.
        if (isCreating)
            RetryLater();

        DestroyView();
        Update();
        if (!IsReady)
            FallBack();
    }

    void RetryLater()
    {
        refusedInFrame = Frame;
        ads.RunAfterDelay(ref retryRoutine, RetrySeconds, Update);
    }

    void FallBack() => CreateFallback(MediationUnit(), Position(), Desired());
}
