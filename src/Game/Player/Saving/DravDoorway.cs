namespace BranchLine.Game;

/// <summary>The way to another of the kit's scenes, and back. It is a cube of one metre: scale its object to fit.</summary>
public sealed class DravDoorway : Component, ITriggerListener
{
    public required int connectedSceneIndex;

    /// <summary>Where the centre of the player's capsule arrives from that scene. Keep it clear of the doorway.</summary>
    public required SceneObject doorwayEntranceTransform;

    public bool autoSaveOnExit = true;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != "Player" || DravSaveLoadManager.Instance is not { IsBusy: false } manager)
            return;

        Owner.Require<BoxCollider>().Enabled = false;
        if (autoSaveOnExit)
            manager.ChangeSceneToAndAutoSave(connectedSceneIndex);
        else
            manager.ChangeSceneToNoSave(connectedSceneIndex);
    }

    protected override void OnCreated()
    {
        var zone = Owner.Get<BoxCollider>() ?? Owner.Add(new BoxCollider());
        (zone.IsTrigger, zone.Size) = (true, Vector3.One);
    }
}
