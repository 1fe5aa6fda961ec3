namespace BranchLine.Game;

/// <summary>Runs the activities one at a time, from the first that is not completed.</summary>
public sealed class ActivityManager : Component
{
    public required ActivityHandler[] activityHandlers;

    public static ActivityManager? instance => Singleton<ActivityManager>.Instance;

    public int activityIndex { get; private set; }

    /// <summary>None once the last activity is over.</summary>
    public ActivityHandler? Current => activityIndex < activityHandlers.Length ? activityHandlers[activityIndex] : null;

    public bool IsAtLastActivity => activityIndex + 1 >= activityHandlers.Length;

    public void ActivityInitilize() => Current?.activityStart();

    public void ActivityComplete()
    {
        activityIndex++;
        ActivityInitilize();
    }

    public void ActivitySkip() => Current?.activitySkipAction();

    protected override void OnCreated() => Singleton<ActivityManager>.Claim(this);

    // After the station's own first frames as well, so that an activity starts on things that are ready for it.
    protected override int Order => 100;

    protected override void OnFirstFrame()
    {
        activityIndex = Math.Max(0, Array.FindIndex(activityHandlers, handler => !handler.activityCompleted));
        ActivityInitilize();
    }
}
