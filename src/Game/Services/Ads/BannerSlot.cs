namespace BranchLine.Game;

/// <summary>
/// A place for a banner or the rectangle: served by its network view when that is ready, else by its mediation
/// unit.
/// </summary>
sealed class BannerSlot(AdController ads, MediationViews fallback)
{
    const float RetrySeconds = 1;

    IAdView? view;
    bool isReady, isCreating;
    int? refusedInFrame;
    Routine? retryRoutine;

    public required Func<string?> NetworkUnit { get; init; }
    public required Func<string?> MediationUnit { get; init; }
    public required Func<AdSlotPosition> Position { get; init; }
    public required Func<Status> Desired { get; init; }
    public required Func<Vector2> Size { get; init; }

    /// <summary>The controller's state update for this slot.</summary>
    public required Action Update { get; init; }

    /// <summary>Logged when the slot is wanted and nothing can serve it.</summary>
    public string? NoFallbackWarning { get; init; }

    static int Frame => World.Current.Time.Frame;

    /// <summary>Asks the network for a view. A banner that has one already is only shown or hidden as desired.</summary>
    public void Create()
    {
        if (view is null)
            CreateIfEmpty();
        else if (fallback.AreBanners)
            view.SetShown(Desired() == Status.Show);
    }

    public void CreateIfEmpty()
    {
        if (view is not null || refusedInFrame == Frame || NetworkUnit() is not { Length: > 0 } unit)
            return;

        isCreating = true;
        if (!AdController.Attempt(() => Request(unit), $"Network {fallback.Name} creation/load failed: "))
        {
            if (fallback.AreBanners)
                Fail();
            else
                FallBack();
        }

        isCreating = false;
    }

    /// <summary>Shows whichever ad serves the slot, or hides both.</summary>
    public void Apply(bool show)
    {
        if (show)
            CreateIfEmpty();
        if (!show || isReady)
        {
            view?.SetShown(show);
            fallback.Record(MediationUnit(), Status.Hide);
        }
        else if (!string.IsNullOrEmpty(MediationUnit()))
        {
            fallback.Create(MediationUnit(), Position(), Status.Show);
        }
        else if (NoFallbackWarning is not null)
        {
            Log.Warning(NoFallbackWarning);
        }
    }

    public void ShowNetworkView()
    {
        CreateIfEmpty();
        view?.SetShown(true);
    }

    public void DestroyView()
    {
        if (view is not null)
            AdController.Attempt(view.Destroy, "Failed to destroy Network banner: ");
        (view, isReady) = (null, false);
    }

    void Request(string unit)
    {
        var created = view = ads.Network.CreateView(unit, Size(), AdController.ConvertToNetworkPosition(Position()));
        created.Reported += happened =>
        {
            if (view == created)
                OnViewEvent(happened);
        };
        created.SetShown(Desired() == Status.Show);
        created.Load();
    }

    void OnViewEvent(AdEvent happened)
    {
        if (happened.Kind == AdEventKind.Loaded)
        {
            isReady = true;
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
        {
            refusedInFrame = Frame;
            ads.RunAfterDelay(ref retryRoutine, RetrySeconds, Update);
        }

        DestroyView();
        Update();
        if (!isReady)
            FallBack();
    }

    void FallBack() => fallback.Create(MediationUnit(), Position(), Desired());
}
