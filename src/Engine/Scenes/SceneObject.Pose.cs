namespace BranchLine.Engine;

// Metres; x right, y up, z forward. Angles are degrees: positive x looks down, positive y turns right.
public sealed partial class SceneObject
{
    Matrix4x4 toWorld;
    Quaternion worldRotation;
    Vector3 worldScale;
    bool poseIsStale = true;

    /// <summary>
    /// Raised when this object or an ancestor moves, and then not again until someone has read its world pose.
    /// A listener should only take note: the move may be half done.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set => SetPose(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => SetPose(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => SetPose(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The product of the local scales down to here: exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale
    {
        get => Fresh().worldScale;
        set => LocalScale = Parent is null ? value : Divide(value, Parent.Scale);
    }

    public Vector3 Euler => Rotation.ToEuler();

    public Matrix4x4 ToWorld => Fresh().toWorld;
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);
    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, ToWorld);

    public Vector3 PointToLocal(Vector3 point) =>
        Matrix4x4.Invert(ToWorld, out var toLocal) ? Vector3.Transform(point, toLocal) : Vector3.Zero;

    public void SetWorldPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns about the object's own axes.</summary>
    public void Turn(Vector3 euler) => LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(euler));

    /// <summary>Turns about an axis of the world.</summary>
    public void TurnAbout(Vector3 axis, float degrees) => Rotation = Rotations.About(axis, degrees) * Rotation;

    public void LookAt(Vector3 point) => Rotation = Rotations.Facing(point - Position);

    static Vector3 Divide(Vector3 a, Vector3 b) => b.X * b.Y * b.Z == 0 ? a : a / b;

    void SetPose<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        PoseChanged();
    }

    void PoseChanged()
    {
        if (poseIsStale)
            return;
        poseIsStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.PoseChanged();
    }

    SceneObject Fresh()
    {
        if (!poseIsStale)
            return this;
        poseIsStale = false;
        toWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        toWorld.Translation = LocalPosition;
        (worldRotation, worldScale) = (LocalRotation, LocalScale);
        if (Parent?.Fresh() is { } parent)
        {
            toWorld *= parent.toWorld;
            worldRotation = parent.worldRotation * worldRotation;
            worldScale *= parent.worldScale;
        }

        return this;
    }
}
