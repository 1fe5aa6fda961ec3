namespace BranchLine.Content;

/// <summary>
/// Lets the in-game ad timer run only while the player walks the station: not in a menu, at a dock or under a
/// popup, and not while an activity is closing.
/// </summary>
sealed class AdTimerGate(AdAfterTime timer) : Component
{
    // From the moment an activity is done until the next begins, its praise and perhaps its own ad are due. An ad
    // break counted down then would meet that ad: only one can be on the screen, so the other comes straight after
    // it or not at all.
    static bool AnActivityIsClosing => ActivityManager.instance?.Current is { activityStarted: true, activityCompleted: true };

    protected override void OnLateFrame()
    {
        var inStation = World.Scenes.Current.Index == SceneFlow.Station;

        // The timer reads its first delay as it wakes, and by the station the remote values have arrived.
        timer.Owner.Active |= inStation;

        var isWalking = !World.Input.PointerIsFree && DravInteractionManagerScript.Instance?.currentDock is null;
        if (inStation && isWalking && !AnActivityIsClosing)
            timer.ResumeAdTimer();
        else
            timer.StopAdTimer();
    }
}
