/*
 * Places the sponge at a surface and switches its visibility, its animator and isCleaning as one.
 * SurfaceToMove must be set before startCleaning, which otherwise returns with nothing changed.
 * Stopping leaves the sponge's pose as it is.
 */
namespace BranchLine.Game;

/// <summary>The sponge that is seen on the wall while a patch is scrubbed. Its object has an animator.</summary>
public sealed class SpongeMovement : Component
{
    public required SceneObject ObjectToMove;
    public Collider? SurfaceToMove;
    public float moveSpeed = 10;
    public bool isCleaning;

    public static SpongeMovement? instance => Singleton<SpongeMovement>.Instance;

    public void startCleaning()
    {
        if (SurfaceToMove?.Owner.Position is not { } place)
            return;
        var rotation = Owner.Rotation;
        var tilted = Rotations.Between(Owner.Up, place.Unit()) * rotation;
        Owner.SetWorldPose(place, tilted with { Y = rotation.Y });
        SetCleaning(true);
    }

    public void stopCleaning() => SetCleaning(false);

    protected override void OnCreated() => Singleton<SpongeMovement>.Claim(this);

    /// <summary>
    /// One value drives all three, so the flag cannot disagree with what is seen.
    /// </summary>
    void SetCleaning(bool cleaning) => isCleaning = ObjectToMove.Active = Owner.Require<Animator>().Enabled = cleaning;
}
