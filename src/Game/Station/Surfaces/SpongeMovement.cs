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
        var tilted = TurnBetween(Owner.Up, place.Unit()) * rotation;
        Owner.SetWorldPose(place, tilted with { Y = rotation.Y });
        SetCleaning(true);
    }

    public void stopCleaning() => SetCleaning(false);

    protected override void OnCreated() => Singleton<SpongeMovement>.Claim(this);

    static Quaternion TurnBetween(Vector3 from, Vector3 to) =>
        new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to)) is var turn && turn.Length() > 1e-5f
            ? Quaternion.Normalize(turn)
            : Quaternion.Identity;

    void SetCleaning(bool cleaning) => isCleaning = ObjectToMove.Active = Owner.Require<Animator>().Enabled = cleaning;
}
