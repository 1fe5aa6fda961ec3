/*
 * Measures laid out text to check kerning, and both font weights for their letters and relative
 * width.
 */
namespace BranchLine.Tests;

public sealed class TypefaceTests
{
    [Theory]
    [InlineData("To", true)]
    [InlineData("AV", true)]
    [InlineData("HH", false)]
    public void Letters_that_would_leave_a_hole_stand_closer(string pair, bool kerned)
    {
        using var game = new Simulation();
        // Width comes from the text's own rectangle, the screen's first child, after layout.
        float WidthOf(string text) =>
            game.Root.AddChild(Ui.Screen("Screen", CanvasOrder.Hud, Ui.Text(text, 100, Color.White).At(Anchor.Centre)))
                .Children[0].Require<UiRect>().Width;

        // The letters' separate widths minus the pair's width is what kerning took away, about
        // zero for HH.
        var saved = WidthOf(pair[..1]) + WidthOf(pair[1..]) - WidthOf(pair);

        Assert.InRange(saved, kerned ? 3 : -0.01, kerned ? 15 : 0.01);
    }

    [Fact]
    public void Both_weights_have_Latin_Greek_and_Cyrillic_letters()
    {
        using var regular = Typeface.Regular.Font(20);
        using var bold = Typeface.Bold.Font(20);

        Assert.True(regular.ContainsGlyphs("AßŁΩЖ") && bold.ContainsGlyphs("AßŁΩЖ"));
        Assert.True(bold.MeasureText("Station") > regular.MeasureText("Station"));
    }
}
