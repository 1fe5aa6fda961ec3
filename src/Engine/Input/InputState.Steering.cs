namespace BranchLine.Engine;

// The gamepad as a mouse, under a steerable claim.
public sealed partial class InputState
{
    const float SteeringDeadZone = 0.2f;

    /// <summary>In screen heights a second, with the stick pushed all the way.</summary>
    const float SteeringSpeed = 1.1f;

    bool padHoldsClick;

    /// <summary>The left stick has the pointer just now, and so does not move the selection.</summary>
    public bool CanSteer => !IsModal && Claims.Exists(static claim => claim.Steerable);

    InputEvent AsClickIfSteering(InputEvent happened)
    {
        // A selection that the player can see keeps the button for itself.
        if (happened is not ButtonEvent { Key: Key.PadA } button
            || !(button.IsDown ? CanSteer && !world.Ui.ShowsSelection : padHoldsClick))
        {
            return happened;
        }

        padHoldsClick = button.IsDown;
        return button with { Key = Key.MouseLeft };
    }

    void Steer()
    {
        if (!PointerIsFree)
            freePointer = world.ScreenSize / 2;
        var push = new Vector2(Axis(GamepadAxis.LeftX), Axis(GamepadAxis.LeftY));
        if (push.Length() <= SteeringDeadZone || !CanSteer)
            return;

        // Squared, so that a light push is fine enough for the lock pick.
        var movement = push * push.Length() * SteeringSpeed * world.ScreenSize.Y * world.Time.RealDelta;
        freePointer = Vector2.Clamp(freePointer + movement, Vector2.Zero, world.ScreenSize);
        MouseMovement += movement;
    }
}
