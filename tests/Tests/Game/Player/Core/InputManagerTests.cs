/*
 * Checks how `DravInputManager` turns raw keys, sticks and triggers into buttons and axes. Posted
 * input takes effect at a later `game.Step()`, so each test posts, steps and then reads, and
 * `FramesWithAPress` gathers the steps in which a button counted as newly pressed. Frame numbers
 * start at 0, so 1 means the second step.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Tests;

public sealed class InputManagerTests : IDisposable
{
    readonly Simulation game = new();
    readonly DravInputManager input;

    public InputManagerTests() => input = game.Add(new DravInputManager());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Key.MouseLeft, DRAV_INPUT_INTERACT)]
    [InlineData(Key.PadRightTrigger, DRAV_INPUT_ZOOM)]
    [InlineData(Key.PadRightTrigger, DRAV_INPUT_EXAMINE)]
    [InlineData(Key.A, DRAV_INPUT_HORIZONTAL)]
    public void A_tap_within_one_frame_is_reported_in_the_next_frame_only(Key key, eDravInput button)
    {
        // Down and up are both posted before a step, so the key is already up when the frame
        // begins and the press would be lost if only its present state were read.
        game.PostKey(key, down: true);
        game.PostKey(key, down: false);

        Assert.Equal([1], FramesWithAPress(button, 5));
    }

    [Theory]
    [InlineData(Key.Space, Key.PadA, DRAV_INPUT_JUMP)]
    [InlineData(Key.C, Key.PadLeftStick, DRAV_INPUT_CROUCH)]
    public void Letting_go_of_one_control_as_the_other_goes_down_leaves_the_button_up(Key first, Key second, eDravInput button)
    {
        game.PostKey(first, down: true);
        game.Step();
        game.PostKey(first, down: false);
        game.PostKey(second, down: true);
        game.Step();

        // One control is released in the same frame as the other goes down, and the release wins
        // for that frame.
        Assert.False(input.GetButton(button));
    }

    [Fact]
    public void A_held_stick_repeats_page_turns_while_paused_and_a_fresh_push_turns_at_once()
    {
        // Stops game time, so the repeat cannot depend on scaled time.
        game.World.Time.Scale = 0;
        Push(1);
        Assert.Equal(3, FramesWithAPress(DRAV_INPUT_MENU_NEXT_PAGE, 32).Count);

        Push(0);
        // One frame at the centre ends the repeat, so the next push counts as new and need not
        // wait for its interval.
        game.Step();
        Push(1);
        Assert.Equal([1], FramesWithAPress(DRAV_INPUT_MENU_NEXT_PAGE, 3));

        void Push(float value) => game.PostAxis(GamepadAxis.RightX, value);
    }

    // A worn stick never comes quite back to the middle, and drifts a little while it rests.
    [Theory]
    [InlineData(0.01f)]
    [InlineData(-0.01f)]
    [InlineData(0.04f)]
    [InlineData(-0.04f)]
    public void A_stick_that_rests_off_centre_turns_no_page_and_moves_nothing(float rest)
    {
        game.World.Time.Scale = 0;
        // Sets the triggers off their rest as well as the sticks, which is why the run button is
        // checked too.
        foreach (var axis in Enum.GetValues<GamepadAxis>())
            game.PostAxis(axis, rest);

        for (var frame = 0; frame < 20; frame++)
        {
            game.Step();
            Assert.False(input.GetButtonDown(DRAV_INPUT_MENU_PREVIOUS_PAGE) || input.GetButtonDown(DRAV_INPUT_MENU_NEXT_PAGE));
            Assert.False(input.GetButton(DRAV_INPUT_RUN));
            foreach (var axis in new[] { DRAV_INPUT_LOOKX, DRAV_INPUT_LOOKY, DRAV_INPUT_HORIZONTAL, DRAV_INPUT_VERTICAL })
                Assert.Equal(0, input.GetAxis(axis));
        }
    }

    [Fact]
    public void Holding_run_while_the_trigger_lets_go_gives_a_fresh_press()
    {
        game.PostKey(Key.Shift, down: true);
        game.PostAxis(GamepadAxis.LeftTrigger, 0.5f);
        game.Step(2);
        game.PostAxis(GamepadAxis.LeftTrigger, 0);
        game.Step();
        // Shift is still down, but the trigger's release makes the button read as up for this
        // frame. The held key then presses it anew two frames later.
        Assert.False(input.GetButton(DRAV_INPUT_RUN));

        game.Step(2);
        Assert.True(input.GetButtonDown(DRAV_INPUT_RUN));
    }

    // Half a unit of each vertical look axis, at the default sensitivity of 3.
    [Theory]
    [InlineData(DRAV_INPUT_MOUSELOOKY, false, 1.5f)]
    [InlineData(DRAV_INPUT_MOUSELOOKY, true, -1.5f)]
    [InlineData(DRAV_INPUT_LOOKY, false, -90f)]
    [InlineData(DRAV_INPUT_LOOKY, true, 90f)]
    public void The_vertical_look_axes_scale_by_the_sensitivity_and_flip_on_their_own_switch(
        eDravInput axis, bool flipped, float expected)
    {
        // The other device's switch is set the opposite way, so reading the wrong one would give
        // the wrong sign.
        if (axis == DRAV_INPUT_MOUSELOOKY)
            (input.FlipYAxisMouseOnly, input.FlipYAxisGamepadOnly) = (flipped, !flipped);
        else
            (input.FlipYAxisGamepadOnly, input.FlipYAxisMouseOnly) = (flipped, !flipped);

        // Dividing by the scale per pixel makes the mouse movement exactly half a unit, which
        // gives 0.5 * 3 = 1.5. The stick's result is 60 times as large, 90.
        game.PostMouse(axis == DRAV_INPUT_MOUSELOOKY ? new(0, 0.5f / KeyBindings.LookPerPixel) : default);
        // The stick's raw "Gamepad Look Y" is positive when it is pulled back.
        game.PostAxis(GamepadAxis.RightY, axis == DRAV_INPUT_LOOKY ? -0.5f : 0);
        game.Step();

        Assert.Equal(expected, input.GetAxis(axis), 3);
    }

    [Fact]
    public void Asking_for_the_wrong_kind_of_control_is_an_error_and_reads_as_at_rest()
    {
        // The first is an axis asked for as a button, the second a button asked for as an axis;
        // each logs one error and throws nothing.
        Assert.False(input.GetButtonUp(DRAV_INPUT_MOUSELOOKX));
        Assert.Equal(0, input.GetAxis(DRAV_INPUT_JUMP));
        Assert.Equal(2, game.Errors.Count());
    }

    /// <summary>
    /// The filter steps the game once for each number, and the spread runs it to the end at once,
    /// so a call always uses up `frames` frames.
    /// </summary>
    List<int> FramesWithAPress(eDravInput button, int frames) => [.. Enumerable.Range(0, frames).Where(_ =>
    {
        game.Step();
        return input.GetButtonDown(button);
    })];
}
