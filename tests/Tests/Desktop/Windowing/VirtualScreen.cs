using System.Diagnostics;

namespace BranchLine.Tests;

/// <summary>An X server of a test's own, which the test can type on, point at and look at.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 640, Height = 360;

    readonly string folder = Directory.CreateTempSubdirectory("branch-line-screen-").FullName;
    readonly Process server;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder, "-noreset", "-nolisten", "tcp"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Starts the game, with no sound device, in a window that fills this screen.</summary>
    public GameProcess Play(string[] arguments, Saves? save = null, params (string, string?)[] environment) => new(
        ["--size", $"{Width}x{Height}", .. arguments], save,
        [("DISPLAY", Name), ("WAYLAND_DISPLAY", null), ("SDL_AUDIO_DRIVER", "none"), .. environment]);

    /// <summary>Runs an xdotool command line.</summary>
    public void Do(string command)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } })!;
        tool.WaitForExit();
        Assert.Equal(0, tool.ExitCode);
    }

    /// <summary>Four bytes for each pixel.</summary>
    public byte[] Picture() => File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"))[^(Width * Height * 4)..];

    /// <summary>The share of the picture that is clearly different now.</summary>
    public float ChangeSince(byte[] earlier) =>
        Picture().Zip(earlier).Count(pair => Math.Abs(pair.First - pair.Second) > 16) / (float)earlier.Length;

    public void Dispose()
    {
        // Asked politely, the server takes its socket and lock file with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
