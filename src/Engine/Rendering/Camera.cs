namespace BranchLine.Engine;

/// <summary>A view along its object's forward axis. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The player's view, whether or not another camera is drawn in its place just now.</summary>
    public static Camera? Main => World.Current.Rendering.MainCamera;

    public bool IsMain { get; init; }

    /// <summary>Of the running cameras, the one with the highest priority is drawn.</summary>
    public int Priority { get; init; }

    /// <summary>Degrees from the bottom of the picture to its top, in a window as wide as the design size or wider.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; init; } = 0.05f;
    public float Far { get; init; } = 600;

    public Ray CentreRay => new(Owner.Position, Owner.Forward);

    /// <summary>
    /// A narrow window sees more above and below, and no less at the sides. So the picture scales just as the interface
    /// does, and a gauge that stands beside a machine does so in every window.
    /// </summary>
    public float FocalLengthInPixels =>
        Canvas.DesignSize.Y * Canvas.ScaleFor(World.ScreenSize) / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var local = new Vector3(screenPoint - World.ScreenSize / 2, FocalLengthInPixels);
        return new Ray(Owner.Position, Owner.Rotation.Rotate(Vector3.Normalize(local)));
    }

    /// <summary>Where a point lands on the screen; z is its depth. A point behind the camera lands mirrored.</summary>
    public Vector3 ToScreen(Vector3 point)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Rotate(point - Owner.Position);
        var depth = local.Z == 0 ? 1e-6f : local.Z;
        return new Vector3(World.ScreenSize / 2 + local.AsVector2() * FocalLengthInPixels / depth, local.Z);
    }

    protected override void OnEnabled() => World.Rendering.Cameras.Add(this);

    protected override void OnDisabled() => World.Rendering.Cameras.Remove(this);
}
