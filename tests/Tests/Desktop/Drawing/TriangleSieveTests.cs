/*
 * Checks that the triangle sieve keeps a card when part of it can be seen and drops it when none
 * can. Each case places one card by distance, scale and turn, hands the wall to the sieve at the
 * start of the frame, and then sifts the card. Whether any vertices are kept is the whole result.
 */
using BranchLine.Desktop;

namespace BranchLine.Tests;

public sealed class TriangleSieveTests
{
    // Ten metres ahead, facing the eye. It covers the middle of the picture, and ends at x = 2.
    static readonly Triangle[] Wall =
        [new(new(-9, -9, 10), new(-9, 9, 10), new(2, 9, 10)), new(new(-9, -9, 10), new(2, 9, 10), new(2, -9, 10))];

    [Theory]
    [InlineData("before the wall", 0, 5, 1, 0, true)]
    [InlineData("flat on the wall", 0, 10, 1, 0, true)]
    [InlineData("behind the wall", 0, 12, 1, 0, false)]
    [InlineData("peeping round the wall", 3.6f, 20, 1, 0, true)]
    [InlineData("turned away", 0, 5, 1, 180, false)]
    [InlineData("mirrored", 0, 5, -1, 180, true)]
    [InlineData("behind the eye", 0, -5, 1, 0, false)]
    [InlineData("reaching past the eye", 0.3f, 0, 4, 90, true)]
    [InlineData("between four pixels", 0, 5, 0.002f, 0, false)]
    public void A_card_is_kept_exactly_when_it_can_be_seen(string where, float x, float z, float scale, float yaw, bool isSeen)
    {
        using var game = new Simulation();
        var view = new View();
        view.Aim(game.Add(new Camera()), game.World.ScreenSize, game.World.Rendering, shadows: null);
        var card = new ModelBuilder().Picture(new(1, 1), default, Color.White).Build().Pieces[0].Mesh;
        // The card is a metre wide, so at x = 3.6 it spans 3.1 to 4.1. The line of sight past the
        // wall's end at x = 2, z = 10 reaches x = 4 at z = 20, which leaves a strip of 0.1
        // showing.
        var pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(180 + yaw))
            * Matrix4x4.CreateTranslation(x, 0, z);

        var crew = new Crew();
        var (sieve, kept) = (new TriangleSieve(view, crew), new Sifting());
        sieve.BeginFrame(Wall);
        crew.Finish();
        sieve.Sift(ClusteredMesh.Of(card), pose, twoSided: false, kept);

        Assert.True(kept.Vertices.IsEmpty != isSeen, where);
    }
}
