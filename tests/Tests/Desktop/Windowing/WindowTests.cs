/*
 * Tries the game's window on a real X server. Some tests start the game as a process and judge it
 * by its log, exit code and picture; others run Window, EventPump and Simulation in the test's own
 * process, pumping and then stepping once a frame. xUnit makes a new instance for each case, so
 * each has a fresh server. Do returns when xdotool has finished, so its events lie queued until
 * the next Pump.
 */
using BranchLine.Desktop;

namespace BranchLine.Tests;

[Trait("Category", "Window")]
public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// ChangeSince counts bytes, not pixels: of 640 × 360 × 4 = 921,600, more than 138,240 must
    /// differ by over 16.
    /// </summary>
    const float MuchOfThePicture = 0.15f;

    readonly VirtualScreen screen = new();

    public void Dispose() => screen.Dispose();

    [Fact]
    public void The_mouse_turns_and_the_keys_walk()
    {
        using var game = screen.Play(["--scene", "Station"], Saves.Finished);
        game.Until(() => game.Log.Contains("First picture"), "it showed the station");
        screen.Do("mousemove 320 180 search --name \"Branch Line\" windowfocus sleep 1");
        game.Until(() => game.Log.Contains("Consent info updated."), "it asked for consent");
        screen.Do("sleep 0.5 key Return");
        game.Until(() => game.Log.Contains("Network SDK Initialized."), "the consent form was answered");

        var standing = screen.Picture();
        screen.Do("sleep 1");
        // Without this check, a picture that moves by itself would pass for walking and turning in
        // the waits that follow.
        Assert.True(screen.ChangeSince(standing) < MuchOfThePicture, "The picture changes by itself.");

        screen.Do("keydown w");
        game.Until(() => screen.ChangeSince(standing) > MuchOfThePicture, "the player walked");
        screen.Do("keyup w sleep 1");

        var ahead = screen.Picture();
        screen.Do("mousemove_relative 200 0 sleep 0.1 mousemove_relative 200 0");
        game.Until(() => screen.ChangeSince(ahead) > MuchOfThePicture, "the player turned");
        Assert.DoesNotContain("Error:", game.Log);
    }

    [Fact]
    public void Instant_clicks_and_taps_all_reach_the_world()
    {
        const int Presses = 20;
        // Set in the C environment, which the X library reads; .NET keeps its own copy of the
        // variables on Unix. Both settings have to be there before the window opens.
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        using var window = new Window(VirtualScreen.Width, VirtualScreen.Height);
        using var game = new Simulation();
        var pump = new EventPump(window, game.World, new Gamepads());
        game.Add(new PointerClaim());
        screen.Do("mousemove 100 60 search --name \"Branch Line\" windowfocus sleep 0.5");
        pump.Pump(0);

        var (clicks, taps) = (0, 0);
        screen.Do(string.Concat(Enumerable.Repeat("mousedown 1 mouseup 1 key --delay 0 e sleep 0.02 ", Presses)));
        // The presses are all queued by now. A frame counts one press of a key at most, so the
        // sums reach 20 only if each press has a frame to itself; 200 frames leave ten for each.
        for (var frame = 0; frame < 10 * Presses; frame++)
        {
            pump.Pump(5);
            game.Step();
            clicks += game.World.Input.WentDown(Key.MouseLeft) ? 1 : 0;
            taps += game.World.Input.WentDown(Key.E) ? 1 : 0;
        }

        Assert.Equal((Presses, Presses), (clicks, taps));
        // X counts y down from the top and the game up from the bottom: 60 becomes 360 - 60 = 300.
        Assert.Equal(new Vector2(100, VirtualScreen.Height - 60), game.World.Input.Pointer);
    }

    [Fact]
    public void Closing_a_popup_while_the_mouse_moves_does_not_turn_the_view()
    {
        SDL.SDL3.SDL_setenv_unsafe("DISPLAY", screen.Name, 1);
        SDL.SDL3.SDL_SetHint(SDL.SDL3.SDL_HINT_VIDEO_DRIVER, "x11"u8);
        using var window = new Window(VirtualScreen.Width, VirtualScreen.Height);
        using var game = new Simulation();
        var pump = new EventPump(window, game.World, new Gamepads());
        SceneObject? popup = null;
        var close = Ui.Button("Close", "Close", null).Calling(() => popup!.Hide());
        popup = game.Root.AddChild(Ui.Screen("Popup", CanvasOrder.Popup, close).With(new PointerClaim { Modal = true }));
        screen.Do("mousemove 20 20 search --name \"Branch Line\" windowfocus sleep 0.5");
        Frames(5);

        var (x, y) = ((int)close.Rect.ScreenPoint.X, (int)(VirtualScreen.Height - close.Rect.ScreenPoint.Y));
        // The pointer goes on moving after the release on the button, and those moves wait in the
        // queue while the popup closes. The -- keeps xdotool from taking -300 for an option.
        screen.Do($"mousemove {x} {y} sleep 0.05 mousedown 1 sleep 0.05 mousemove_relative 6 3 mouseup 1 " +
            "mousemove_relative 200 100 sleep 0.02 mousemove_relative -- -300 50");
        var looked = Frames(30);
        Assert.False(popup.Active);
        Assert.Equal(Vector2.Zero, looked);

        // A view that had stopped listening to the mouse would pass the check above as well.
        screen.Do("mousemove_relative 60 0 sleep 0.1");
        Assert.True(Frames(10).X > 0, "The captured mouse does not look.");

        // As the host does it: the pointer is captured right after the frame that closed the popup.
        Vector2 Frames(int count)
        {
            var sum = Vector2.Zero;
            for (var frame = 0; frame < count; frame++)
            {
                pump.Pump(5);
                game.Step();
                window.CapturesPointer = !game.World.Input.PointerIsFree;
                sum += new Vector2(game.World.Input.Controls.Axis("Mouse X"), game.World.Input.Controls.Axis("Mouse Y"));
            }

            return sum;
        }
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_gets_one_clear_line(string variable, string? value, string expected)
    {
        // Without WAYLAND_DISPLAY a Wayland client still tries wayland-0 in XDG_RUNTIME_DIR, so
        // that is pointed at the temporary folder.
        using var game = screen.Play([], save: null, (variable, value), ("XDG_RUNTIME_DIR", Path.GetTempPath()));
        var (exitCode, _, errors) = game.WaitForExit();
        Assert.Equal(1, exitCode);
        Assert.Contains(expected, Assert.Single(errors.Trim().Split('\n')));
    }

    [Theory]
    [InlineData("--sideways")]
    [InlineData("--scene Nowhere")]
    [InlineData("--size 0x0")]
    [InlineData("--seed many")]
    public void A_bad_option_prints_the_usage(string arguments)
    {
        // Play would put a valid --size in front of the arguments.
        using var game = new GameProcess(arguments.Split(' '), save: null, ("DISPLAY", screen.Name));
        var (exitCode, output, _) = game.WaitForExit();
        Assert.NotEqual(0, exitCode);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_costs_a_warning_and_play_goes_on()
    {
        var blank = screen.Picture();
        // /dev/null is no folder, so nothing can be made below it, whatever rights the user has.
        using var game = screen.Play(["--scene", "Station", "--data-dir", "/dev/null/saves"]);
        game.Until(() => screen.ChangeSince(blank) > MuchOfThePicture, "the window opened");
        var curtain = screen.Picture();
        game.Until(() => screen.ChangeSince(curtain) > MuchOfThePicture, "it showed the station");

        // kill sends SIGTERM, which the game has to answer by closing down with exit code 0.
        System.Diagnostics.Process.Start("sh", ["-c", $"kill {game.Process.Id}"]).Dispose();
        var (exitCode, _, errors) = game.WaitForExit();
        Assert.Equal(0, exitCode);
        Assert.Contains("cannot be written", errors);
    }
}
