using static BranchLine.Game.DravInteractableBaseScript;

namespace BranchLine.Game;

// Into the hand and out of it again.
public sealed partial class DravInteractionManagerScript
{
    /// <summary>The share of the way to its carrying pose that a held object turns in each frame.</summary>
    const float SettleInHand = 0.2f;

    /// <summary>Points in the camera's terms. They are hung on it once the player exists.</summary>
    public required SceneObject interactionObjectPickupLocation, interactionObjectExamineLocation, interactionObjectTossLocation;
    public required SceneObject interactionInventoryLocation;
    public float tossImpulseFactor = 2.5f;

    public SceneObject? currentHeldObject { get => field.IfAlive(); set; }

    /// <summary>Where a task puts what it hands to the player.</summary>
    public Vector3 ReturnObjectTossLoction => interactionObjectTossLocation.Position;

    DravInteractablePickupScript? HeldPickup => currentHeldObject?.Get<DravInteractablePickupScript>();

    public SceneObject? getHeldObject() => currentHeldObject;

    public eInteractionType getHeldObjectType() =>
        currentHeldObject?.Get<DravInteractableBaseScript>()?.getInteractionType() ?? eInteractionType.NULL_TYPE;

    /// <summary>Raises no pick-up event and plays no sound.</summary>
    public void moveObjectToPlayersHand(SceneObject thing)
    {
        Stow(thing, interactionObjectPickupLocation);
        thing.LocalScale = new Vector3(thing.Get<IScaledInHand>()?.scaleDownValue ?? 1);
        currentHeldObject = thing;
        if (thing == currentInteractableObject)
            Target(null, null);
    }

    /// <summary>
    /// Gives the held object to the caller, who must place it: it stays kinematic, a trigger and unseen by rays.
    /// </summary>
    public void RemoveObjectFromHand(ref SceneObject? thing)
    {
        thing = currentHeldObject;
        if (thing is null)
            return;

        if (HeldPickup is { } pickup && pickup.isCurrentlyPickedUp())
            pickup.doPickupPutdown(putback: false);
        thing.SetParent(null);
        EmptyHand();
    }

    /// <summary>As if the player had used that spot, wherever it is.</summary>
    public void PutHeldObjectOn(DravPutBackScript spot)
    {
        if (currentHeldObject is { } held)
            PutDown(held, spot);
    }

    public void DestroyHeldObject()
    {
        var thing = currentHeldObject;
        EmptyHand();
        thing?.Destroy();
    }

    public void holdObjectFromGameLoad(DravInteractablePickupScript pickup)
    {
        pickup.SetAsPickedUpForGameLoad();
        moveObjectToPlayersHand(pickup.Owner);
    }

    public void tossObject(DravInteractablePickupScript pickup)
    {
        var (thing, ahead) = (pickup.Owner, View.Owner.Forward);
        if (thing == currentHeldObject)
            EmptyHand();

        Release(thing);
        var offset = Vector3.UnitY * pickup.tossOffsetUp + ahead * pickup.tossOffsetForward;
        thing.Position = ClearOfWalls(ReturnObjectTossLoction + offset);
        thing.Get<RigidBody>()?.AddImpulse(ahead * tossImpulseFactor * pickup.tossStrength);
        thing.SetLayerOfTree(Layers.PickupObjects);
        pickup.drop();
    }

    static void Stow(SceneObject thing, SceneObject location)
    {
        SetLoose(thing, false);
        thing.Position = location.Position;
        thing.SetParent(location);
        thing.SetLayerOfTree(Layers.ObjectExamination);
    }

    static void Release(SceneObject thing)
    {
        thing.SetParent(null);
        thing.LocalScale = Vector3.One;
        SetLoose(thing, true);
    }

    static void SetLoose(SceneObject thing, bool loose)
    {
        foreach (var collider in thing.AllInTree<Collider>())
            collider.IsTrigger = !loose;
        if (thing.Get<RigidBody>() is { } body)
            (body.IsKinematic, body.ContinuousDetection, body.Velocity, body.AngularVelocity) = (!loose, loose, default, default);
    }

    // Nose to a wall, the toss point is on its far side, and what was dropped there would be gone.
    Vector3 ClearOfWalls(Vector3 point)
    {
        var (eye, way) = (View.Owner.Position, point - View.Owner.Position);
        var wall = World.Physics.CastRay(new Ray(eye, way.Unit()), way.Length(), interactionLayerMask, hitTriggers: false);
        return wall is { } hit ? Vector3.Lerp(eye, hit.Point, 0.5f) : point;
    }

    void PlaceLocations()
    {
        SceneObject[] locations =
        [
            interactionObjectPickupLocation, interactionObjectExamineLocation,
            interactionObjectTossLocation, interactionInventoryLocation,
        ];
        if (locations.Any(location => location.IfAlive() is null))
        {
            Log.Error("DravInteractionManagerScript:: Player or its components are missing. Did you change the Player "
                + "Controller prefab, or forget to tag with 'Player' tag?");
        }
        foreach (var location in locations.Where(location => location.IfAlive() is not null))
        {
            // A mesh here only marks the point, for whoever is tuning it.
            location.GetInTree<MeshRenderer>()?.Owner.Destroy();
            View.Owner.AddChild(location);
        }
    }

    void PickUp(DravInteractablePickupScript pickup)
    {
        LiftOffSpot(pickup);
        pickup.drop();
        pickup.doPickupPutdown(putback: false);
        if (!pickup.IsDestroyed)
            moveObjectToPlayersHand(pickup.Owner);
        StopZooming();
    }

    static void LiftOffSpot(DravInteractablePickupScript pickup)
    {
        pickup.currentPutBack.IfAlive()?.CallActionOnPick.Invoke();
        pickup.currentPutBack = null;
    }

    void PutDown(SceneObject thing, DravPutBackScript spot)
    {
        // What a task handed over was never picked up, and would take this call for its pick-up.
        var pickup = HeldPickup;
        pickup?.SetAsPickedUpForGameLoad();
        pickup?.doPickupPutdown(putback: true);

        Release(thing);
        thing.SetWorldPose(spot.Owner.Position, spot.Owner.Rotation);
        thing.SetParent(spot.Owner);
        pickup?.currentPutBack = spot;
        spot.CallActionOnPlace.Invoke();

        thing.SetLayerOfTree(Layers.PickupObjects);
        if (thing == currentHeldObject)
            EmptyHand();
    }

    void EmptyHand()
    {
        EndExamination();
        currentHeldObject = null;
        Target(Targeted, null);
    }

    void PoseHeldObject()
    {
        if (HeldPickup is not { } pickup)
            return;

        if (examiningObject)
        {
            TurnUnderExamination(pickup);
            return;
        }

        var (thing, hand) = (pickup.Owner, interactionObjectPickupLocation);
        var carried = hand.Rotation * Rotations.Euler(lastObjectHeldRotation.ToEuler() + pickup.pickupRotationOffset);
        thing.SetWorldPose(hand.Position + pickup.pickupLocationOffset, Rotations.Blend(thing.Rotation, carried, SettleInHand));
        thing.LocalScale = pickup.pickupScaleOffset;
    }
}
