using BranchLine.Desktop;

namespace BranchLine.Tests;

public sealed class SolidBatcherTests
{
    // The least room makes the crew run out of it, and the batcher must make more and sift again.
    [Theory, InlineData(60_000), InlineData(1)]
    public void Things_that_look_alike_share_a_batch_and_keep_their_own_places_and_tints(int room)
    {
        using var game = new Simulation();
        var (view, crew) = (new View(), new Crew());
        view.Aim(game.Add(new Camera()), game.World.ScreenSize, game.World.Rendering, shadows: null);
        var sieve = new TriangleSieve(view, crew);
        var batcher = new SolidBatcher(view, sieve, crew, room);
        var card = ClusteredMesh.Of(new ModelBuilder().Picture(new(1, 1), default, Color.White).Build().Pieces[0].Mesh);

        // The second frame must keep nothing of the first.
        for (var frame = 0; frame < 2; frame++)
        {
            sieve.BeginFrame([]);
            batcher.BeginFrame();
            Add(new("Red") { Color = Color.Red }, x: -2);
            Add(new("Poster") { Texture = new(1, 1) }, x: 0);
            Add(new("Green") { Color = Color.Green }, x: 2);
            Add(new("Out of sight"), x: 50);
            batcher.SiftFirst();
            batcher.FinishRest();
        }

        var moving = batcher.Rest;
        Assert.Equal(3 * 4, moving.Vertices.Length);
        Assert.Equal(2, moving.Batches.Length);
        var plain = moving.Batches.ToArray().Single(batch => batch.Look.Texture is null);
        var corners = moving.Indices[plain.Inside].ToArray().Select(index => moving.Vertices[index]).ToArray();
        Assert.Equal(12, corners.Length);
        Assert.All(corners, corner =>
        {
            Assert.InRange(MathF.Abs(corner.Position.X), 1.49f, 2.51f);
            var tint = corner.Position.X < 0 ? Color.Red : Color.Green;
            Assert.Equal(PackedVertex.From(new Vertex(default, default, default, tint)).Color, corner.Color);
        });

        void Add(Material material, float x) => batcher.Add(
            card, SurfaceLook.Of(material, Desktop.Features.None, power: 0), material,
            Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(x, 0, 5));
    }
}
