namespace BranchLine.Playtest;

public sealed partial class Journey
{
    const float ShortestStay = 0.3f;
    const float LongestStay = 150;

    /// <summary>
    /// Seconds for which an activity is not yet saved: after its last tick, and after its completion if praised.
    /// </summary>
    const float UnsavedAfterTick = 0.7f, UnsavedDuringPraise = 5.5f;

    /// <summary>Quits once in the middle of every activity, and comes back by way of the menu.</summary>
    public static double WithRestarts(int seed) =>
        Travel(seed, (journey, activity) => Expect(journey.TryRestart(activity), "The moment for the restart never came."));

    bool TryRestart(string name)
    {
        var activity = Current;
        var moment = activity.showProgressionPopup && dice.Chance(0.2f)
            ? After(() => activity.activityCompleted, dice.Range(0, UnsavedDuringPraise))
            : InStep(activity, dice.Range(0, activity.Steps.Length));
        if (!Pilot.BreakOff(() => Pilot.Finish(name), moment))
            return false;

        diary.Add($"a restart at step {activity.currentChecklistIndex} of {name}, holding '{Pilot.Held}', with {game.Cash}$");
        Restart();
        if (!game.Saved(name, false))
            Pilot.Begin(name);
        return true;
    }

    // Steps take from an instant to minutes, so the stay is drawn on a logarithmic scale. It ends early with its step.
    Func<bool> InStep(Activity activity, int index)
    {
        var stay = ShortestStay * MathF.Pow(LongestStay / ShortestStay, dice.Range(0f, 1f));
        var stayed = After(() => activity.OpenStep == activity.Steps[index], stay);
        var ticked = After(() => activity.Steps[index].isCompleted, dice.Range(0, UnsavedAfterTick));
        return () => stayed() | ticked() || activity.activityCompleted;
    }

    /// <summary>Comes true so long after the condition was first seen to hold.</summary>
    Func<bool> After(Func<bool> condition, float seconds)
    {
        double? due = null;
        return () => Now >= (due ??= condition() ? Now + seconds : null);
    }
}
