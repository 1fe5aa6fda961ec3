/*
 * Turns the mouse state into hover, press, drag, release and wheel calls on widgets. Update takes
 * the topmost widget from the live list, which must be gathered beforehand, settles the hover and
 * only then handles the button. The pressed target is kept until release, wherever the pointer
 * goes.
 */
namespace BranchLine.Engine;

/// <summary>Tells the widget under the free pointer what the mouse does, and keeps that from the rest of the game.</summary>
sealed class PointerRouter(InputState input, LiveWidgets live)
{
    PointerTarget? hovered;
    PointerTarget? pressed;

    public void Update()
    {
        if (!input.PointerIsFree)
        {
            Rest();
            return;
        }

        var hit = live.At(input.Pointer);
        Hover(hit?.Owner.GetInAncestors<PointerTarget>() is { Interactable: true, IsRunning: true } target ? target : null);
        if (input.WheelNotches != 0)
            hit?.Owner.GetInAncestors<ScrollView>()?.Turn(input.WheelNotches);

        if (hit is not null && input.WentDown(Key.MouseLeft))
        {
            input.Consume(Key.MouseLeft);
            // Hover has already run for this hit, so this is the target under the pointer, or null
            // over something that merely blocks.
            pressed = hovered;
            pressed?.Press(input.Pointer);
        }
        else if (pressed is { IsRunning: true } && input.MouseMovement != Vector2.Zero)
        {
            pressed.Drag(input.Pointer);
        }

        if (!input.IsPhysicallyHeld(Key.MouseLeft))
            Release();
    }

    public void Rest()
    {
        // Hover is cleared first, so that the release of a pressed target does not count as a
        // click.
        Hover(null);
        Release();
    }

    void Release()
    {
        var released = pressed;
        // Cleared before the call, so that a listener leading back here cannot release it twice.
        pressed = null;
        released.IfAlive()?.Release(isClick: released == hovered);
    }

    void Hover(PointerTarget? target)
    {
        if (target == hovered)
            return;
        var left = hovered;
        hovered = target;
        left.IfAlive()?.SetHovered(false);
        target?.SetHovered(true);
    }
}
