/*
 * Checks where widgets are placed, how large they become and which vertices are drawn for them.
 * The generic Show helper puts a widget on a screen and returns it, so a test can read its
 * rectangle. Draw returns the vertices of the whole interface, four to a letter, with the origin
 * at the middle of the screen.
 */
namespace BranchLine.Tests;

public sealed class UiLayoutTests : IDisposable
{
    readonly Simulation game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. For 1024 x 768 that is 0.8, so
    /// the centre lies 0.8 * (20 + 50) = 56 from the right edge and 0.8 * (20 + 20) = 32 from the
    /// top.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1210, 680)]
    [InlineData(1024, 768, 968, 736)]
    [InlineData(2560, 1080, 2455, 1020)]
    public void A_corner_widget_keeps_its_corner_and_scales_with_the_window(int width, int height, int x, int y)
    {
        game.World.ScreenSize = new(width, height);
        var box = Show(Ui.Box("Box", Color.White).At(Anchor.TopRight, -20, -20).Sized(100, 40));

        Assert.True(Vector2.Distance(new(x, y), box.Rect.ScreenPoint) < 0.1f, $"It is at {box.Rect.ScreenPoint}.");
    }

    [Fact]
    public void A_column_fits_its_shown_children_and_a_row_gives_the_spare_width_to_wrapping_text()
    {
        var text = Ui.Body("Short").Growing();
        var extra = Ui.Box("Extra", Color.White).Sized(0, 50);
        var column = Show(Ui.Column("List", Ui.Row("Row", Ui.Box("Tick", Color.White).Sized(28, 10), text), extra)
            .AsColumn(gap: 10, padX: 20, padY: 5).Sized(280));
        // The text gets 280 less 40 of padding, 28 for the tick and 12 between the two. The height
        // is one line of 26, a gap of 10, the box of 50 and twice 5 of padding.
        Assert.Equal((200, 26 + 10 + 50 + 10), (text.Rect.Width, column.Height));

        text.Text = "Mop up every stain in the hall\nnow";
        extra.Owner.Hide();

        // The sentence wraps onto two lines and "now" adds a third. The hidden box takes its gap
        // away with it, so only the padding of 10 is added. No step is needed before reading the
        // new height.
        Assert.Equal(3 * 26 + 10, column.Height, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_word_that_shrinks_to_fit_is_drawn_whole_and_inside_its_rectangle(bool wraps)
    {
        Show(Ui.Title(new string('Ж', 60), 40).Sized(200, 60).With(it => (it.ShrinksToFit, it.Wraps) = (true, wraps)));

        var corners = game.World.Ui.Draw().Vertices;

        // Four corners for each of the 60 letters show that none was cut off. The area allows 3
        // units beyond each edge of the 200 x 60 rectangle.
        Assert.Equal(60 * 4, corners.Count);
        Assert.All(corners, corner => Assert.True(Area.Around(default, new(206, 66)).Contains(corner.Position)));
    }

    [Theory]
    [InlineData("Take the parcel to the label desk", "Take the parcel to the label", "label desk")]
    [InlineData("Mop up every stain in the hall", "Mop up every stain in the", "the hall")]
    public void Wrapped_text_leaves_no_word_alone_on_its_last_line(string text, string wrappedBefore, string lastLine)
    {
        var probe = Show(Ui.Text(wrappedBefore, Theme.BodySize, Color.White));
        // This width just holds everything but the last word, so filling lines greedily would
        // leave that word alone.
        var measure = probe.Rect.Width + 2;
        // The probe text must be gone before drawing, or its letters would be counted too.
        probe.Owner.Destroy();
        game.Step();
        var body = Show(Ui.Body(text).Sized(measure).At(Anchor.Centre));

        // The interface is drawn about the middle of the screen, so the second of two lines lies below zero.
        var glyphs = game.World.Ui.Draw().Vertices.Chunk(4)
            .Where(quad => quad.Max(corner => corner.Position.X) > quad.Min(corner => corner.Position.X));
        Assert.Equal(2 * 26, body.Rect.Height, tolerance: 0.5f);
        // Spaces are left out of the expected number, as quads without width were filtered out
        // above: "label desk" counts as 9.
        Assert.Equal(lastLine.Replace(" ", "").Length, glyphs.Count(quad => quad.Max(corner => corner.Position.Y) < 0));
    }

    [Fact]
    public void What_is_scrolled_out_of_view_is_neither_drawn_nor_clickable()
    {
        var rows = Enumerable.Range(0, 8).Select(row => Ui.Button($"Row{row}", "Row").Owner);
        var view = Show(Ui.Scroll("List", rows).Sized(200, 100));
        Assert.False(game.World.Ui.Reaches(game.World.Ui.Find("Row3")!));

        game.PointAt(view.Rect.ScreenPoint);
        // Eight rows do not fit into a height of 100. The large wheel step goes past the end, so
        // the list stops with Row7 in view.
        game.World.Input.Post(new MouseWheelEvent(-99));
        game.Step();

        Assert.True(game.World.Ui.Reaches(game.World.Ui.Find("Row7")!));
        // The view reaches 50 units either way from the middle, and 2 more are tolerated.
        Assert.All(game.World.Ui.Draw().Vertices, corner => Assert.InRange(corner.Position.Y, -52, 52));
    }

    [Fact]
    public void Pointing_at_and_drawing_a_still_screen_allocates_nothing()
    {
        Show(Ui.Card("Card", Ui.Body("Some words that wrap"), Ui.MainButton("Ok", "OK", "check", Key.Enter)).Sized(200));
        // These steps and the first draw let one-time allocations happen before the count begins.
        game.Step(2);
        game.World.Ui.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        game.World.Ui.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    T Show<T>(T widget) where T : Widget
    {
        game.Root.AddChild(Ui.Screen("Screen", CanvasOrder.Hud, widget).With(new PointerClaim()));
        return widget;
    }
}
