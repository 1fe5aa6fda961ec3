namespace BranchLine.Playtest;

/// <summary>
/// How each activity is played. A script is a public static method of this class that has the activity's name and takes the
/// pilot; each feature keeps its scripts in a file of its own. A script must work from any state of its activity.
/// </summary>
public static partial class Scripts
{
    public static Action<Pilot> For(string activity) =>
        typeof(Scripts).GetMethod(activity, [typeof(Pilot)])?.CreateDelegate<Action<Pilot>>()
        ?? throw new ArgumentException($"No script plays the activity '{activity}'.");
}
