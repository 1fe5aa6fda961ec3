/*
 * Steps through nested iterators, the innermost on top of a stack, until one yields a plain wait.
 * The scheduler tests whether that wait is over and calls Resume, which leads through Advance to
 * RunToNextWait. There the wait, its due time and its starting frame are set together, because
 * IsDue reads all three.
 */
namespace BranchLine.Engine;

/// <summary>An iterator that is under way. A stopped routine is abandoned: its <c>finally</c> blocks do not run.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator<Wait>> stack = [];
    Wait wait;
    double dueAt;
    int waitingSinceFrame;
    bool stopped;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        stack.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !stopped && !Host.IsDestroyed;

    internal Component Host { get; }
    internal bool AwaitsPhysicsStep => wait.Kind == WaitKind.PhysicsStep;

    public void Stop() => stopped = true;

    /// <summary>
    /// A wait of 0 seconds is already due by time, so the frame test alone holds it until the next
    /// frame.
    /// </summary>
    internal bool IsDue(Clock time) =>
        !AwaitsPhysicsStep && time.Frame > waitingSinceFrame && NowFor(time) >= dueAt - Clock.Tolerance;

    internal void Resume() => Host.World.Guard(this, static routine => routine.Advance());

    double NowFor(Clock time) => wait.Kind == WaitKind.RealTime ? time.RealNow : time.Now;

    void Advance()
    {
        var waiting = false;
        try
        {
            // A condition that is still false leaves the iterators and the wait as they are, to be
            // asked again at the next resume.
            waiting = wait.Condition?.Invoke() == false || RunToNextWait();
        }
        finally
        {
            // An exception leaves waiting false, so a routine that throws is stopped like one that
            // has run out of steps.
            stopped |= !waiting;
        }
    }

    bool RunToNextWait()
    {
        while (IsRunning && stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                stack.Pop();
            }
            else if (steps.Current.Inner is { } inner)
            {
                stack.Push(inner.GetEnumerator());
            }
            else
            {
                var time = Host.World.Time;
                wait = steps.Current;
                dueAt = NowFor(time) + wait.Duration;
                waitingSinceFrame = time.Frame;
                return true;
            }
        }

        return false;
    }
}
