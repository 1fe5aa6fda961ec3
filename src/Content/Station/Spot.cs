namespace BranchLine.Content;

/// <summary>A named place, and the space that is kept clear there.</summary>
/// <param name="Position">The middle of its foot. For something flat on a wall, the middle of its lower edge.</param>
/// <param name="Yaw">Where its front faces, in degrees: see <see cref="Compass"/>.</param>
/// <param name="Size">Width, height and depth, as it faces.</param>
public sealed record Spot(Vector3 Position, float Yaw = Compass.North, Vector3 Size = default)
{
    public Quaternion Rotation => Rotations.Yaw(Yaw);
    public Vector3 Centre => At(0, Size.Y / 2, 0);
    public Matrix4x4 ToWorld => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };
    public Bounds Bounds => Bounds.Around(new(0, Size.Y / 2, 0), Size).Transformed(ToWorld);

    /// <summary>A point given in the spot's own axes.</summary>
    public Vector3 At(float right, float up, float ahead) => Position + Rotation.Rotate(new(right, up, ahead));

    /// <summary>Where someone stands to face the spot.</summary>
    public Spot Approach(float distance) => new(At(0, 0, distance).Flat(), Yaw + 180);

    /// <summary>Adds an empty object here, under a parent that stands at the origin.</summary>
    public SceneObject Mark(SceneObject parent, string name) => parent.AddChild(name, Position, Yaw);
}
