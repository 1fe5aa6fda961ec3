/*
 * Drains SDL's event queue once a round and sorts what it finds. Window, quit and gamepad events
 * act at once on the world, the window or the pads, and the rest is translated by AsInput and
 * KeyMap and posted to the world's input. What has no translation becomes null and is dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace BranchLine.Desktop;

/// <summary>Tells the world what happened to the window. Nothing is polled, so even the shortest click arrives.</summary>
sealed unsafe class EventPump(Window window, World world, Gamepads gamepads)
{
    /// <summary>The tests' pad, which is worked from inside the process; null for every player.</summary>
    public VirtualPad? Pad { get; init; }

    /// <summary>Handles all that is waiting, after sleeping up to so long for the first of it.</summary>
    public void Pump(int mostMilliseconds)
    {
        // Comes before the queue is read, so that what the orders cause can be handled in this
        // same call.
        Pad?.Follow();
        // With null for the event, SDL leaves it in the queue, and the loop below handles it like
        // the others. Zero skips the wait.
        if (mostMilliseconds > 0)
            SDL_WaitEventTimeout(null, mostMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                world.Quit();
                break;
            // Maximising a minimised window also brings it back, so it counts as leaving the
            // background.
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                world.SetInBackground(e.Type == SDL_EVENT_WINDOW_MINIMIZED);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                world.SetFocused(e.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // Repeats are shut out, or holding the key would flip the window back and forth. They
            // fall through to the default case, where KeyMap has no key for F11.
            case SDL_EVENT_KEY_DOWN when e.key.scancode == SDL_Scancode.SDL_SCANCODE_F11 && !e.key.repeat:
                window.ToggleFullscreen();
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                gamepads.Open(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                gamepads.Close(e.gdevice.which);
                break;
            default:
                if (AsInput(e) is { } input)
                    world.Input.Post(input);
                break;
        }
    }

    /// <summary>
    /// SDL counts y downwards, so mouse movement is negated: 5 down becomes -5. An axis runs from
    /// -32768 to 32767, and dividing by 32767 gives just under -1 at the low end, which Max brings
    /// back to -1.
    /// </summary>
    InputEvent? AsInput(SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => Button(KeyMap.Of(e.key.scancode), e.key.down, e.key.repeat),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP => Button(KeyMap.Of(e.button.Button), e.button.down),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => Button(KeyMap.Of(e.gbutton.Button), e.gbutton.down),
        SDL_EVENT_MOUSE_MOTION =>
            new MouseMoveEvent(window.ToScreenPoint(e.motion.x, e.motion.y), new(e.motion.xrel, -e.motion.yrel)),
        SDL_EVENT_MOUSE_WHEEL => new MouseWheelEvent(e.wheel.y),
        SDL_EVENT_TEXT_INPUT => new TextEvent(e.text.GetText() ?? ""),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => KeyMap.Of(e.gaxis.Axis, MathF.Max(-1, e.gaxis.value / (float)short.MaxValue)),
        _ => null,
    };

    static ButtonEvent? Button(Key? key, bool isDown, bool isRepeat = false) =>
        key is { } known ? new(known, isDown, isRepeat) : null;
}
