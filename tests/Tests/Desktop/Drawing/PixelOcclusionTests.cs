using BranchLine.Desktop;

namespace BranchLine.Tests;

public sealed class PixelOcclusionTests
{
    static readonly Vector2 Size = new(1280, 720);
    const float Near = 0.05f;

    // A board two metres off covers the pixels from (400, 200) to (800, 270); a band of rows ends at 270. The card lies
    // four metres off, unless it comes before the board.
    [Theory]
    [InlineData("wholly behind it", 500, 210, 600, 260, 4, false)]
    [InlineData("peeping out below it, in the next band", 500, 250, 600, 272, 4, true)]
    [InlineData("peeping out beside it", 790, 210, 802, 260, 4, true)]
    [InlineData("before it", 500, 210, 600, 260, 1, true)]
    [InlineData("on the last row", 500, 715, 600, 720, 4, true)]
    public void A_card_is_seen_unless_the_board_hides_all_of_it(
        string where, float left, float top, float right, float bottom, float depth, bool isSeen)
    {
        Vector4[] points = [.. Quad(400, 200, 800, 270, 2, 2), .. Quad(left, top, right, bottom, depth, depth)];
        Assert.True(SeenOf(points)[2..].Any(seen => seen) == isSeen, where);
    }

    // The driver cuts away the board's corner that comes nearer than it draws, and shows the card behind.
    [Fact]
    public void A_board_that_reaches_nearer_than_the_driver_draws_hides_nothing()
    {
        Vector4[] points = [.. Quad(400, 200, 800, 270, 2, 0.03f), .. Quad(500, 210, 600, 260, 4, 4)];
        Assert.Contains(true, SeenOf(points)[2..]);
    }

    static bool[] SeenOf(Vector4[] points)
    {
        var occlusion = new PixelOcclusion();
        occlusion.Begin(Size, Near);
        int[] indices = [0, 1, 2, 0, 2, 3, 4, 5, 6, 4, 6, 7];
        var rows = Enumerable.Range(0, 4)
            .Select(i => occlusion.RowsOf(points[indices[3 * i]], points[indices[3 * i + 1]], points[indices[3 * i + 2]]))
            .ToArray();
        var seen = rows.Select(each => each == PixelOcclusion.TooNear).ToArray();
        for (var band = 0; band < PixelOcclusion.Bands; band++)
            occlusion.MarkSeen(band, points, indices, rows, seen);
        return seen;
    }

    // In pixels, with nearness in z and depth in w. The last corner may lie at another depth.
    static Vector4[] Quad(float left, float top, float right, float bottom, float depth, float lastDepth) =>
        [new(left, top, 1 / depth, depth), new(right, top, 1 / depth, depth), new(right, bottom, 1 / depth, depth),
            new(left, bottom, 1 / lastDepth, lastDepth)];
}
