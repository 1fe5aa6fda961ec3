/*
 * Gives the activities one home in the scene, hangs the shared reactions on their events, and
 * hands the same array to a single ActivityManager. The array's order sets the number that the
 * briefing and both analytics services are given. An interruption frees the player and calls the
 * guide to take its marker back.
 */
namespace BranchLine.Content;

public static class Story
{
    /// <summary>Puts activities in a scene, in order, and wires what they all have in common.</summary>
    public static void Tell(SceneObject root, StationHud hud, Guide guide, Action freePlayer, params Activity[] activities)
    {
        var story = root.AddChild("Story");
        foreach (var (index, activity) in activities.Index())
        {
            story.AddChild(activity.activityName).Add(activity);
            activity.Reporters.Invoke(activity);
            // The number counts from one, so the first of five activities is announced with 1 and
            // 5.
            activity.BeforeStartAction.Add(() => hud.Briefing.Announce(activity.Title, index + 1, activities.Length));
            ReportAsLevel(activity, index + 1);
            activity.Interrupted.Add(freePlayer);
            activity.Interrupted.Add(guide.TakeMarkerBack);
            // IsMarked is read once, here, so a step must have had Unmarked called on it before
            // the story is told.
            foreach (var step in activity.Steps.Where(step => step.IsMarked))
                step.activityLocation = guide.Owner;
        }

        story.Add(new ActivityManager { activityHandlers = activities });
    }

    // Both services know an activity as a level. One that is skipped counts as failed.
    static void ReportAsLevel(Activity activity, int number)
    {
        activity.AfterStartAction.Add(() => PrimaryAnalytics.Instance?.LevelStarted(number));
        activity.AfterStartAction.Add(() => SecondAnalytics.instance?.LogLevelStart(number));
        activity.BeforeCompleteAction.Add(() => PrimaryAnalytics.Instance?.LevelCompleted(number));
        activity.BeforeCompleteAction.Add(() => SecondAnalytics.instance?.LogLevelComplete(number));
        activity.SkipActivityAction.Add(() => PrimaryAnalytics.Instance?.LevelFailed(number));
        activity.SkipActivityAction.Add(() => SecondAnalytics.instance?.LogLevelFail(number));
    }
}
