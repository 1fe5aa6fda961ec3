/*
 * Checks how the player is created at the start marker and how the options file is written,
 * applied or rejected. `Yard` sets up the scene, with the given text as the options file if there
 * is one, and exposes the pilot, the input and the errors.
 */
namespace BranchLine.Tests;

public sealed class BootstrapTests
{
    /// <summary>
    /// Leaves out the sensitivity, so a case can spoil that one member while the rest stays valid.
    /// </summary>
    const string Flags = """ "smoothing":true,"gamepad":false,"flipYAxisMouseOnly":true,"flipYAxisGamepadOnly":false """;

    [Fact]
    public void A_first_start_puts_the_player_at_the_marker_and_writes_the_default_options()
    {
        using var yard = new Yard(start: new Spot(new(2, 0, 3), Yaw: 30));

        Assert.True(Vector3.Distance(new(2, PlayerRig.CentreHeight, 3), yard.Pilot.Position) < 0.01f);
        Assert.Equal(30, yard.Eye.Euler.Y, 0.01f);
        Assert.Equal(
            """{"sensitivity":3,"smoothing":false,"gamepad":false,"flipYAxisMouseOnly":false,"flipYAxisGamepadOnly":false}""",
            File.ReadAllText(yard.OptionsPath));
        Assert.Empty(yard.Errors);
    }

    [Fact]
    public void Stored_options_apply_and_outlast_a_zoom()
    {
        using var yard = new Yard($$"""{"sensitivity":5,"unknown":1,{{Flags}}}""");

        yard.Pilot.SetKey(Key.MouseRight, down: true).Wait(0.2f);
        // Zooming halves the stored 5. Releasing must bring back 5 and not the default 3.
        Assert.Equal(new Vector2(2.5f), yard.Input.lookSensitivity);
        yard.Pilot.SetKey(Key.MouseRight, down: false).Wait(2);

        Assert.Equal(new Vector2(5), yard.Input.lookSensitivity);
        Assert.True(yard.Input.LookSmoothing && yard.Input.FlipYAxisMouseOnly);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"sensitivity":5}""")]
    [InlineData($$"""{"sensitivity":"5",{{Flags}}}""")]
    [InlineData($$"""{"sensitivity":1e60,{{Flags}}}""")]
    public void A_damaged_options_file_is_reported_and_left_alone(string damaged)
    {
        using var yard = new Yard(damaged);

        Assert.StartsWith("DravSaveLoadManager:: Failed to load game options file", Assert.Single(yard.Errors));
        // One bad or missing member rejects the whole file, so even a readable sensitivity of 5 is
        // not applied. An unknown member, as in the test above, does no harm.
        Assert.Equal(new Vector2(3), yard.Input.lookSensitivity);
        Assert.Equal(damaged, File.ReadAllText(yard.OptionsPath));
    }

    [Fact]
    public void A_bootstrap_that_lacks_a_template_creates_nothing()
    {
        using var game = new Simulation();

        // Only the player's template is given, and even so no player may be created.
        game.Add(new DravCore { PlayerTemplate = () => new PlayerRig().Object });

        Assert.StartsWith("DravCore:: Missing prefab", Assert.Single(game.Errors));
        Assert.Null(DravPlayer.Instance);
    }
}
