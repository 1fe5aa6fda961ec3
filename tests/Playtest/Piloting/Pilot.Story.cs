namespace BranchLine.Playtest;

// Playing whole activities, by their scripts.
public sealed partial class Pilot
{
    public static ActivityHandler? CurrentActivity => ActivityManager.instance?.Current;

    /// <summary>The index of the step that the checklist is waiting for.</summary>
    public int Step => CurrentActivity?.currentChecklistIndex ?? 0;

    /// <summary>Waits until it is that activity's turn and its instruction has been read and closed.</summary>
    public Pilot Begin(string activity) =>
        Persist($"see '{activity}' start", 60,
            () => CurrentActivity is { IsUnderWay: true } current && current.activityName == activity, Idle)
            .Wait(CurrentActivity!.waitBeforeStart + 0.1f)
            .DismissPopups();

    /// <summary>Plays the activity by its script, from whatever state it is in, until it is saved as done.</summary>
    public Pilot Finish(string activity)
    {
        if (IsDone(activity))
            return this;
        if (CurrentActivity is not { activityCompleted: true } current || current.activityName != activity)
            Scripts.For(activity)(Begin(activity));
        return Persist($"see '{activity}' completed after its script", 60, () => IsDone(activity), () => Wait(0.2f));
    }

    /// <summary>Plays all that is left of the story.</summary>
    public Pilot FinishStory() => Saves.Activities.Aggregate(this, (pilot, activity) => pilot.Finish(activity));

    static bool IsDone(string activity) => GameDataController.Required.GetData(activity, false);
}
