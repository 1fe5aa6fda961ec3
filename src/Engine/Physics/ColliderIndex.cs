using System.Runtime.InteropServices;

namespace BranchLine.Engine;

/// <summary>
/// The running colliders and their boxes, side by side in flat lists. Scanning a station's worth takes about two
/// microseconds, and unlike a tree the lists cost nothing to build at a scene load or to keep up as things move.
/// </summary>
sealed class ColliderIndex
{
    public const int NoSlot = -1;

    readonly List<Collider> colliders = [];
    readonly List<Bounds> boxes = [];
    readonly List<Collider> stale = [];

    /// <summary>A collider came, went, moved or changed. The box covers where it was and where it is.</summary>
    public event Action<Collider, Bounds>? Changed;

    public Bounds BoxOf(Collider collider) => boxes[collider.Slot];

    public void NoteChange(Collider collider)
    {
        if (!collider.IsStale)
            stale.Add(collider);
        collider.IsStale = true;
    }

    /// <summary>Fills the list with the colliders whose boxes touch this one.</summary>
    public List<Collider> Near(Bounds box, List<Collider> found)
    {
        Refresh();
        found.Clear();
        var all = CollectionsMarshal.AsSpan(boxes);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Overlaps(box))
                found.Add(colliders[i]);
        }

        return found;
    }

    public void Refresh()
    {
        foreach (var collider in stale)
        {
            collider.IsStale = false;
            var before = collider.Slot == NoSlot ? Bounds.Empty : BoxOf(collider);
            if (collider.IsRunning)
                Place(collider);
            else if (collider.Slot != NoSlot)
                Remove(collider);
            Changed?.Invoke(collider, collider.IsRunning ? before.Including(BoxOf(collider)) : before);
        }

        stale.Clear();
    }

    void Place(Collider collider)
    {
        var shape = collider.Measure();
        if (collider.Slot == NoSlot)
        {
            collider.Slot = colliders.Count;
            colliders.Add(collider);
            boxes.Add(default);
        }
        else
        {
            collider.HasMoved |= shape != collider.Shape;
        }

        collider.Shape = shape;
        boxes[collider.Slot] = shape.Bounds;
    }

    void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot, colliders.Count - 1);
        (colliders[slot], boxes[slot]) = (colliders[last], boxes[last]);
        colliders[slot].Slot = slot;
        collider.Slot = NoSlot;
        colliders.RemoveAt(last);
        boxes.RemoveAt(last);
    }
}
