namespace BranchLine.Playtest;

/// <summary>
/// Finds what is drawn inside a turned box: the meshes of the scene's objects and the baked scenery, whether or not
/// they have anything to collide with. A colliding box says what is hard; this says what the player would see
/// passing through something, a fence's pickets or a curtain's folds as much as a wall.
/// </summary>
public sealed class DrawnInBox(World world)
{
    Scenery? scenery;
    Bounds[] sceneryBoxes = [];

    /// <summary>
    /// The first thing drawn inside the box, but for the objects within <paramref name="spared"/> and whatever lies no
    /// higher than <paramref name="floor"/> over the box's bottom (the floor it stands on, a rug, a kerb).
    /// </summary>
    public string? Inside(Vector3 centre, Vector3 extents, Quaternion rotation, float floor, Func<SceneObject, bool> spared)
    {
        var toBox = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var around = Bounds.Around(centre, new Vector3(2 * extents.Length()));
        var bottom = -extents.Y + floor;
        Vector3 Back(Vector3 point) => Vector3.Round(10 * (Vector3.Transform(point, rotation) + centre)) / 10;

        foreach (var renderer in world.Rendering.Meshes)
        {
            if (!renderer.Bounds.Overlaps(around) || spared(renderer.Owner))
                continue;
            foreach (var piece in renderer.Model.Pieces)
            {
                if (Reaches(piece.Mesh, renderer.Owner.ToWorld * toBox, extents, bottom) is { } point)
                    return $"{Named(renderer.Owner)} ({piece.Material.Name}, at {Back(point)})";
            }
        }

        if (world.Rendering.Scenery?.Scenery is not { } shown)
            return null;
        if (shown != scenery)
        {
            scenery = shown;
            sceneryBoxes = [.. shown.Placements.Select(each => each.Piece.Mesh.Bounds.Transformed(each.ToWorld))];
        }

        for (var i = 0; i < shown.Placements.Count; i++)
        {
            var placement = shown.Placements[i];
            if (sceneryBoxes[i].Overlaps(around) && Reaches(placement.Piece.Mesh, placement.ToWorld * toBox, extents, bottom) is { } point)
                return $"the scenery ({placement.Piece.Material.Name}, at {Back(point)})";
        }

        return null;
    }

    public static string Named(SceneObject thing) => thing.Parent is { } parent ? $"{Named(parent)}/{thing.Name}" : thing.Name;

    /// <summary>In the box's own frame, about where the first triangle that reaches into it does so.</summary>
    static Vector3? Reaches(Mesh mesh, Matrix4x4 toBox, Vector3 extents, float bottom)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = Vector3.Transform(vertices[indices[i]].Position, toBox);
            var b = Vector3.Transform(vertices[indices[i + 1]].Position, toBox);
            var c = Vector3.Transform(vertices[indices[i + 2]].Position, toBox);
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > bottom && Overlaps(a, b, c, extents))
                return Vector3.Clamp((a + b + c) / 3, -extents, extents);
        }

        return null;
    }

    /// <summary>Whether a triangle meets a box centred on the origin, by the separating axes of the two.</summary>
    static bool Overlaps(Vector3 a, Vector3 b, Vector3 c, Vector3 h)
    {
        if (MathF.Min(a.X, MathF.Min(b.X, c.X)) > h.X || MathF.Max(a.X, MathF.Max(b.X, c.X)) < -h.X
            || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > h.Y || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < -h.Y
            || MathF.Min(a.Z, MathF.Min(b.Z, c.Z)) > h.Z || MathF.Max(a.Z, MathF.Max(b.Z, c.Z)) < -h.Z)
        {
            return false;
        }

        Vector3 e0 = b - a, e1 = c - b, e2 = a - c;
        var normal = Vector3.Cross(e0, e1);
        if (MathF.Abs(Vector3.Dot(normal, a)) > Projected(h, normal))
            return false;

        ReadOnlySpan<Vector3> edges = [e0, e1, e2];
        ReadOnlySpan<Vector3> axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var edge in edges)
        {
            foreach (var axis in axes)
            {
                var across = Vector3.Cross(edge, axis);
                if (across.LengthSquared() < 1e-12f)
                    continue;
                float pa = Vector3.Dot(a, across), pb = Vector3.Dot(b, across), pc = Vector3.Dot(c, across);
                var radius = Projected(h, across);
                if (MathF.Min(pa, MathF.Min(pb, pc)) > radius || MathF.Max(pa, MathF.Max(pb, pc)) < -radius)
                    return false;
            }
        }

        return true;
    }

    static float Projected(Vector3 h, Vector3 axis) =>
        h.X * MathF.Abs(axis.X) + h.Y * MathF.Abs(axis.Y) + h.Z * MathF.Abs(axis.Z);
}
