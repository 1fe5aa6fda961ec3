/*
 * Builds solids, signs and plainer copies with ModelBuilder and measures the triangles that come
 * out: by signed volume, by texture corners and by count.
 */
namespace BranchLine.Tests;

public sealed class ModelBuilderTests
{
    static readonly Color Any = Color.White;
    static readonly Vector3 Aside = new(3, -2, 1);

    /// <summary>
    /// The volumes are worked out by hand. The bevelled cube loses 12 × 0.02 × 1.6 along its edges
    /// and 8 × 0.0067 at its corners, 8 - 0.437 = 7.563; the outline is a 2 × 2 square less a notch
    /// of 1, times 2 deep. With 64 sides the round ones come within the 1 percent allowed.
    /// </summary>
    static readonly Dictionary<string, (Action<ModelBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(new(1, 2, 3), Aside, Any, new(20, 30, 40)), 6),
        ["bevelled box"] = (model => model.BevelledBox(new(2), 0.2f, Aside, Any), 7.56f),
        ["cone"] = (model => model.Cone(1, 0, 3, Aside, Any, sides: 64), MathF.PI),
        ["ellipsoid"] = (model => model.Ellipsoid(new(1, 2, 3), Aside, Any, sides: 64), 8 * MathF.PI),
        ["tube"] = (model => model.Tube(Aside, Aside + new Vector3(0, 3, -4), 1, Any, sides: 64), 5 * MathF.PI),
        ["concave outline"] = (model => model.Extrude([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2, Aside, Any), 6),
        ["mirrored boxes"] = (model => model.MirrorX(side => side.Box(new(1), Aside, Any)), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole, or a triangle that faces inwards, changes the signed volume of a solid that stands off the origin.
    [Theory, MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards(string name)
    {
        var builder = new ModelBuilder();
        Solids[name].Add(builder);
        var mesh = Assert.Single(builder.Build().Pieces).Mesh;

        // Each triangle makes a tetrahedron with the origin. Those of triangles that face the
        // origin count as negative, so that only the solid itself is left in the sum.
        var volume = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.Equal(1, volume / Solids[name].Volume, 0.01);
    }

    [Fact]
    public void A_sign_and_its_mirror_image_both_read_from_left_to_right()
    {
        var sign = new Material("Sign") { Texture = new(1, 1) };
        var model = new ModelBuilder().MirrorX(side => side.Picture(new(2, 1), new(5, 0, 0), sign, new(0, 30, 0))).Build();

        Assert.All(model.Pieces[0].Mesh.Vertices.ToArray().Chunk(4), corners =>
        {
            // A reader looks against the normal, so the right is taken from that; the leftmost
            // corner must have U = 0 on both quads.
            var readersRight = Rotations.Facing(-corners[0].Normal).Rotate(Vector3.UnitX);
            Assert.Equal(0, corners.MinBy(corner => Vector3.Dot(corner.Position, readersRight)).Uv.X);
        });
    }

    [Fact]
    public void A_plainer_copy_has_fewer_sides_throughout_and_stands_in_from_afar()
    {
        var brass = new Material("Brass");
        Model Build(float detail) => new ModelBuilder { Detail = detail }
            .Group(Aside, default, part => part.Sphere(1, default, Any, sides: 16))
            .Torus(1, 0.2f, Aside, brass, sides: 16)
            .Build();
        static int Triangles(Model model) => model.Pieces.Sum(piece => piece.Mesh.Indices.Length / 3);

        var (near, far) = (Build(1), Build(0.5f));
        var model = near.WithFar(far, from: 5);

        Assert.InRange(Triangles(far), 1, Triangles(near) / 2);
        Assert.Same(near.Pieces, model.At(4.9f).Pieces);
        Assert.Same(far, model.At(5.1f));
        // Full detail up to 5, half up to 12, a quarter beyond.
        var tiers = ModelBuilder.WithPlainerCopies(Build, (5, 0.5f), (12, 0.25f));
        Assert.Equal([Triangles(near), Triangles(far), Triangles(Build(0.25f))],
            new[] { 4.9f, 5.1f, 12.1f }.Select(distance => Triangles(tiers.At(distance))));
        // Without the sphere the far copy has other pieces than the near one, which is refused.
        Assert.Throws<ArgumentException>(() => near.WithFar(new ModelBuilder().Torus(1, 0.2f, Aside, brass).Build(), 5));
    }
}
