namespace BranchLine.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. Constructors and initialisers only set fields: a component
/// meets the world in <see cref="OnCreated"/>, when its object first becomes active.
/// </summary>
public abstract class Component : IDestroyable
{
    SceneObject? owner;
    bool destroyed;

    public SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");
        internal set => owner = value;
    }

    /// <summary>A disabled component gets no steps, but keeps its routines and can still be called.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => destroyed || owner is { IsDestroyed: true };

    /// <summary>Lower orders get each kind of step first; equal ones go in the order in which they were enabled.</summary>
    protected internal virtual int Order => 0;

    protected internal World World => owner?.World ?? World.Current;
    protected Clock Time => World.Time;
    protected Dice Random => World.Random;

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }

    /// <summary>Runs the routine at once, up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Scheduler.Start(this, steps);

    public void StopRoutines() => World.Scheduler.StopRoutines(this);

    /// <summary>Calls back after so much game time, even if the object is inactive by then, unless it is destroyed.</summary>
    public void CallLater(float seconds, Action call) => World.Scheduler.CallLater(this, Time.Now + seconds, call);

    /// <summary>Forgets all of this component's delayed calls.</summary>
    public void CancelCalls() => World.Scheduler.CancelCalls(this);

    /// <summary>Removes this component alone; <see cref="SceneObject.Destroy"/> removes the whole object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        destroyed = true;
        Refresh();
        World.LifeCycle.DestroyAtEndOfFrame(this);
    }

    /// <summary>Once, when the object first becomes active, whether or not this component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before this component's first physics step or frame.</summary>
    protected internal virtual void OnFirstFrame() { }

    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>After routines and tweens: for animation, hands, and whatever follows something that has just moved.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnBackgroundChanged(bool inBackground) { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnDisabled() { }

    /// <summary>At the end of the frame in which it was destroyed, and only if it was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Runs whatever callbacks bring this component into line with its object's state and its own switch.</summary>
    internal void Refresh()
    {
        if (!IsCreated && IsInScene)
        {
            IsCreated = true;
            World.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = Enabled && IsInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            World.LifeCycle.Add(this);
            World.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            World.LifeCycle.Remove(this);
            World.Guard(this, static component => component.OnDisabled());
        }
    }

    bool IsInScene => !destroyed && owner is { IsActiveInScene: true };
}
