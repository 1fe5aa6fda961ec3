/*
 * Draws on a signature pad with simulated pointer input and checks the inked pixels, the date on
 * the contract and the completion callback. xUnit builds a new instance for each test, so the
 * constructor sets up a fresh simulation, pad and counter, and Dispose ends the simulation. Tests
 * give positions in screen units from the centre but read ink in texture pixels, two to a unit.
 */
namespace BranchLine.Tests;

public sealed class SignatureTests : IDisposable
{
    readonly Simulation game = new();
    readonly Label contract = Ui.Body("Dated ");
    readonly SignatureHandler pad;
    int completions;

    public SignatureTests()
    {
        pad = Ui.Picture("Pad", null, 512, 256).Owner
            .Add(new SignatureHandler { contractText = contract, completeAction = { () => completions++ } });
        game.Root.AddChild(Ui.Screen("Desk", CanvasOrder.WorkPlace, pad).With(new PointerClaim()));
        // One step lets the added screen start before a test sends input or reads the texture.
        game.Step();
    }

    Texture Surface => pad.Owner.Require<Image>().Texture!;
    int InkedPixels => Surface.Pixels.Length - Surface.Pixels.Count(0u);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tap_leaves_one_dot_on_the_dated_contract_and_completes_a_second_later()
    {
        game.ClickAt(FromCentre(128, 64));

        Assert.Equal("Dated 05/14/2026", contract.Text);
        // The tap at (128, 64) lands on pixel (512 + 256, 256 + 128) = (768, 384), and a disc of
        // radius 5 covers 81 pixels.
        Assert.Equal(81, InkedPixels);
        Assert.True(IsInked(763, 384) && IsInked(773, 384) && IsInked(768, 389));
        game.Run(0.9f);
        Assert.Equal(0, completions);
        game.Run(0.2f);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_stroke_is_unbroken_and_is_cut_off_at_the_edge()
    {
        game.Drag(FromCentre(0, 0), FromCentre(400, 0));

        // The drag ends at pixel 1312, beyond the last column, 1023. Rows lie end to end in the
        // array, so an unclipped stroke would show up at column 0 of a neighbouring row.
        Assert.All(Enumerable.Range(512, 512), x => Assert.True(IsInked(x, 256)));
        Assert.False(IsInked(0, 255) || IsInked(0, 256) || IsInked(0, 257));
    }

    [Fact]
    public void Only_the_first_stroke_counts_until_the_pad_is_cleared()
    {
        game.ClickAt(FromCentre(0, 0));
        game.Drag(FromCentre(-100, 50), FromCentre(100, 50));
        game.Run(2);
        Assert.Equal((81, 1), (InkedPixels, completions));

        pad.Clear();
        game.Drag(FromCentre(-100, 50), FromCentre(100, 50));
        game.Run(2);
        // Fifty units above the centre is row 256 + 100 = 356. The old dot at row 256 must be
        // gone, and the new stroke completes a second time.
        Assert.Equal((false, true, 2), (IsInked(512, 256), IsInked(512, 356), completions));
    }

    Vector2 FromCentre(float x, float y) => game.World.ScreenSize / 2 + new Vector2(x, y);

    /// <summary>
    /// Takes y counted from the bottom, while the pixel array starts with the top row, hence the
    /// flip.
    /// </summary>
    bool IsInked(int x, int y) => Surface.Pixels[(Surface.Height - 1 - y) * Surface.Width + x] != 0;
}
