namespace BranchLine.Content;

/// <summary>
/// Lets the in-game ad timer run only while the player walks the station: not in a menu, at a dock or under a
/// popup.
/// </summary>
sealed class AdTimerGate(AdAfterTime timer) : Component
{
    protected override void OnLateFrame()
    {
        var inStation = World.Scenes.Current.Index == SceneFlow.Station;

        // The timer reads its first delay as it wakes, and by the station the remote values have arrived.
        timer.Owner.Active |= inStation;

        if (inStation && !World.Input.PointerIsFree && DravInteractionManagerScript.Instance?.currentDock is null)
            timer.ResumeAdTimer();
        else
            timer.StopAdTimer();
    }
}
