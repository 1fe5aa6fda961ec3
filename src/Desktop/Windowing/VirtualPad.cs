using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;

using SDL;
using static SDL.SDL3;

namespace BranchLine.Desktop;

/// <summary>
/// A gamepad that lives only inside this process, for the tests that play the real window with a pad. SDL reports it,
/// and all that is done with it, exactly as it reports a pad that is plugged in, so the game cannot tell the difference.
/// </summary>
/// <remarks>
/// It exists only when the environment variable <see cref="Switch"/> is set, and then takes its orders from standard
/// input, one a line, carried out between frames:
/// <list type="bullet">
/// <item>"attach" and "detach": plug the pad in, and pull it out;</item>
/// <item>"axis NAME VALUE": move a stick or trigger, by SDL's name (leftx, lefty, rightx, righty, lefttrigger,
/// righttrigger) and from -1 to 1, y downwards;</item>
/// <item>"press NAME" and "release NAME": a button, by SDL's name (a, b, x, y, back, start, leftshoulder, dpup…);</item>
/// <item>"report WORD": log what a player would see, under that word, so that the test can wait for the line.</item>
/// </list>
/// Each other order carried out is logged as "Virtual pad: ORDER"; one that cannot be carried out is a warning.
/// </remarks>
sealed unsafe class VirtualPad
{
    public const string Switch = "BRANCH_LINE_VIRTUAL_PAD";

    readonly ConcurrentQueue<string> orders = [];
    readonly World world;
    SDL_JoystickID id;
    SDL_Joystick* pad;

    VirtualPad(World world)
    {
        this.world = world;
        var reader = new Thread(ReadOrders) { IsBackground = true, Name = "Virtual pad orders" };
        reader.Start();
    }

    /// <summary>The pad, if the environment asks for it; otherwise nothing, as for every player.</summary>
    public static VirtualPad? IfWanted(World world) =>
        string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Switch)) ? null : new VirtualPad(world);

    /// <summary>Carries out the orders that have come since the last call.</summary>
    public void Follow()
    {
        while (orders.TryDequeue(out var order))
        {
            var words = order.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (!Carry(words))
                Log.Warning($"Virtual pad: cannot {order} ({SDL_GetError()})");
            else if (words[0] != "report")
                Log.Info($"Virtual pad: {order}");
        }
    }

    void ReadOrders()
    {
        while (Console.In.ReadLine() is { } line)
            orders.Enqueue(line.Trim());
    }

    bool Carry(string[] words) => words switch
    {
        ["attach"] => Attach(),
        ["detach"] => Detach(),
        ["axis", var name, var value] when SDL_GetGamepadAxisFromString(name) is var axis
            && axis != SDL_GamepadAxis.SDL_GAMEPAD_AXIS_INVALID
            && float.TryParse(value, CultureInfo.InvariantCulture, out var push) =>
            pad is not null && SDL_SetJoystickVirtualAxis(pad, (int)axis, (short)(Math.Clamp(push, -1, 1) * short.MaxValue)),
        ["press" or "release", var name] when SDL_GetGamepadButtonFromString(name) is var button
            && button != SDL_GamepadButton.SDL_GAMEPAD_BUTTON_INVALID =>
            pad is not null && SDL_SetJoystickVirtualButton(pad, (int)button, words[0] == "press"),
        ["report", var word] => Report(word),
        _ => false,
    };

    bool Attach()
    {
        if (pad is not null)
            return false;
        var name = Marshal.StringToCoTaskMemUTF8("Virtual pad");
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,

            // Every axis and button, in SDL's own order, so that its number is its name.
            axis_mask = (1u << (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT) - 1,
            button_mask = (1u << (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT) - 1,
            name = (byte*)name,
        };
        id = SDL_AttachVirtualJoystick(&description);
        Marshal.FreeCoTaskMem(name);
        pad = id == 0 ? null : SDL_OpenJoystick(id);
        return pad is not null;
    }

    bool Detach()
    {
        if (pad is null)
            return false;
        SDL_CloseJoystick(pad);
        pad = null;
        return SDL_DetachVirtualJoystick(id);
    }

    bool Report(string word)
    {
        var eye = Camera.Main?.Owner;
        var (at, facing) = (eye?.Position ?? default, eye?.Forward ?? default);
        var page = world.Scenes.Root.FindInTree("PageIndicatorText")?.Get<Label>() is { Owner.IsActiveInScene: true } label
            ? label.Text
            : "none";
        var wheel = world.Scenes.Root.AllInTree<RadialMenu>().Any(menu => menu.Owner.IsActiveInScene);
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Virtual pad report {word}: scene {world.Scenes.Current.Name}; eye {at.X:0.000} {at.Y:0.000} {at.Z:0.000}; " +
            $"facing {facing.X:0.000} {facing.Y:0.000} {facing.Z:0.000}; tool {(ToolType?)ToolsManager.instance?.currentTool}; " +
            $"time scale {world.Time.Scale}; wheel {(wheel ? "open" : "shut")}; " +
            $"menu {(DravMenu.Instance?.menuActive == true ? "open" : "shut")}; page {page}; " +
            $"selected {world.Ui.Selected?.Owner.Name ?? "none"}"));
        return true;
    }
}
