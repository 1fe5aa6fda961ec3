namespace BranchLine.Game;

/// <summary>Uses the item up, and throws what is left of it ahead of the player.</summary>
public sealed class DemoInventoryConsumer : DravInventoryConsumer
{
    const float ThrowSpeed = 2.5f, Tumble = 8, LitterLife = 30;

    public required AudioClip ConsumeSound;

    /// <summary>It needs a rigid body, and an audio source: the sound outlasts the item.</summary>
    public required Func<SceneObject> DiscardedPiece;

    public override void consumeItem()
    {
        if (consumptionStarted)
            return;

        base.consumeItem();
        var piece = DiscardedPiece();
        piece.Position = Singleton<DravInteractionManagerScript>.Required.ReturnObjectTossLoction;
        var body = World.Scenes.Spawn(piece).Require<RigidBody>();
        (body.Velocity, body.AngularVelocity) = (Camera.Main!.Owner.Forward * ThrowSpeed, Random.InUnitSphere() * Tumble);
        body.CallLater(LitterLife, piece.Destroy);
        piece.Require<AudioSource>().Play(ConsumeSound);
        finishConsumption();
    }
}
