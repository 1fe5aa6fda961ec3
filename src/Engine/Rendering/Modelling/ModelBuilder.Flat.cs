namespace BranchLine.Engine;

// Shapes made of flat faces.
public sealed partial class ModelBuilder
{
    static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
    static readonly Vector2[] Quadrants = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];

    /// <summary>A box centred on <paramref name="at"/>.</summary>
    public ModelBuilder Box(Vector3 size, Vector3 at, Finish finish, Vector3 euler = default) =>
        BevelledBox(size, 0, at, finish, euler);

    public ModelBuilder Box(Bounds box, Finish finish) => Box(box.Size, box.Centre, finish);

    /// <summary>A box without its back (-z) and its underside, for small things that come by the hundred.</summary>
    public ModelBuilder Relief(Vector3 size, Vector3 at, Finish finish) => this
        .Quad(size.AsVector2(), at + Vector3.UnitZ * size / 2, finish)
        .Quad(new(size.X, size.Z), at + Vector3.UnitY * size / 2, finish, new(-90, 0, 0))
        .Quad(new(size.Z, size.Y), at + Vector3.UnitX * size / 2, finish, new(0, 90, 0))
        .Quad(new(size.Z, size.Y), at - Vector3.UnitX * size / 2, finish, new(0, -90, 0));

    /// <summary>A box whose edges are cut back by <paramref name="bevel"/>: 44 triangles against a plain box's 12.</summary>
    public ModelBuilder BevelledBox(Vector3 size, float bevel, Vector3 at, Finish finish, Vector3 euler = default)
    {
        var pose = Pose(at, euler);
        var inner = Vector3.Max(size / 2 - new Vector3(bevel), default);
        var cut = size / 2 - inner;
        for (var axis = 0; axis < 3; axis++)
        {
            var (n, u, v) = (Axes[axis], Axes[(axis + 1) % 3], Axes[(axis + 2) % 3]);
            foreach (var side in (ReadOnlySpan<Vector3>)[n, -n])
            {
                Face(pose, side, finish,
                    Corner(side - u - v, n), Corner(side + u - v, n), Corner(side + u + v, n), Corner(side - u + v, n));
            }

            foreach (var quadrant in bevel > 0 ? Quadrants : [])
            {
                var edge = u * quadrant.X + v * quadrant.Y;
                Face(pose, edge, finish, Corner(edge - n, u), Corner(edge + n, u), Corner(edge + n, v), Corner(edge - n, v));
                foreach (var tip in axis == 0 ? (ReadOnlySpan<Vector3>)[edge + n, edge - n] : [])
                    Face(pose, tip, finish, Corner(tip, n), Corner(tip, u), Corner(tip, v));
            }
        }

        return this;

        Vector3 Corner(Vector3 signs, Vector3 onFace) => signs * (inner + cut * onFace);
    }

    /// <summary>A bar between two points. <paramref name="section"/> is its width and its height.</summary>
    public ModelBuilder Beam(Vector3 from, Vector3 to, Vector2 section, Finish finish) =>
        Box(new(section, Vector3.Distance(from, to)), (from + to) / 2, finish, Rotations.Facing(to - from).ToEuler());

    /// <summary>One convex face, on the side that <paramref name="towards"/> points to. Its corners go either way.</summary>
    public ModelBuilder Face(Vector3 towards, Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        var outwards = Vector3.Dot(normal, towards) < 0 ? -normal : normal;
        return normal == default ? this : Face(Matrix4x4.Identity, outwards, finish, corners);
    }

    /// <summary>A rectangle that faces +z, textured by the metre. Turned by x = -90 it faces up.</summary>
    public ModelBuilder Quad(Vector2 size, Vector3 at, Finish finish, Vector3 euler = default)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return Face(Pose(at, euler), Vector3.UnitZ, finish, new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0));
    }

    /// <summary>A rectangle that faces +z and shows its whole texture once, readable from that side.</summary>
    public ModelBuilder Picture(Vector2 size, Vector3 at, Finish finish, Vector3 euler = default) =>
        PictureFace(Quadrants, size / 2, Pose(at, euler), finish);

    /// <summary>A round <see cref="Picture"/>.</summary>
    public ModelBuilder Disc(float radius, Vector3 at, Finish finish, Vector3 euler = default, int sides = 24)
    {
        sides = Sides(sides);
        return PictureFace([.. Enumerable.Range(0, sides).Select(i => OnCircle((float)i / sides))],
            new(radius), Pose(at, euler), finish);
    }

    /// <summary>An outline in x and y, which may be concave, made <paramref name="depth"/> thick about z = 0.</summary>
    public ModelBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Vector3 at, Finish finish, Vector3 euler = default)
    {
        var pose = Pose(at, euler);
        var corners = Contour.Anticlockwise(outline);
        var half = depth / 2;
        foreach (var (a, b, c) in Contour.Triangles(corners))
        {
            Face(pose, Vector3.UnitZ, finish, new(a, half), new(b, half), new(c, half));
            Face(pose, -Vector3.UnitZ, finish, new(a, -half), new(b, -half), new(c, -half));
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            if (a != b)
                Face(pose, new(b.Y - a.Y, a.X - b.X, 0), finish, new(a, -half), new(b, -half), new(b, half), new(a, half));
        }

        return this;
    }

    ModelBuilder Face(in Matrix4x4 pose, Vector3 normal, Finish finish, params ReadOnlySpan<Vector3> corners)
    {
        var draft = DraftOf(finish.Material);
        var first = draft.VertexCount;
        normal = Vector3.Normalize(Vector3.TransformNormal(normal, pose));

        // Mapped by position in the model, so that courses of brick run on from one shape into the next.
        var right = MathF.Abs(normal.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        var up = Vector3.Cross(right, normal);
        foreach (var corner in corners)
        {
            var position = Vector3.Transform(corner, pose);
            draft.Add(new(position, normal, new(Vector3.Dot(position, right), Vector3.Dot(position, up)), finish.Tint));
        }

        draft.JoinFan(first);
        return this;
    }

    ModelBuilder PictureFace(Vector2[] unitCorners, Vector2 extents, in Matrix4x4 pose, Finish finish)
    {
        var draft = DraftOf(finish.Material);
        var first = draft.VertexCount;
        foreach (var corner in unitCorners)
        {
            // Whoever stands at +z has +x on their left.
            var uv = new Vector2(1 - corner.X, 1 + corner.Y) / 2;
            draft.Add(new(Vector3.Transform(new Vector3(corner * extents, 0), pose), pose.Z.AsVector3(), uv, finish.Tint));
        }

        draft.JoinFan(first);
        return this;
    }
}
