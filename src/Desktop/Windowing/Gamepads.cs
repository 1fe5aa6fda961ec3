using SDL;
using static SDL.SDL3;

namespace BranchLine.Desktop;

/// <summary>The gamepads that are plugged in. Any of them plays.</summary>
sealed unsafe class Gamepads
{
    const ushort RumbleStrength = 0x7000;
    const uint RumbleMilliseconds = 150;

    readonly List<SDL_JoystickID> open = [];

    // If this fails no gamepad is ever reported, which is all the handling that it needs.
    public Gamepads() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Open(SDL_JoystickID id)
    {
        if (SDL_OpenGamepad(id) is not null)
            open.Add(id);
    }

    public void Close(SDL_JoystickID id)
    {
        if (open.Remove(id))
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
    }

    public void Rumble()
    {
        foreach (var id in open)
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), RumbleStrength, RumbleStrength, RumbleMilliseconds);
    }
}
