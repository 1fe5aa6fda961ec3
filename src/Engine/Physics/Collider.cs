namespace BranchLine.Engine;

/// <summary>
/// A shape that follows its object's pose and scale, and counts while it is running. It belongs to the nearest
/// <see cref="RigidBody"/> on or above its object; without one it is scenery.
/// </summary>
public abstract class Collider : Component
{
    Action? whenMoved;

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>A trigger stops nothing. Rays still hit it, and an <see cref="ITriggerListener"/> hears what enters it.</summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>
    /// For people. Rigid bodies pass through, so that nothing is kicked out of reach, and a <see cref="CharacterCapsule"/>
    /// can squeeze between this and a wall, so that no queue can pen the player in.
    /// </summary>
    public bool IsSoft { get; init; }

    /// <summary>The box round the shape in the world, whether or not it is running.</summary>
    public Bounds Bounds => Measure().Bounds;

    public RigidBody? Body => Owner.GetInAncestors<RigidBody>();

    /// <summary>The shape as the index last saw it.</summary>
    internal Convex Shape { get; set; }

    internal int Slot { get; set; } = ColliderIndex.NoSlot;
    internal bool IsStale { get; set; }

    /// <summary>It has moved since it was first seen: a door or a passenger, and not a wall.</summary>
    internal bool HasMoved { get; set; }

    /// <summary>Only what travels sets off triggers.</summary>
    internal virtual bool Travels => Body is not null;

    private protected Vector3 WorldCentre => Owner.PointToWorld(Centre);
    private protected Vector3 Stretch => Vector3.Abs(Owner.Scale);

    internal abstract Convex Measure();

    protected override void OnEnabled()
    {
        // One delegate for the collider's life, since some are switched on and off in play.
        Owner.Moved += whenMoved ??= NoteChange;
        NoteReshaped();
    }

    protected override void OnDisabled()
    {
        Owner.Moved -= whenMoved;
        NoteReshaped();
    }

    internal void NoteChange() => World.Physics.Index.NoteChange(this);

    private protected void Reshape<T>(ref T part, T value)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;
        part = value;
        if (IsRunning)
            NoteReshaped();
    }

    void NoteReshaped()
    {
        NoteChange();
        Body?.Rebuild();
    }
}
