namespace BranchLine.Tests;

public class TypefaceTests
{
    [Fact]
    public void Both_weights_have_Latin_Greek_and_Cyrillic_letters()
    {
        using var regular = Typeface.Regular.Font(20);
        using var bold = Typeface.Bold.Font(20);

        Assert.True(regular.ContainsGlyphs("AßŁΩЖ") && bold.ContainsGlyphs("AßŁΩЖ"));
        Assert.True(bold.MeasureText("Station") > regular.MeasureText("Station"));
    }
}
