namespace BranchLine.Content;

/// <summary>
/// An activity of the campaign. It ticks its own <see cref="Step"/>s, keeps their rows up to date, and completes
/// after the last one, so that a definition only has to say what is particular to it.
/// </summary>
public sealed class Activity : ActivityHandler
{
    // Long enough to see the last row struck through before the panel goes.
    const float LastStepLingers = 0.8f;

    Caption[] captions = [];
    bool instructionIsRead;

    // These listeners come first, before any that a definition adds.
    public Activity()
    {
        BeforeStartAction.Add(Begin);
        AfterStartAction.Add(() => instructionIsRead = true);
        BeforeCompleteAction.Add(() => subActivityComplete(Steps.Length - 1));
        AfterCompleteAction.Add(End);
    }

    /// <summary>Heads the instruction and the checklist.</summary>
    public required string Title { get; init; }

    public required Step[] Steps
    {
        get;
        init
        {
            field = value;
            activityCheckList = [.. value];
            captions = new Caption[value.Length];
            value[^1].waitBeforeSubComplete = LastStepLingers;
        }
    }

    /// <summary>Hands it to the components that report to it: <c>Reporters = { it => board.myActivity = it }</c>.</summary>
    public SceneEvent<ActivityHandler> Reporters { get; } = [];

    /// <summary>Switches that are on only while this activity is under way.</summary>
    public SceneEvent<bool> During { get; } = [];

    /// <summary>Switches that are off until this activity starts, and on for good from then, also after a restart.</summary>
    public SceneEvent<bool> FromStart { get; } = [];

    /// <summary>Raised on a skip, before the result.</summary>
    internal SceneEvent Interrupted { get; } = [];

    /// <summary>The step that the player is working on: none before the instruction is read, or after the last tick.</summary>
    public Step? OpenStep => instructionIsRead && IsUnderWay && CurrentItem is Step { isCompleted: false } step ? step : null;

    /// <summary>Where the open step leads.</summary>
    public SceneObject? Destination
    {
        get
        {
            for (var i = currentChecklistIndex; OpenStep is not null && i < Steps.Length; i++)
            {
                if (Steps[i].Place is { } place)
                    return place;
            }

            return null;
        }
    }

    protected override void OnFirstFrame()
    {
        During.Invoke(false);
        FromStart.Invoke(false);
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay)
            return;
        if (OpenStep is { IsDone: true })
            subActivityComplete(currentChecklistIndex);
        for (var i = 0; i < Steps.Length; i++)
            Refresh(i);
    }

    void Begin()
    {
        During.Invoke(true);
        FromStart.Invoke(true);
        StartRoutine(CompleteAfterLastStep());
    }

    void End()
    {
        if (activitySkip)
            Interrupted.Invoke();
        During.Invoke(false);
        FromStart.Invoke(true);
        for (var i = 0; activityStarted && i < Steps.Length; i++)
            Refresh(i);
    }

    IEnumerable<Wait> CompleteAfterLastStep()
    {
        yield return Wait.Until(() => activityCompleted || (instructionIsRead && Steps[^1].isCompleted));
        yield return Wait.Seconds(LastStepLingers);
        activityComplete();
    }

    void Refresh(int index)
    {
        var step = Steps[index];
        // A ticked row keeps the words that it was ticked with, whatever becomes of the things it counted.
        var wasCurrent = step.IsCurrent;
        step.IsCurrent = IsUnderWay && index == currentChecklistIndex && !step.isCompleted;
        if ((step.isCompleted && !wasCurrent) || step.Caption is var caption && caption == captions[index])
            return;
        captions[index] = caption;
        Singleton<ChecklistManager>.Required.Reword(step, caption.ToString());
    }
}
