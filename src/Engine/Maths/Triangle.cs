/*
 * Measures a triangle from its corners; swapping two flips the normal.
 */
namespace BranchLine.Engine;

public readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>
    /// Normalizing a zero cross product would give NaN.
    /// </summary>
    public Vector3 Normal => Vector3.Cross(B - A, C - A) is var across && across != default ? Vector3.Normalize(across) : default;
    public float Area => Vector3.Cross(B - A, C - A).Length() / 2;
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));
}
