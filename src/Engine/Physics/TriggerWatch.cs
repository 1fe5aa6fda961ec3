/*
 * Compares the overlaps of this physics step with those of the last, and tells listeners of
 * departures first, then of arrivals and stays. The index's Changed event keeps two lists up to
 * date: running colliders that have a listener, and running ones that travel. Step refreshes the
 * index, then looks for overlaps from each watched collider.
 */
namespace BranchLine.Engine;

/// <summary>Finds the overlaps that some <see cref="ITriggerListener"/> wants to hear of, and no others.</summary>
sealed class TriggerWatch
{
    readonly ColliderIndex index;
    readonly List<Collider> watched = [];
    readonly List<Collider> travellers = [];
    readonly List<Collider> near = [];
    List<Overlap> current = [];
    List<Overlap> previous = [];

    public TriggerWatch(ColliderIndex index)
    {
        this.index = index;
        index.Changed += (collider, _) =>
        {
            Keep(watched, collider, collider.IsRunning && AudienceOf(collider) is not null);
            Keep(travellers, collider, collider.IsRunning && collider.Travels);
        };
    }

    public void Step()
    {
        // Raises Changed for what has moved, which edits both lists. It has to come before the
        // loop, as a refresh from within Near would alter watched during its foreach.
        index.Refresh();
        (previous, current) = (current, previous);
        current.Clear();
        foreach (var collider in watched)
            FindOverlaps(collider);

        foreach (var overlap in previous)
        {
            if (!current.Contains(overlap))
                overlap.Tell(static (listener, other) => listener.OnTriggerLeft(other));
        }

        foreach (var overlap in current)
        {
            if (!previous.Contains(overlap))
                overlap.Tell(static (listener, other) => listener.OnTriggerEntered(other));
            // A listener may have just switched one of the two off.
            if (overlap.Own.IsRunning && overlap.Other.IsRunning)
                overlap.Tell(static (listener, other) => listener.OnTriggerStayed(other));
        }
    }

    static void Keep(List<Collider> list, Collider collider, bool belongs)
    {
        if (!belongs)
            list.Remove(collider);
        else if (!list.Contains(collider))
            list.Add(collider);
    }

    static SceneObject? AudienceOf(Collider collider) =>
        collider.Owner.Get<ITriggerListener>() is not null ? collider.Owner
        : collider.Body?.Owner is { } whole && whole.Get<ITriggerListener>() is not null ? whole
        : null;

    void FindOverlaps(Collider own)
    {
        var box = index.BoxOf(own);
        // One of a pair must travel, so a collider that stays put need only be tried against the
        // travellers.
        foreach (var other in own.Travels ? index.Near(box, near) : travellers)
        {
            if (!(own.IsTrigger || other.IsTrigger) || !index.BoxOf(other).Overlaps(box))
                continue;
            var sameThing = other.Owner == own.Owner || (own.Body is { } body && body == other.Body);
            if (!sameThing && own.Shape.Overlaps(other.Shape))
                current.Add(new Overlap(own, other));
        }
    }

    /// <summary>
    /// Pairs compare by value and are one-sided: if A and B both have listeners, (A, B) and (B, A)
    /// are separate entries, and each tells its own side.
    /// </summary>
    readonly record struct Overlap(Collider Own, Collider Other)
    {
        public void Tell(Action<ITriggerListener, Collider> call) => AudienceOf(Own)?.Tell(Other, call);
    }
}
