namespace BranchLine.Playtest;

// The events that a window would send. What is only posted takes effect in the next frame.
public partial class Simulation
{
    public void PostKey(Key key, bool down) => World.Input.Post(new ButtonEvent(key, down));

    public void PostAxis(GamepadAxis axis, float value) => World.Input.Post(new GamepadAxisEvent(axis, value));

    /// <summary>Moves the mouse by so many pixels, as for looking about.</summary>
    public void PostMouse(Vector2 movement) => World.Input.Post(new MouseMoveEvent(World.Input.Pointer, movement));

    /// <summary>Presses and releases a key within one frame, and runs that frame.</summary>
    public void Tap(Key key)
    {
        PostKey(key, down: true);
        PostKey(key, down: false);
        Step();
    }

    public void Type(string text)
    {
        World.Input.Post(new TextEvent(text));
        Step();
    }

    public void PointAt(Vector2 pixel)
    {
        World.Input.Post(new MouseMoveEvent(pixel, pixel - World.Input.Pointer));
        Step();
    }

    public void ClickAt(Vector2 pixel)
    {
        PointAt(pixel);
        Tap(Key.MouseLeft);
    }

    /// <summary>Clicks the button of that name, and fails if a player could not.</summary>
    public void Click(string name) => ClickAt(World.Ui.Find(name) is { } target && World.Ui.Reaches(target)
        ? target.Rect.ScreenPoint
        : throw new InvalidOperationException($"No '{name}' can be clicked just now."));

    /// <summary>Drags the free pointer in a single move.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        PointAt(from);
        PostKey(Key.MouseLeft, down: true);
        Step(2);
        PointAt(to);
        PostKey(Key.MouseLeft, down: false);
        Step(2);
    }
}
