namespace BranchLine.Engine;

/// <summary>
/// Keys, pointer and gamepad as they stand in this frame. The interface reads them first and consumes what it takes;
/// the named <see cref="Controls"/> and the touch are made from what is left.
/// </summary>
public sealed partial class InputState
{
    const float TriggerPressPoint = 0.5f;

    readonly Queue<InputEvent> posted = [];
    readonly List<InputEvent> events = [];
    readonly KeyState[] keys = new KeyState[Enum.GetValues<Key>().Length];
    readonly float[] axes = new float[Enum.GetValues<GamepadAxis>().Length];
    readonly World world;
    Vector2 freePointer;
    int lastPressFrame = int.MinValue / 2;

    internal InputState(World world, ControlScheme scheme)
    {
        this.world = world;
        freePointer = world.ScreenSize / 2;
        Controls = new Controls(this, scheme);
    }

    public Controls Controls { get; }

    /// <summary>This frame's events in order, consumed or not: for text editing, which wants repeats and letters.</summary>
    public List<InputEvent> Events => events;

    /// <summary>
    /// Free exactly while a <see cref="PointerClaim"/> runs. Otherwise the host captures it, and the mouse looks.
    /// </summary>
    public bool PointerIsFree => Claims.Count > 0;

    /// <summary>The gamepad was touched more recently than the keys or the mouse, so hints should name its buttons.</summary>
    public bool GamepadInUse { get; private set; }

    /// <summary>A popup or a menu has the player's whole attention.</summary>
    public bool IsModal => Claims.Exists(static claim => claim.Modal);

    /// <summary>Pixels from the bottom left; the centre of the view while the pointer is captured.</summary>
    public Vector2 Pointer => PointerIsFree ? freePointer : world.ScreenSize / 2;

    public Vector2 MouseMovement { get; private set; }

    /// <summary>
    /// What of <see cref="MouseMovement"/> was made while the pointer was captured. A popup closed by a click gives the
    /// pointer back within the frame, and the way the mouse went with that click, or after it while the host still
    /// showed the pointer, must not turn the view.
    /// </summary>
    public Vector2 CapturedMovement { get; private set; }
    public float WheelNotches { get; private set; }

    /// <summary>While a text field has the keyboard, its keys reach nothing but <see cref="Events"/>.</summary>
    public bool IsTyping { get; set; }

    /// <summary>Where the player touched the world in this frame, if they did.</summary>
    public Vector2? TouchBegan => !IsModal && AnyWentDown(Controls.Scheme.TouchKeys) ? Pointer : null;

    internal List<PointerClaim> Claims { get; } = [];

    public void Post(InputEvent happened) =>
        posted.Enqueue(happened is MouseMoveEvent { IsFree: false } move && PointerIsFree ? move with { IsFree = true } : happened);

    public bool WentDown(Key key) => keys[(int)key] is { WentDown: true, Consumed: false };

    /// <summary>A press and a release within one frame show as both, and are never seen held.</summary>
    public bool WentUp(Key key) => keys[(int)key] is { WentUp: true, Consumed: false };

    public bool IsHeld(Key key) => keys[(int)key] is { Held: true, Consumed: false };

    /// <summary>Whether the key is down, consumed or not: for the one who consumed it and waits for its release.</summary>
    public bool IsPhysicallyHeld(Key key) => keys[(int)key].Held;

    public bool AnyWentDown(ReadOnlySpan<Key> candidates)
    {
        foreach (var key in candidates)
        {
            if (WentDown(key))
                return true;
        }

        return false;
    }

    public float Axis(GamepadAxis axis) => axes[(int)axis];

    /// <summary>
    /// Frames since a key or a button last went down, counting its own frame as 0. The player's controls act on a press
    /// a frame after it, so whatever would take the pointer or the keys from play can wait until they have.
    /// </summary>
    public int FramesSincePress => world.Time.Frame - lastPressFrame;

    /// <summary>Hides this press, and its release, from everyone who asks later.</summary>
    public void Consume(Key key) => keys[(int)key].Consumed = true;

    internal void BeginFrame()
    {
        events.Clear();
        (MouseMovement, CapturedMovement, WheelNotches) = (default, default, 0);
        foreach (ref var key in keys.AsSpan())
            (key.WentDownBefore, key.WentDown, key.WentUp) = (key.WentDown, false, false);

        while (posted.TryPeek(out var next) && !MustWait(next))
            Apply(AsClickIfSteering(posted.Dequeue()));
        Steer();
    }

    // A slow frame can gather several clicks. They are dealt out over the next frames, so that each is seen, and
    // seen where it was made. Presses stay two frames apart, because the player's controls read them a frame late.
    bool MustWait(InputEvent next) => next switch
    {
        ButtonEvent { IsDown: true, IsRepeat: false } press =>
            keys[(int)press.Key] is { WentDown: true } or { WentUp: true } or { WentDownBefore: true },
        MouseMoveEvent => keys[(int)Key.MouseLeft] is { WentDown: true } or { WentUp: true },
        _ => false,
    };

    void Apply(InputEvent happened)
    {
        events.Add(happened);
        GamepadInUse = happened switch
        {
            ButtonEvent { IsDown: true } press => press.Key >= Key.PadA || padHoldsClick,
            MouseMoveEvent move when move.Movement != Vector2.Zero => false,
            GamepadAxisEvent push when MathF.Abs(push.Value) > TriggerPressPoint => true,
            _ => GamepadInUse,
        };
        switch (happened)
        {
            case ButtonEvent { IsRepeat: false } button:
                SetKey(button.Key, button.IsDown);
                break;
            case MouseMoveEvent move:
                MouseMovement += move.Movement;
                CapturedMovement += PointerIsFree || move.IsFree ? Vector2.Zero : move.Movement;
                freePointer = PointerIsFree ? move.Position : freePointer;
                break;
            case MouseWheelEvent wheel:
                WheelNotches += wheel.Notches;
                break;
            case GamepadAxisEvent push:
                axes[(int)push.Axis] = push.Value;
                if (push.Axis == GamepadAxis.RightTrigger)
                    SetKey(Key.PadRightTrigger, push.Value > TriggerPressPoint);
                break;
        }
    }

    void SetKey(Key key, bool down)
    {
        ref var state = ref keys[(int)key];
        if (state.Held == down)
            return;
        state.Held = down;
        if (down)
        {
            (state.WentDown, state.Consumed) = (true, IsTyping && key < Key.MouseLeft);
            lastPressFrame = world.Time.Frame;
        }
        else
        {
            state.WentUp = true;
        }
    }

    record struct KeyState(bool Held, bool WentDown, bool WentDownBefore, bool WentUp, bool Consumed);
}
