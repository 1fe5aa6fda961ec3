namespace BranchLine.Engine;

public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>A collider that fills a box of its object's space, such as a model's bounds.</summary>
    public static BoxCollider Filling(Bounds box) => new() { Centre = box.Centre, Size = box.Size };

    internal override Convex Measure() => new(WorldCentre, Owner.Rotation, Vector3.Abs(Size) * Stretch / 2);
}
