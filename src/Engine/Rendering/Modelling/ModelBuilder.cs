using System.Runtime.CompilerServices;

namespace BranchLine.Engine;

/// <summary>
/// Makes a model out of simple shapes, merged into one piece for each material. A shape takes its measures, its place,
/// its finish and then a turn in degrees. Texture coordinates count metres, except on pictures, so a material's
/// <see cref="Material.TextureScale"/> is its repeats to the metre. By convention a model's front faces +z.
/// </summary>
public sealed partial class ModelBuilder
{
    readonly OrderedDictionary<Material, MeshDraft> drafts = [];

    /// <summary>
    /// The share of their sides that round shapes are given, for a copy to be seen from afar. The shapes and their
    /// materials come in the same order whatever it is, so such a copy can stand in for the whole model.
    /// </summary>
    public float Detail { get; init; } = 1;

    public Model Build() => new([.. drafts.Select(draft => new ModelPiece(draft.Value.ToMesh(), draft.Key))]);

    /// <summary>
    /// Builds a model whole, and again at each <see cref="Detail"/> that takes over from so many metres away, nearest first.
    /// </summary>
    public static Model WithPlainerCopies(Func<float, Model> build, params ReadOnlySpan<(float From, float Detail)> copies)
    {
        var model = build(copies.IsEmpty ? 1 : copies[^1].Detail);
        for (var i = copies.Length - 1; i >= 0; i--)
            model = build(i == 0 ? 1 : copies[i - 1].Detail).WithFar(model, copies[i].From);
        return model;
    }

    public ModelBuilder Add(Model model, Vector3 at = default, Vector3 euler = default, float scale = 1) =>
        Add(model, at, euler, new Vector3(scale));

    public ModelBuilder Add(Model model, Vector3 at, Vector3 euler, Vector3 scale) =>
        Add(model, Matrix4x4.CreateScale(scale) * Pose(at, euler));

    [OverloadResolutionPriority(-1)] // So that a bare "new(x, y, z)" is taken for a place.
    public ModelBuilder Add(Model model, Matrix4x4 pose)
    {
        Matrix4x4.Invert(pose, out var inverse);
        var normalPose = Matrix4x4.Transpose(inverse);
        var mirrors = pose.GetDeterminant() < 0;
        foreach (var (mesh, material) in model.Pieces)
        {
            var draft = DraftOf(material);
            var first = draft.VertexCount;
            var keepReadable = mirrors && material.Texture is { Tiles: false };
            foreach (var (position, normal, uv, color) in mesh.Vertices)
            {
                var turned = Vector3.Normalize(Vector3.TransformNormal(normal, normalPose));
                draft.Add(new(Vector3.Transform(position, pose), turned, keepReadable ? uv with { X = 1 - uv.X } : uv, color));
            }

            for (var i = 0; i < mesh.Indices.Length; i += 3)
                draft.Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Some shapes that are placed and turned as one.</summary>
    public ModelBuilder Group(Vector3 at, Vector3 euler, Action<ModelBuilder> shapes) => Add(Part(shapes), at, euler);

    public ModelBuilder Repeat(int count, Vector3 step, Action<ModelBuilder> shapes)
    {
        var part = Part(shapes);
        return Each(count, (_, i) => Add(part, step * i));
    }

    /// <summary>Copies of some shapes, evenly round an axis through the origin: y unless another is given.</summary>
    public ModelBuilder Around(int count, Action<ModelBuilder> shapes, Vector3? axis = null)
    {
        var part = Part(shapes);
        var step = 360f / count;
        return Each(count, (_, i) => Add(part, Matrix4x4.CreateFromQuaternion(Rotations.About(axis ?? Vector3.UnitY, step * i))));
    }

    /// <summary>A loop inside a chain, for shapes that differ from one to the next.</summary>
    public ModelBuilder Each(int count, Action<ModelBuilder, int> shapes)
    {
        for (var i = 0; i < count; i++)
            shapes(this, i);
        return this;
    }

    /// <summary>The shapes, and their mirror image on the other side of x = 0. Pictures stay readable.</summary>
    public ModelBuilder MirrorX(Action<ModelBuilder> shapes) => Mirror(Part(shapes), new(-1, 1, 1));

    /// <summary>The shapes, and their mirror image on the other side of z = 0. Pictures stay readable.</summary>
    public ModelBuilder MirrorZ(Action<ModelBuilder> shapes) => Mirror(Part(shapes), new(1, 1, -1));

    ModelBuilder Mirror(Model part, Vector3 flip) => Add(part).Add(part, Matrix4x4.CreateScale(flip));

    Model Part(Action<ModelBuilder> shapes)
    {
        var part = new ModelBuilder { Detail = Detail };
        shapes(part);
        return part.Build();
    }

    /// <summary>A round shape's sides, at this builder's detail.</summary>
    int Sides(int sides) => Math.Max(3, (int)MathF.Round(sides * Detail));

    static Matrix4x4 Pose(Vector3 at, Vector3 euler) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler)) with { Translation = at };

    /// <summary>The point of the unit circle at a fraction of a whole turn.</summary>
    static Vector2 OnCircle(float turns) => new(float.CosPi(2 * turns), float.SinPi(2 * turns));

    MeshDraft DraftOf(Material material) => drafts.TryGetValue(material, out var draft) ? draft : drafts[material] = new();
}
