/*
 * Keeps routines and delayed calls in lists, in starting order. Start runs a routine up to its
 * first wait; after that ResumeDue or ResumeAfterPhysicsStep takes it on, depending on the kind of
 * wait. Stopping and cancelling only set a flag, so both can happen while a list is being walked,
 * and ResumeDue drops finished entries at its end.
 */
namespace BranchLine.Engine;

/// <summary>Resumes routines and makes delayed calls, each in the order in which they were started.</summary>
sealed class Scheduler
{
    readonly List<Routine> routines = [];
    readonly List<DelayedCall> calls = [];

    public Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (host.Owner.IsActiveInScene)
        {
            // Listed before it first runs, so that StopRoutines finds it even from its own first
            // steps, and routines it starts come after it.
            routines.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
            Log.Error($"A routine of {host.GetType().Name} cannot start, because '{host.Owner.Name}' is not active.");
        }

        return routine;
    }

    public void StopRoutines(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void StopRoutines(SceneObject owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Host.Owner == owner)
                routine.Stop();
        }
    }

    public void CallLater(Component host, double dueAt, Action call) => calls.Add(new DelayedCall(host, dueAt, call));

    public void CancelCalls(Component host)
    {
        foreach (var delayed in calls)
            delayed.Done |= delayed.Host == host;
    }

    public void ResumeAfterPhysicsStep()
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i] is { IsRunning: true, AwaitsPhysicsStep: true } routine)
                routine.Resume();
        }
    }

    public void ResumeDue(Clock time)
    {
        // The count is taken once and the loop goes by index, because a resumed routine may start
        // others, which adds to the list. Those have already had their first run and are left for
        // a later pass.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning && routines[i].IsDue(time))
                routines[i].Resume();
        }

        for (int i = 0, count = calls.Count; i < count; i++)
        {
            // With a tolerance of 0.00001, a call due at 1 is made when the clock reads 0.999995.
            if (calls[i] is { IsPending: true } delayed && time.Now >= delayed.DueAt - Clock.Tolerance)
            {
                // Set before the call, so that it counts as spent whatever the call does.
                delayed.Done = true;
                delayed.Host.World.Guard(delayed.Call);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
        calls.RemoveAll(static delayed => !delayed.IsPending);
    }

    sealed record DelayedCall(Component Host, double DueAt, Action Call)
    {
        public bool Done { get; set; }
        public bool IsPending => !Done && !Host.IsDestroyed;
    }
}
