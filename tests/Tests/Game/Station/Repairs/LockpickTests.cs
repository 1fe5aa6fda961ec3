/*
 * Tests the lockpick by dragging it or by placing the hidden angle by hand. The constructor starts
 * an attempt, which picks that angle, so tests that need a known one set sweetSpotAngle
 * afterwards. The pick then rests at 0, and simulated time alone moves the progress.
 */
namespace BranchLine.Tests;

public sealed class LockpickTests : IDisposable
{
    readonly Simulation game = new();
    readonly LockpickRotator pick;
    int openings;

    public LockpickTests()
    {
        pick = game.Add(new LockpickRotator
        {
            ObjectToRotate = game.Root.AddChild("Pick"),
            feedbackSlider = new() { Bar = new(), Knob = new() },
            onUnlocked = { () => openings++ },
        });
        pick.StartLockpick();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Thirty pixels make one degree, so 300 give 10, while 9000 would give 300 and stop at 90. A
    /// single pixel must not turn the pick at all: a thirtieth of a degree would exceed the
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(300, 10)]
    [InlineData(9000, 90)]
    [InlineData(-9000, -20)]
    public void A_drag_turns_the_pick_within_its_range(float pixels, float angle)
    {
        game.PostMouse(new(pixels, 0));
        game.Step();

        Assert.Equal(angle, Maths.WrapAngle(pick.ObjectToRotate.LocalEuler.Z), 0.01f);
    }

    [Theory]
    [InlineData(true, 121)]
    [InlineData(false, 0)]
    public void Two_seconds_in_the_sweet_spot_open_the_lock_once(bool vibration, int vibrations)
    {
        DevicePreferences.VibrationOn = vibration;
        pick.sweetSpotAngle = 9;

        game.Run(1.9f);
        Assert.Equal(0, openings);
        game.Run(2);

        Assert.Equal(1, openings);
        Assert.Equal(90, pick.ObjectToRotate.LocalEuler.Z, 0.01f);
        // The upper bound is 1% above the lower, which lets 121 or 122 pass, but demands exactly
        // none with vibration off.
        Assert.InRange(game.Platform.Vibrations, vibrations, vibrations * 1.01);
    }

    [Fact]
    public void Outside_the_sweet_spot_progress_drains_faster_than_it_came()
    {
        pick.sweetSpotAngle = 0;
        game.Run(1.5f);
        pick.sweetSpotAngle = 15;
        game.Run(0.5f);

        Assert.Equal(0.75f, pick.unlockProgress, 0.01f);
        Assert.Equal(0.25f, pick.feedbackSlider!.Value, 0.01f);
        // Progress must stop at zero and not run below it.
        game.Run(2);
        Assert.Equal(0, pick.unlockProgress);
    }

    [Theory]
    [InlineData(-20, 90)]
    [InlineData(-40, 30)]
    public void A_new_attempt_never_starts_the_pick_in_the_sweet_spot(float least, float most)
    {
        (pick.minAngle, pick.maxAngle) = (least, most);
        // The hidden angle differs between attempts, so many are tried. With a range of -40 to 30
        // it must lie from -30 to 20, yet away from where the pick starts.
        for (var attempt = 0; attempt < 200; attempt++)
        {
            pick.StartLockpick();
            Assert.False(pick.IsInSweetSpot, $"the hidden angle was {pick.sweetSpotAngle}");
            Assert.InRange(pick.sweetSpotAngle, least + 10, most - 10);
        }
    }
}
