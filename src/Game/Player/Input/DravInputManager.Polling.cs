/*
 * Reads the named controls once a frame and turns them into presses, releases and axis values on
 * the virtual objects that OnCreated puts in the two dictionaries. Buttons listed with controls
 * follow those directly, while paging and running keep state between frames: a repeat countdown
 * and the last trigger reading. The look axes leave here already scaled by sensitivity, with dead
 * zone and boost applied to the stick alone.
 */
using static BranchLine.Game.eDravInput;

namespace BranchLine.Game;

public sealed partial class DravInputManager
{
    public float gamepadAnalogStickSensitivityMultplier = 60;
    public float gamepadBoostMultiplier = 2;
    public float rightStickButtonThreshold = 0.9f;
    public float rightStickButtonRepeatTime = 0.2f;
    public float analogStickDeadzone = 0.1f;
    public float triggerDeadzone = 0.05f;

    float appliedGamepadBoost = 1;
    float rightStickButtonRepeatCounter;
    float previousLeftTriggerValue;

    Controls Controls => World.Input.Controls;

    protected override void OnFrame()
    {
        PollPlainButtons();
        PollPageButtons();
        PollRun();
        PollAxes();
    }

    void PollPlainButtons()
    {
        foreach (var (id, _, controls) in ButtonTable)
        {
            if (id is DRAV_INPUT_JUMP or DRAV_INPUT_CROUCH)
            {
                PollEitherControl(DravVirtualButtons[id], controls);
                continue;
            }

            foreach (var control in controls)
            {
                if (Controls.WentDown(control))
                    DravVirtualButtons[id].Pressed();
                if (Controls.WentUp(control))
                    DravVirtualButtons[id].Released();
            }
        }
    }

    // The body's buttons take a press from either control before a release from either, so that letting go of one in the
    // frame in which the other goes down leaves the button up.
    void PollEitherControl(DravInputButton button, string[] controls)
    {
        if (AnyWent(controls, down: true))
            button.Pressed();
        if (AnyWent(controls, down: false))
            button.Released();
    }

    bool AnyWent(string[] controls, bool down)
    {
        foreach (var control in controls)
        {
            if (down ? Controls.WentDown(control) : Controls.WentUp(control))
                return true;
        }
        return false;
    }

    // A key turns one page, a held stick page after page. That counts real time, since the menus with pages stop the game.
    // The threshold is met by the stick past its dead zone: the sensitivity makes even a resting stick's wobble reach it.
    void PollPageButtons()
    {
        // At the default sensitivity a stick just past its dead zone already gives 0.1 * 3 * 60 =
        // 18, far over the threshold of 0.9. A key adds 1 in the frame it goes down, which is
        // enough on its own.
        var push = DeadZoned("Gamepad Look X") * lookSensitivity.X * gamepadAnalogStickSensitivityMultplier
            + (Controls.WentDown("Next Page") ? 1 : 0) - (Controls.WentDown("Previous Page") ? 1 : 0);
        PollPageButton(DravVirtualButtons[DRAV_INPUT_MENU_PREVIOUS_PAGE], -push);
        PollPageButton(DravVirtualButtons[DRAV_INPUT_MENU_NEXT_PAGE], push);
        // The end of a push clears the wait, so a fresh flick or key turns a page at once instead
        // of waiting out the 0.2 seconds.
        if (MathF.Abs(push) < rightStickButtonThreshold)
            rightStickButtonRepeatCounter = 0;
        if (rightStickButtonRepeatCounter > 0)
            rightStickButtonRepeatCounter -= Time.RealDelta;
    }

    void PollPageButton(DravInputButton button, float push)
    {
        // A page press lasts one frame. Releasing it restarts the countdown, so the check below
        // cannot press again in the same call, and a held stick turns the next page only when the
        // countdown ends.
        if (button.GetButton)
        {
            button.Released();
            rightStickButtonRepeatCounter = rightStickButtonRepeatTime;
        }

        if (push > rightStickButtonThreshold && rightStickButtonRepeatCounter <= 0)
        {
            button.Pressed();
            rightStickButtonRepeatCounter = rightStickButtonRepeatTime;
        }
    }

    void PollRun()
    {
        var trigger = Controls.Axis("Gamepad Run");
        var keyHeld = Controls.IsHeld("Run");
        var (pulled, wasPulled) = (trigger > triggerDeadzone, previousLeftTriggerValue > triggerDeadzone);
        // The key presses by being held, the trigger only on crossing its threshold. Repeated
        // calls change nothing, since Pressed ignores a button that is already down.
        if (keyHeld || (pulled && !wasPulled))
            DravVirtualButtons[DRAV_INPUT_RUN].Pressed();
        if (!pulled && (!keyHeld || wasPulled))
            DravVirtualButtons[DRAV_INPUT_RUN].Released();
        previousLeftTriggerValue = trigger;
    }

    void PollAxes()
    {
        // Set before the sticks are read, because LookStick multiplies by it. A full push at the
        // defaults gives 1 * 60 * 2 * 3 = 360, or 180 without useGamepad.
        appliedGamepadBoost = useGamepad ? gamepadBoostMultiplier : 1;
        var mouse = new Vector2(Controls.Axis("Mouse X"), Controls.Axis("Mouse Y")) * lookSensitivity;
        var stick = new Vector2(LookStick("Gamepad Look X"), LookStick("Gamepad Look Y")) * lookSensitivity;
        DravVirtualAxes[DRAV_INPUT_HORIZONTAL].Update(Controls.Axis("Horizontal"));
        DravVirtualAxes[DRAV_INPUT_VERTICAL].Update(Controls.Axis("Vertical"));
        DravVirtualAxes[DRAV_INPUT_MOUSELOOKX].Update(mouse.X);
        DravVirtualAxes[DRAV_INPUT_MOUSELOOKY].Update(FlipYAxisMouseOnly ? -mouse.Y : mouse.Y);
        DravVirtualAxes[DRAV_INPUT_LOOKX].Update(stick.X);
        DravVirtualAxes[DRAV_INPUT_LOOKY].Update(FlipYAxisGamepadOnly ? stick.Y : -stick.Y);
    }

    float LookStick(string control) => appliedGamepadBoost * gamepadAnalogStickSensitivityMultplier * DeadZoned(control);

    /// <summary>
    /// Values past the dead zone are not rescaled, so the result jumps from 0 to just over 0.1;
    /// exactly 0.1 still counts as rest.
    /// </summary>
    float DeadZoned(string control) => Controls.Axis(control) is var raw && MathF.Abs(raw) > analogStickDeadzone ? raw : 0;
}
