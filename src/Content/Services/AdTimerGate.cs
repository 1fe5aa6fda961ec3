namespace BranchLine.Content;

/// <summary>
/// Lets the in-game ad timer run only while the player walks the station: not in a menu, under a popup or at work,
/// and not while an activity is closing.
/// </summary>
sealed class AdTimerGate(AdAfterTime timer, SceneObject putOff) : Component
{
    const float SecondsOfPutOff = 3;

    // From the moment an activity is done until the next begins, its praise and perhaps its own ad are due. An ad
    // break counted down then would meet that ad: only one can be on the screen, so the other comes straight after
    // it or not at all.
    static bool AnActivityIsClosing => ActivityManager.instance?.Current is { activityStarted: true, activityCompleted: true };

    // At a dock, with something in hand, behind the trolley, moving a piece or in a timed stroke, an ad would break
    // off the work and take the key or click that was meant for it.
    static bool WorkIsUnderWay =>
        (DravInteractionManagerScript.Instance is { } hands && (hands.currentDock is not null || hands.currentHeldObject is not null))
        || TrollyController.instance?.IsPushed == true
        || ObjectPlacer.instance?.isMoving == true
        || UIHandler.instance?.progressIcon.parent.Active == true;

    protected override void OnLateFrame()
    {
        var inStation = World.Scenes.Current.Index == SceneFlow.Station;

        // The timer reads its first delay as it wakes, and by the station the remote values have arrived.
        timer.Owner.Active |= inStation;

        var isWalking = !World.Input.PointerIsFree && !WorkIsUnderWay;
        if (inStation && isWalking && !AnActivityIsClosing)
        {
            timer.ResumeAdTimer();
        }
        else
        {
            // A countdown that goes without its ad says why.
            if (timer.AdTimerTextBG.Active && inStation)
            {
                putOff.Show();
                CallLater(SecondsOfPutOff, putOff.Hide);
            }

            timer.StopAdTimer();
        }
    }
}
