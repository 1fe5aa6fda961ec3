namespace BranchLine.Content;

public sealed partial class Step
{
    const float ArrivalDistance = 3;

    static Vector3 PlayerPosition => Camera.Main!.Owner.Position;

    /// <summary>Done when something is true of the station. Prefer this kind: it cannot miss its moment.</summary>
    public static Step Until(string words, SceneObject? place, Func<bool> done) => new(words, () => place, done);

    public static Step GoTo(string words, SceneObject place) =>
        Until(words, place, () => (place.Position - PlayerPosition).Flat().Length() <= ArrivalDistance);

    /// <summary>Makes the tool button beckon, and leads on to where the tool is needed.</summary>
    public static Step TakeTool(string words, ToolType tool) =>
        new(words, () => null, () => ToolsManager.instance?.InHand == tool) { Tool = tool };

    /// <summary>Done when the event is raised while this is the current step. For actions that can be repeated.</summary>
    public static Step On(string words, SceneObject? place, SceneEvent happening)
    {
        var happened = false;
        var step = Until(words, place, () => happened);
        happening.Add(() => happened |= step.IsCurrent);
        return step;
    }

    /// <summary>Done when a station component reports a step while this one is current, and the report is earned.</summary>
    public static Step Reported(string words, SceneObject? place, Func<bool>? earned = null)
    {
        var step = Until(words, place, () => false);
        step.earnsReport = earned ?? (() => true);
        return step;
    }

    public static Step Count(string words, SceneObject? place, int total, Func<int> done) =>
        Until(words, place, () => done() >= total).Counting(total, done);

    /// <summary>
    /// Done when every one of these things is done or destroyed, and leads to the nearest that is left. The things
    /// are listed once, now, so a component's own shrinking list will do.
    /// </summary>
    public static Step Count<T>(string words, IEnumerable<T> things, Func<T, bool> done) where T : Component
    {
        var all = things.ToArray();
        bool IsLeft(T thing) => !thing.IsDestroyed && !done(thing);

        int Finished()
        {
            var finished = 0;
            foreach (var thing in all)
                finished += IsLeft(thing) ? 0 : 1;
            return finished;
        }

        SceneObject? NearestLeft()
        {
            (SceneObject? Place, float Distance) nearest = (null, float.MaxValue);
            foreach (var thing in all)
            {
                var away = IsLeft(thing) ? Vector3.Distance(thing.Owner.Position, PlayerPosition) : float.MaxValue;
                if (away < nearest.Distance)
                    nearest = (thing.Owner, away);
            }

            return nearest.Place;
        }

        return Count(words, null, all.Length, Finished).At(NearestLeft);
    }
}
