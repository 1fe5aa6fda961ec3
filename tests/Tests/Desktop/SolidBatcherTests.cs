/*
 * Checks how the solid batcher gathers cards into shared vertices, indices and batches, and what
 * it leaves out because it is hidden. Every frame follows the same order: the sieve begins, then
 * the batcher, then things are added, then SiftFirst and FinishRest run. Only after that is Rest
 * read. The sieve is given no cover of its own, so anything hidden is hidden by the other things
 * added.
 */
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
            // At 50 metres aside and 5 ahead, this card lies about 84 degrees off the line of
            // sight and must add no vertices.
            Add(new("Out of sight"), x: 50);
            batcher.SiftFirst();
            batcher.FinishRest();
        }

        var moving = batcher.Rest;
        // Three visible cards with four corners each make 12. Leftovers from the first frame would
        // make it 24.
        Assert.Equal(3 * 4, moving.Vertices.Length);
        // Red and Green differ only in tint and share a batch, although Poster was added between
        // them. Poster's texture needs a batch of its own.
        Assert.Equal(2, moving.Batches.Length);
        var plain = moving.Batches.ToArray().Single(batch => batch.Look.Texture is null);
        var corners = moving.Indices[plain.Inside].ToArray().Select(index => moving.Vertices[index]).ToArray();
        // Two cards of two triangles each give 2 * 2 * 3 = 12 indices.
        Assert.Equal(12, corners.Length);
        Assert.All(corners, corner =>
        {
            // The cards are a metre wide around x = -2 and x = 2, so their corners lie 1.5 or 2.5
            // from the middle. The sign of x then tells which tint belongs there.
            Assert.InRange(MathF.Abs(corner.Position.X), 1.49f, 2.51f);
            var tint = corner.Position.X < 0 ? Color.Red : Color.Green;
            Assert.Equal(PackedVertex.From(new Vertex(default, default, default, tint)).Color, corner.Color);
        });

        void Add(Material material, float x) => batcher.Add(
            card, SurfaceLook.Of(material, Desktop.Features.None, power: 0), material,
            Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(x, 0, 5));
    }

    // A board three metres wide stands five metres ahead. What it hides wholly is left out; nothing else is. The card
    // behind it keeps clear of the board's diagonal, on which neither of its triangles surely covers a pixel.
    [Theory]
    [InlineData("behind it", -1.1f, 8, false)]
    [InlineData("peeping out behind it", 2.4f, 8, true)]
    [InlineData("before it", 0, 4, true)]
    [InlineData("level with it", 0.5f, 5, true)]
    [InlineData("beside it", 3, 5, true)]
    public void What_the_rest_hides_of_itself_is_left_out(string where, float x, float z, bool isKept)
    {
        using var game = new Simulation();
        var (view, crew) = (new View(), new Crew());
        view.Aim(game.Add(new Camera()), game.World.ScreenSize, game.World.Rendering, shadows: null);
        var sieve = new TriangleSieve(view, crew);
        var batcher = new SolidBatcher(view, sieve, crew);
        var card = ClusteredMesh.Of(new ModelBuilder().Picture(new(1, 1), default, Color.White).Build().Pieces[0].Mesh);

        sieve.BeginFrame([]);
        batcher.BeginFrame();
        Add(new("Board") { Color = Color.Red }, size: 3, x: 0, z: 5);
        // The board ends at x = 1.5, z = 5, so at z = 8 it hides everything up to x = 2.4. The
        // card centred there shows its outer half, while the one at -1.1 reaches only to -1.6 and
        // is hidden.
        Add(new("Card") { Color = Color.Green }, size: 1, x, z);
        batcher.SiftFirst();
        batcher.FinishRest();

        var rest = batcher.Rest;
        var corners = rest.Indices.ToArray().Select(index => rest.Vertices[index].Position).ToArray();
        // A card is known by its corners, which lie half a metre from its centre. At x = 0.5, z =
        // 5 the board's corners share its depth but are at least a metre away, so they are not
        // taken for the card's.
        Assert.True(isKept == corners.Any(corner => MathF.Abs(corner.Z - z) < 0.01f && MathF.Abs(corner.X - x) < 0.51f), where);
        Assert.Contains(corners, corner => MathF.Abs(corner.X) > 1.49f && corner.Z == 5);

        void Add(Material material, float size, float x, float z) => batcher.Add(
            card, SurfaceLook.Of(material, Desktop.Features.None, power: 0), material,
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(x, 0, z));
    }
}
