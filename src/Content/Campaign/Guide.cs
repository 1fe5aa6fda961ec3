namespace BranchLine.Content;

/// <summary>
/// Leads the player through the campaign. Every step's location is this one object, which moves to wherever the open
/// step leads. So a task may borrow the marker by aiming it elsewhere, and give it back at any later time by aiming it
/// at the target that it found: that is never stale. The guide line goes where the marker points.
/// </summary>
public sealed class Guide : Component
{
    // The marker floats over things that lie on the floor, rather than hiding them.
    const float LowestMarker = 0.7f;
    const float LineEndsWithin = 2;

    /// <summary>Metres: a thing larger than this is a place to go to, over which the marker may well stand.</summary>
    const float LargestMarked = 3;

    public required LocationMarker Marker { get; init; }
    public required PathGenerator Path { get; init; }

    /// <summary>The guide line's end, on the floor.</summary>
    public required SceneObject LineEnd { get; init; }

    public Activity? Activity => ActivityManager.instance?.Current as Activity;

    /// <summary>Where the player is being led, by the story or by a task that has borrowed the marker.</summary>
    public SceneObject? Destination => IsBorrowed ? Marker.target : Activity?.Destination;

    bool IsBorrowed => Marker.isWorking && Marker.returnTarget() is { } target && target != Owner;

    // After the activities, so that a step that ticks is followed in the same frame.
    protected override int Order => 10;

    /// <summary>Ends any borrowing of the marker.</summary>
    public void TakeMarkerBack() => Marker.workingDone();

    protected override void OnFrame()
    {
        var destination = Destination?.Position;
        if (!IsBorrowed)
            Mark(Activity?.OpenStep is { IsMarked: true } ? destination : null);
        Marker.TargetBounds = Extent(Destination);
        Path.startPoint.Position = DravPlayer.Instance?.Owner.Position.Flat() ?? default;
        DrawLine(destination?.Flat());
    }

    void Mark(Vector3? place)
    {
        if (place is not { } point)
        {
            Marker.workingDone();
            return;
        }

        Owner.Position = point with { Y = Math.Max(point.Y, LowestMarker) };
        if (!Marker.isWorking || Marker.target != Owner)
            Marker.SetTarget(Owner);
    }

    /// <summary>What the marker must not cover: the solid parts of the thing, or failing those its looks.</summary>
    static Bounds? Extent(SceneObject? thing)
    {
        if (thing.IfAlive() is not { } live)
            return null;
        var box = Gather(live, Bounds.Empty, colliders: true, depth: 2);
        if (box.Min.X > box.Max.X)
            box = Gather(live, Bounds.Empty, colliders: false, depth: 2);
        return box.Min.X > box.Max.X || box.Size is { X: > LargestMarked } or { Y: > LargestMarked } or { Z: > LargestMarked }
            ? null
            : box;
    }

    static Bounds Gather(SceneObject thing, Bounds box, bool colliders, int depth)
    {
        for (var i = 0; i < thing.Components.Count; i++)
        {
            var part = thing.Components[i];
            if (colliders && part is Collider { IsRunning: true } collider)
                box = box.Including(collider.Bounds);
            else if (!colliders && part is MeshRenderer { IsRunning: true } looks)
                box = box.Including(looks.Bounds);
        }

        for (var i = 0; depth > 0 && i < thing.Children.Count; i++)
        {
            if (thing.Children[i].IsActiveInScene)
                box = Gather(thing.Children[i], box, colliders, depth - 1);
        }

        return box;
    }

    void DrawLine(Vector3? end)
    {
        var start = Path.startPoint.Position;
        if (end is not { } point || World.Input.PointerIsFree || Vector3.Distance(point, start) < LineEndsWithin)
        {
            Path.StopPathGeneration();
        }
        else if (!Path.IsGeneratingPath || point != LineEnd.Position)
        {
            LineEnd.Position = point;
            Path.UpdateTarget(LineEnd);
        }
    }
}
