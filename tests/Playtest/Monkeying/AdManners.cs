namespace BranchLine.Playtest;

/// <summary>
/// What the ads must never do to the player, checked after every frame: cover the praise or the end of the story,
/// break off work with the in-game ad, or announce an ad that neither comes nor
/// is said not to.
/// </summary>
sealed class AdManners(Simulation game)
{
    /// <summary>Real seconds from the end of a notice to its ad: the service answers in a moment.</summary>
    const double MostSecondsToAnswer = 0.5;

    bool wasShowing, noticeWasUp;

    World World => game.World;
    double? adDueBy;
    SceneObject? noAdCard;

    public void Check()
    {
        if (World.Scenes.Kept.GetInTree<FullScreenPoster>() is not { } poster || AdController.Instance is not { } ads)
            return;
        var isShowing = poster.IsRunning;
        if (isShowing && UIHandler.instance is { } hud && (hud.ProgressionPopup.Active || hud.FinalPopup.Active))
            throw new InvalidOperationException("A full-screen ad covers a popup that the player has not had time to read.");

        if (isShowing && !wasShowing && ads.CurrentInterstitialLocation == "InGameInter" && WorkIsUnderWay() is { } work)
            throw new InvalidOperationException($"The in-game ad came while the player was {work}.");

        var noticeIsUp = ads.adScreen?.IsActiveInScene == true;
        if (noticeWasUp && !noticeIsUp && !isShowing)
            adDueBy = World.Time.RealNow + MostSecondsToAnswer;
        noAdCard ??= World.Scenes.Kept.FindInTree("AdNotShown");
        if (isShowing || noticeIsUp || noAdCard?.IsActiveInScene == true)
            adDueBy = null;
        else if (World.Time.RealNow > adDueBy)
            throw new InvalidOperationException("An ad was announced, and neither it nor a word of why came.");
        (wasShowing, noticeWasUp) = (isShowing, noticeIsUp);
    }

    static string? WorkIsUnderWay() =>
        DravInteractionManagerScript.Instance is { currentDock: not null } ? "docked"
        : DravInteractionManagerScript.Instance is { currentHeldObject: { } held } ? $"holding '{held.Name}'"
        : TrollyController.instance is { IsPushed: true } ? "pushing the trolley"
        : ObjectPlacer.instance is { isMoving: true } ? "moving a piece"
        : UIHandler.instance?.progressIcon.parent.Active == true ? "in a timed action"
        : null;
}
