/*
 * Bakes one small yard and reads the light back from its vertices and shadow map. The static task
 * bakes once, and each test awaits the same result. Ground picks out the triangles of the floor,
 * and GroundAt finds the one that holds a point and blends the light of its corners.
 */
namespace BranchLine.Tests;

/// <summary>A yard under a sun that stands straight overhead, with a roof on stilts, a wall and a dark room.</summary>
public sealed class SceneryTests
{
    static readonly Task<BakedScenery> Yard = new SceneryBuilder
    {
        Daylight = new() { ToSun = Vector3.UnitY },
        Focus = new(new(-12, -1, -12), new(12, 6, 12)),
    }
    .Add(new ModelBuilder()
        .Box(new(20, 1, 20), at: new(0, -0.5f, 0), Color.White)
        .Box(new(4, 0.2f, 4), at: new(-5, 4, -5), Color.White)
        .Box(new(0.3f, 3, 4), at: new(5, 1.5f, -5), Color.White)
        .Build())
    .Add(new Room(new(new(3, 0, 3), new(9, 3, 9)), new Color(0.1f, 0.1f, 0.1f)))
    .Add(new Lamp(new(4, 2, 6), Color.White, Range: 8))
    .Build().Bake();

    [Fact]
    public async Task The_foot_of_a_wall_is_darker_than_open_ground()
    {
        var yard = await Yard;
        // The wall's face is at x = 4.85, so the first point is 0.05 from it.
        Assert.InRange(GroundAt(yard, 4.8f, -5).Ambient / GroundAt(yard, 0, -5).Ambient, 0.5f, 0.9f);
    }

    [Fact]
    public async Task A_dark_room_is_lit_by_its_lamp_alone_and_keeps_that_light_in()
    {
        var yard = await Yard;

        // On a floor that runs on out of the room, the light takes two cells to change.
        var (inside, outside) = (GroundAt(yard, 3.1f, 6), GroundAt(yard, 1.8f, 6));
        Assert.True(inside is { Ambient: < 0.12f, Lamplight: > 0.5f }, $"{inside}");
        // The lamp at x = 4 has a range of 8, so only the room keeps its light from x = 1.8.
        Assert.True(outside is { Ambient: > 0.6f, Lamplight: 0 }, $"{outside}");
    }

    [Fact]
    public async Task Ground_is_in_the_sun_unless_something_stands_over_it()
    {
        var yard = await Yard;
        // The odd start keeps the points off the roof's edges at -7 and -3: the nearest are -7.03
        // and -3.03.
        for (var x = -9.03f; x < 0; x += 0.25f)
        {
            var (ground, isUnderRoof) = (GroundAt(yard, x, -5.1f), x is > -7 and < -3);
            var texel = Vector3.Transform(new Vector3(x, yard.Shadows.Clearance, -5.1f), yard.Shadows.ToMap)
                * new Vector3(yard.Shadows.Width, yard.Shadows.Height, ushort.MaxValue);
            // Lit when the point is no deeper than what the map holds there; the map counts only
            // where Sunlit is null.
            var sunlit = ground.Sunlit ?? texel.Z <= yard.Shadows.Depths[(int)texel.Y * yard.Shadows.Width + (int)texel.X];
            Assert.True(sunlit != isUnderRoof, $"At x = {x}");
        }

        Assert.True(GroundAt(yard, -6, 6).Sunlit, "Open ground should not need the shadow map.");
    }

    [Fact]
    public async Task Cutting_neither_loses_nor_doubles_ground_and_it_is_left_out_only_from_below()
    {
        var ground = Ground(await Yard).ToList();
        // 20 × 20 = 400; a gap would make it less, an overlap more.
        Assert.Equal(
            400, ground.Sum(each => Area(each.Corners[0].Position, each.Corners[1].Position, each.Corners[2].Position)), 0.5f);
        Assert.All(ground, each => Assert.False(each.Cluster.IsTurnedAwayFrom(new(30, 0.1f, 0))));
        Assert.All(ground, each => Assert.True(each.Cluster.IsTurnedAwayFrom(new(0, -0.1f, 0))));
    }

    /// <summary>
    /// Signed: positive for a level triangle that faces up, so it also tells whether a point lies
    /// inside one.
    /// </summary>
    static float Area(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y / 2;

    static IEnumerable<(SceneryBatch Batch, Cluster Cluster, PackedVertex[] Corners)> Ground(BakedScenery yard) =>
        from batch in yard.Batches
        from cluster in batch.Mesh.Clusters
        from indices in batch.Mesh.Indices[cluster.Indices].Chunk(3)
        let corners = Array.ConvertAll(indices, index => batch.Mesh.Vertices[index])
        where cluster.Facing == Vector3.UnitY && corners[0].Position.Y == 0
        select (batch, cluster, corners);

    /// <summary>The light as it would be drawn. Sunlit is null where the shadow map decides.</summary>
    static (float Ambient, float Lamplight, bool? Sunlit) GroundAt(BakedScenery yard, float x, float z)
    {
        var point = new Vector3(x, 0, z);
        var (batch, _, corners) = Ground(yard).First(each => Weights(each.Corners).All(weight => weight >= 0));
        return (Red(vertex => vertex.Ambient), Red(vertex => vertex.Lamplight),
            batch.Dappled ? null : corners[0].Ambient >> 24 > 0);

        // Each weight is the area opposite its corner, in the order of the corners, so that Red
        // can pair them up.
        float[] Weights(PackedVertex[] of) =>
            [.. Enumerable.Range(1, 3).Select(i => Area(point, of[i % 3].Position, of[(i + 1) % 3].Position))];

        // The low byte is red, with 127.5 for a light of 1, so 255 is 2. Dividing by the sum of
        // the weights, the triangle's area, turns them into shares.
        float Red(Func<PackedVertex, uint> light) =>
            corners.Zip(Weights(corners), (vertex, weight) => (light(vertex) & 255) / 127.5f * weight).Sum()
            / Weights(corners).Sum();
    }
}
