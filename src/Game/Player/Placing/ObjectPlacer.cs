namespace BranchLine.Game;

/// <summary>Lets one object at a time follow the centre of the view, until the player sets it down where it fits.</summary>
public sealed class ObjectPlacer : Component
{
    /// <summary>Taken off the overlap box, so that resting on something is not overlapping it.</summary>
    const float Clearance = 0.01f;

    /// <summary>How much ground is kept clear between the eye and the nearest the piece comes, so that it never fills the view.</summary>
    const float Elbowroom = 0.6f;

    /// <summary>A piece in a corner meets two walls, and may need a step out of each.</summary>
    const int StepsOutOfWalls = 3;

    public required LayerMask surfaceMask;
    public required LayerMask obstacleMask;

    /// <summary>
    /// Layers that the view ray passes through but that block placing all the same: what keeps the player off a
    /// curtain or a hanging keeps a sofa off it too. Their triggers do not count.
    /// </summary>
    public LayerMask hiddenObstacleMask;
    public required Button PlaceButton;
    public float rotationSpeed = 100;
    public float rayLength = 10;

    readonly List<Collider> hidden = [];
    Camera? cam;
    Collider? col;
    RigidBody? rb;
    Bounds colBounds;

    public static ObjectPlacer? instance => Singleton<ObjectPlacer>.Instance;

    public SceneEvent<SceneObject> Lifted { get; } = [];
    public SceneEvent<SceneObject> Placed { get; } = [];

    /// <summary>Raised in every frame of placing, with whether the object fits where it is.</summary>
    public SceneEvent<bool> Checked { get; } = [];

    public SceneObject? currentObject { get; private set; }
    public bool canPlace { get; private set; }
    public Ray debugRay { get; private set; }
    public RayHit? debugHit { get; private set; }
    public bool isMoving => currentObject.IfAlive() is not null;

    /// <summary>False, and nothing happens, for an object without a collider or while another is being placed.</summary>
    public bool StartPlacing(SceneObject movingObject)
    {
        if (isMoving || movingObject.Get<Collider>() is not { } collider)
            return false;

        (currentObject, col, rb) = (movingObject, collider, movingObject.Get<RigidBody>());
        colBounds = UnturnedBounds(collider);
        SetLoose(movingObject, true);
        Lifted.Invoke(movingObject);
        return true;
    }

    public void PlaceObject()
    {
        if (currentObject.IfAlive() is not { } placed)
            return;

        SetObjectColor(Color.White);
        placed.Get<ObjectPlaceHandler>()?.releaseObject();
        SetLoose(placed, false);
        currentObject = null;
        Placed.Invoke(placed);
    }

    public void SetObjectColor(Color colour)
    {
        foreach (var material in currentObject?.Get<MeshRenderer>()?.Materials ?? [])
            material.Color = colour;
    }

    protected override void OnCreated() => Singleton<ObjectPlacer>.TakeOver(this);

    protected override void OnFirstFrame()
    {
        cam = Camera.Main;
        PlaceButton.OnClick.Add(PlaceObject);
    }

    protected override void OnFrame()
    {
        if (currentObject.IfAlive() is not { } moving || cam is null)
            return;

        FollowView(moving, cam.CentreRay);
        var turn = Turning(Key.E, Key.PadRightShoulder) - Turning(Key.Q, Key.PadLeftShoulder);
        moving.Turn(Vector3.UnitY * turn * rotationSpeed * Time.Delta);
        KeepClear(moving, cam.CentreRay.Origin);

        var extents = colBounds.Extents - new Vector3(Clearance);
        canPlace = !World.Physics.OverlapsBox(moving.Position, extents, moving.Rotation, obstacleMask, col)
            && !World.Physics.SolidsInBox(moving.Position, extents, moving.Rotation, hiddenObstacleMask, hidden).Exists(each => each != col);
        SetObjectColor(canPlace ? Color.Green : Color.Red);
        PlaceButton.Interactable = canPlace;
        Checked.Invoke(canPlace);
    }

    // The overlap box turns with the object, so it must be measured without the turn that the object starts with.
    static Bounds UnturnedBounds(Collider collider)
    {
        var rotation = collider.Owner.Rotation;
        collider.Owner.Rotation = Quaternion.Identity;
        var bounds = collider.Bounds;
        collider.Owner.Rotation = rotation;
        return bounds;
    }

    void SetLoose(SceneObject target, bool loose)
    {
        col?.IsTrigger = loose;
        rb?.IsKinematic = loose;
        target.SetLayerOfTree(loose ? Layers.PlacingObject : Layer.Default);
        PlaceButton.Owner.Active = loose;
    }

    void FollowView(SceneObject moving, Ray view)
    {
        (debugRay, debugHit) = (view, World.Physics.CastRay(view, rayLength, surfaceMask | obstacleMask, hitTriggers: false));
        if (debugHit is not { } hit)
            return;

        // On top of a wall or a ceiling it would be out of reach for good. It stays at its height, and so does not fit.
        var top = hit.Collider.Bounds.Max.Y;
        if (top < view.Origin.Y)
            moving.Position = hit.Point with { Y = top + colBounds.Extents.Y };
        else
            moving.Position = hit.Point with { Y = moving.Position.Y };
    }

    // A piece that is aimed at the floor by the player's feet stands off at arm's length, and one aimed at a wall or
    // beside it stands against the wall and not half inside it. What else is in the way still stops it from fitting.
    void KeepClear(SceneObject moving, Vector3 eye)
    {
        var extents = colBounds.Extents - new Vector3(Clearance);
        var aimedAt = moving.Position;
        var away = (moving.Position - eye) with { Y = 0 };
        var nearest = new Vector2(colBounds.Extents.X, colBounds.Extents.Z).Length() + Elbowroom;
        if (away.Length() < nearest)
        {
            var heading = away.LengthSquared() > 1e-6f ? Vector3.Normalize(away) : cam!.Owner.Forward with { Y = 0 };
            if (heading.LengthSquared() > 1e-6f)
                moving.Position = eye with { Y = moving.Position.Y } + Vector3.Normalize(heading) * nearest;
        }

        for (var step = 0; step < StepsOutOfWalls; step++)
        {
            var way = World.Physics.WayOutOfStructure(moving.Position, extents, moving.Rotation, obstacleMask, above: eye.Y);
            if (way == default)
                break;

            // Out on the player's side, never through to the far side of a wall.
            if (Vector3.Dot(way, eye - moving.Position) < 0)
            {
                moving.Position = aimedAt;
                break;
            }

            moving.Position += way;
        }
    }

    // The on-screen hints for these keys consume them, which is what keeps E from interacting.
    int Turning(Key key, Key padButton) =>
        !World.Input.IsModal && (World.Input.IsPhysicallyHeld(key) || World.Input.IsPhysicallyHeld(padButton)) ? 1 : 0;
}
