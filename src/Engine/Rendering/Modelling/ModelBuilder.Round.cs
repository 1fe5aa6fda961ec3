namespace BranchLine.Engine;

// Shapes that are turned about y or swept along a path.
public sealed partial class ModelBuilder
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    const float SmoothBend = 0.72f;

    /// <summary>Upright, and centred on <paramref name="at"/>.</summary>
    public ModelBuilder Cylinder(
        float radius, float height, Vector3 at, Finish finish, Vector3 euler = default, int sides = 12) =>
        Cone(radius, radius, height, at, finish, euler, sides);

    /// <summary>Upright, and centred on <paramref name="at"/>, with a radius for each end.</summary>
    public ModelBuilder Cone(
        float bottom, float top, float height, Vector3 at, Finish finish, Vector3 euler = default, int sides = 12) =>
        Lathe([new(0, -height / 2), new(bottom, -height / 2), new(top, height / 2), new(0, height / 2)],
            at, finish, euler, sides);

    public ModelBuilder Sphere(float radius, Vector3 at, Finish finish, int sides = 12)
    {
        sides = Sides(sides);
        return Lathe(Arc(default, radius, -0.25f, 0.25f, Math.Max(sides / 2, 3)), Pose(at, default), finish, sides, smoothBend: -1);
    }

    public ModelBuilder Ellipsoid(Vector3 radii, Vector3 at, Finish finish, Vector3 euler = default, int sides = 12) =>
        Add(Part(ball => ball.Sphere(1, default, finish, sides)), at, euler, radii);

    /// <summary>A rod with round ends, whose centres are the two points.</summary>
    public ModelBuilder Capsule(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 10)
    {
        var top = new Vector2(0, Vector3.Distance(from, to));
        var pose = Matrix4x4.CreateFromQuaternion(Rotations.Between(Vector3.UnitY, to - from)) with { Translation = from };
        return Lathe(
            [.. Arc(default, radius, -0.25f, 0, 3), .. Arc(top, radius, 0, 0.25f, 3)], pose, finish, Sides(sides), SmoothBend);
    }

    /// <summary>A ring that lies flat. <paramref name="thickness"/> is the radius of its wire.</summary>
    public ModelBuilder Torus(
        float radius, float thickness, Vector3 at, Finish finish, Vector3 euler = default, int sides = 16)
    {
        sides = Sides(sides);
        return Lathe(Arc(new(radius, 0), thickness, -0.5f, 0.5f, Math.Max(sides * 3 / 8, 4)),
            Pose(at, euler), finish, sides, smoothBend: -1);
    }

    /// <summary>
    /// Turns a profile of (radius, height) points about y. Go up the outside; to hollow it, go on down the inside.
    /// Gentle bends are shaded smooth, and sharp ones stay sharp.
    /// </summary>
    public ModelBuilder Lathe(
        ReadOnlySpan<Vector2> profile, Vector3 at, Finish finish, Vector3 euler = default, int sides = 12) =>
        Lathe(profile, Pose(at, euler), finish, Sides(sides), SmoothBend);

    /// <summary>A rod with flat ends.</summary>
    public ModelBuilder Tube(Vector3 from, Vector3 to, float radius, Finish finish, int sides = 8) =>
        Tube([from, to], radius, finish, sides);

    /// <summary>A pipe, rope or rail through the points of a path.</summary>
    public ModelBuilder Tube(ReadOnlySpan<Vector3> path, float radius, Finish finish, int sides = 8)
    {
        sides = Sides(sides);
        var draft = DraftOf(finish.Material);
        var first = draft.VertexCount;
        var rings = new Vector3[path.Length * (sides + 1)];
        var (frame, heading, length) = (Quaternion.Identity, Vector3.UnitZ, 0f);
        for (var i = 0; i < path.Length; i++)
        {
            var (before, after) = (path[i] - path[Math.Max(i - 1, 0)], path[Math.Min(i + 1, path.Length - 1)] - path[i]);
            var along = before.Unit() + after.Unit();
            (frame, heading, length) = (Rotations.Between(heading, along) * frame, along, length + before.Length());
            for (var side = 0; side <= sides; side++)
            {
                var normal = frame.Rotate(new Vector3(OnCircle((float)side / sides), 0));
                var position = rings[i * (sides + 1) + side] = path[i] + normal * radius;
                draft.Add(new(position, normal, new(MathF.Tau * radius * side / sides, length), finish.Tint));
            }
        }

        draft.JoinRows(first, sides + 1);
        return Face(path[0] - path[1], finish, rings.AsSpan(0, sides)).Face(heading, finish, rings.AsSpan(^sides..));
    }

    ModelBuilder Lathe(ReadOnlySpan<Vector2> profile, Matrix4x4 pose, Finish finish, int sides, float smoothBend)
    {
        var draft = DraftOf(finish.Material);
        var first = draft.VertexCount;
        var (girth, length) = (0f, 0f);
        foreach (var point in profile)
            girth = MathF.Max(girth, MathF.Tau * point.X);
        for (var i = 0; i < profile.Length; i++)
        {
            var (before, after) =
                (profile[i] - profile[Math.Max(i - 1, 0)], profile[Math.Min(i + 1, profile.Length - 1)] - profile[i]);
            var (below, above) = (new Vector3(before.Y, -before.X, 0).Unit(), new Vector3(after.Y, -after.X, 0).Unit());
            length += before.Length();
            if (below != default && above != default && Vector3.Dot(below, above) < smoothBend)
            {
                Ring(profile[i], below);
                Ring(profile[i], above);
            }
            else
            {
                Ring(profile[i], below + above == default ? Vector3.UnitY : (below + above).Unit());
            }
        }

        draft.JoinRows(first, sides + 1);
        return this;

        void Ring(Vector2 point, Vector3 slope)
        {
            for (var side = 0; side <= sides; side++)
            {
                var round = OnCircle((float)side / sides);
                var position = Vector3.Transform(new Vector3(round.X * point.X, point.Y, round.Y * point.X), pose);
                var normal = Vector3.TransformNormal(new Vector3(round.X * slope.X, slope.Y, round.Y * slope.X), pose);
                draft.Add(new(position, normal, new(girth * side / sides, length), finish.Tint));
            }
        }
    }

    /// <summary>Points of a circle, between two fractions of a whole turn.</summary>
    static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => centre + radius * OnCircle(float.Lerp(from, to, (float)i / steps))),
    ];
}
