/*
 * Keeps running components in a list for each kind of step. Component.Refresh calls Add and Remove
 * as a component starts and stops running, and the Run methods go through the lists. Destroyed
 * components and objects wait in queues for FinishDestructions, which detaches them from their
 * owner or parent.
 */
namespace BranchLine.Engine;

/// <summary>Hands out the steps of a frame to the running components, and buries the destroyed ones.</summary>
sealed class LifeCycle
{
    readonly StepList firstFrames = new(static component => component.OnFirstFrame());
    readonly StepList physicsSteps = new(static component => component.OnPhysicsStep());
    readonly StepList frames = new(static component => component.OnFrame());
    readonly StepList lateFrames = new(static component => component.OnLateFrame());
    readonly Dictionary<Type, StepList[]> listsByType = [];
    readonly Queue<Component> doomedComponents = [];
    readonly Queue<SceneObject> doomedObjects = [];

    public void Add(Component component)
    {
        // A component disabled before its first frame leaves this list in Remove and joins it
        // again here when it is next enabled.
        if (!component.HadFirstFrame)
            firstFrames.Add(component);
        foreach (var list in ListsOf(component))
            list.Add(component);
    }

    public void Remove(Component component)
    {
        if (!component.HadFirstFrame)
            firstFrames.Remove(component);
        foreach (var list in ListsOf(component))
            list.Remove(component);
    }

    public void RunFirstFrames()
    {
        // Taking one at a time until none is left also serves components that another's first
        // frame has just added.
        while (firstFrames.TakeFirst() is { } component)
        {
            // Set before the step runs: if OnFirstFrame disables and enables its own component,
            // Add must not list it a second time.
            component.HadFirstFrame = true;
            firstFrames.Run(component);
        }
    }

    public void RunPhysicsSteps() => physicsSteps.Run();

    public void RunFrames() => frames.Run();

    public void RunLateFrames() => lateFrames.Run();

    public void DestroyAtEndOfFrame(Component component) => doomedComponents.Enqueue(component);

    public void DestroyAtEndOfFrame(SceneObject doomed) => doomedObjects.Enqueue(doomed);

    public void FinishDestructions()
    {
        // Components go before objects, so an object that OnDestroyed dooms still leaves its
        // parent in this same call.
        while (doomedComponents.TryDequeue(out var component))
        {
            if (component.IsCreated)
                component.World.Guard(component, static doomed => doomed.OnDestroyed());
            component.Owner.Forget(component);
        }

        while (doomedObjects.TryDequeue(out var doomed))
            doomed.LeaveParent();
    }

    // Most components are scenery that overrides no step. Leaving those out keeps a frame's cost to what moves.
    StepList[] ListsOf(Component component)
    {
        if (listsByType.TryGetValue(component.GetType(), out var lists))
            return lists;

        (Action Step, StepList List)[] candidates =
            [(component.OnPhysicsStep, physicsSteps), (component.OnFrame, frames), (component.OnLateFrame, lateFrames)];
        // A delegate made from a virtual method reports the override that would run, so Component
        // as declaring type means there is none. A type that overrides only OnFrame gets just the
        // frames list. The answer holds for the whole type, so it is worked out once.
        return listsByType[component.GetType()] =
            [.. candidates.Where(each => each.Step.Method.DeclaringType != typeof(Component)).Select(each => each.List)];
    }
}
