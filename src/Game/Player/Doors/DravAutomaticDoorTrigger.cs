/*
 * Makes its object a trigger volume and asks the listed doors to open when a collider with a
 * wanted tag enters, and again while it stays if so set. The flag targetPresent remembers that
 * they have been asked, so that the repeated requests are silent. Nothing here closes a door.
 */
namespace BranchLine.Game;

/// <summary>Opens sliding doors for whoever comes near. Its volume is its object's scale.</summary>
public sealed class DravAutomaticDoorTrigger : Component, ITriggerListener
{
    public const string CharacterTag = "AICharacter";

    public string[] targetTag = ["Player", CharacterTag];
    public bool keepDoorsOpenIfPlayerPresent = true;
    public DravSlidingDoor[] doorsToRemotelyControl = [];

    BoxCollider? myCollider;
    bool targetPresent;

    public void OnTriggerEntered(Collider other)
    {
        if (IsTarget(other))
            OpenDoors(makeSound: true);
    }

    public void OnTriggerStayed(Collider other)
    {
        // Makes a sound only if the flag has been cleared since the last request, as it is when a
        // target leaves.
        if (keepDoorsOpenIfPlayerPresent && IsTarget(other))
            OpenDoors(makeSound: !targetPresent);
    }

    /// <summary>
    /// A collider with any other tag leaves the flag as it was.
    /// </summary>
    public void OnTriggerLeft(Collider other) => targetPresent &= !IsTarget(other);

    protected override void OnCreated()
    {
        Owner.Layer = Layers.Ignore;
        // A box already on the object is reused, but its size is replaced.
        myCollider = Owner.Get<BoxCollider>() ?? Owner.Add(new BoxCollider());
        (myCollider.IsTrigger, myCollider.Size) = (true, Vector3.One);
        if (doorsToRemotelyControl.Length == 0)
        {
            Log.Error($"DravAutomaticDoorTrigger:: Trigger '{Owner.Name}' has no doors listed in the scene data. "
                + "No doors will be opened or closed by this trigger!");
        }
    }

    bool IsTarget(Collider other) => Array.IndexOf(targetTag, other.Owner.Tag) >= 0;

    void OpenDoors(bool makeSound)
    {
        targetPresent = true;
        foreach (var door in doorsToRemotelyControl)
            door.RemotelyOpenDoor(makeSound);
    }
}
