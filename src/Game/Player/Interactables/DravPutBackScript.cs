namespace BranchLine.Game;

/// <summary>A place where a carried object of a certain name can be put down. The object takes this one's pose.</summary>
public sealed class DravPutBackScript : Component
{
    /// <summary>If set, the spot takes whatever is named like this object.</summary>
    public SceneObject? myPickupObject;
    public float interactionDistance = 2;
    public string objectNameToMatch = "";

    /// <summary>What the spot is offered as, in place of the carried object's own words for being put down.</summary>
    public string Prompt = "";

    public readonly SceneEvent CallActionOnPick = [];
    public readonly SceneEvent CallActionOnPlace = [];

    /// <summary>The name up to its first space or bracket, so that "Parcel (2)" goes wherever "Parcel" does.</summary>
    public static string generateMatchStringFromGameObject(SceneObject thing) => MatchPartOf(thing.Name).ToString();

    public bool putBackMatchesGameObject(SceneObject thing) => MatchPartOf(thing.Name).SequenceEqual(objectNameToMatch);

    public void assignMatchingForGameObject(SceneObject thing) => objectNameToMatch = generateMatchStringFromGameObject(thing);

    public void setInteractionDistance(float distance) => interactionDistance = distance;

    public float getInteractionDistance() => interactionDistance;

    /// <summary>Adds a spot to the scene with the pose and shape that the pick-up has now.</summary>
    internal static void GenerateFor(DravInteractablePickupScript pickup)
    {
        var thing = pickup.Owner;
        var spot = new SceneObject(thing.Name + "PutBackObject")
        {
            Position = thing.Position,
            Rotation = thing.Rotation,
            LocalScale = thing.LocalScale,
        };

        if (CopyOfCollider(thing) is { } collider)
        {
            spot.Add(collider);
        }
        else
        {
            Log.Warning($"DravInteractablePickupScript:: Game Object '{thing.Name}' is attempting to auto-generate a "
                + "Put Back object for an unhandled Collider Type.");
        }
        spot.Add(new DravPutBackScript { myPickupObject = thing, interactionDistance = pickup.interactionDistance });
        spot.SetParent(null);
    }

    protected override void OnCreated()
    {
        Owner.Get<Collider>()?.IsTrigger = true;
        Owner.Layer = Layers.PutBackObjects;
        if (myPickupObject is not null)
            assignMatchingForGameObject(myPickupObject);
    }

    static ReadOnlySpan<char> MatchPartOf(ReadOnlySpan<char> name) =>
        name.IndexOfAny(' ', '(') is >= 0 and var end ? name[..end] : name;

    static Collider? CopyOfCollider(SceneObject thing) =>
        thing.Get<MeshCollider>() is { } hull ? new MeshCollider { Mesh = hull.Mesh, Centre = hull.Centre }
        : thing.Get<SphereCollider>() is { } ball ? new SphereCollider { Radius = ball.Radius, Centre = ball.Centre }
        : thing.Get<CapsuleCollider>() is { } pill
            ? new CapsuleCollider { Height = pill.Height, Radius = pill.Radius, Centre = pill.Centre }
        : thing.Get<BoxCollider>() is { } box ? new BoxCollider { Size = box.Size, Centre = box.Centre }
        : null;
}
