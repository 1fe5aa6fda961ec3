using System.Diagnostics;

namespace BranchLine.Playtest;

/// <summary>
/// The real executable, on a data folder of its own. The project that uses this must reference the desktop host.
/// </summary>
public sealed class GameProcess : IDisposable
{
    const int PatienceInNaps = 1500, NapMilliseconds = 20;

    readonly string scratch = Directory.CreateTempSubdirectory("branch-line-").FullName;
    readonly Task<string> output, errors;
    readonly string dataFolder;

    /// <param name="save">With one, the player has also answered the consent form.</param>
    /// <param name="environment">Variables to set, or with null to remove.</param>
    public GameProcess(string[] arguments, Saves? save = null, params (string Name, string? Value)[] environment)
    {
        if (save is not null)
        {
            save.WriteTo(scratch);
            var setup = new WorldSetup { DataFolder = scratch, Platform = new RecordingPlatform() };
            using var earlierVisit = ReturningPlayer.Start(setup, StationScene.Definition.Name);
        }

        var given = Array.IndexOf(arguments, "--data-dir");
        string[] folder = given >= 0 ? [] : ["--data-dir", scratch];
        dataFolder = given >= 0 && given + 1 < arguments.Length ? arguments[given + 1] : scratch;
        var start =
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "BranchLine.dll"), .. folder, .. arguments])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        Process = Process.Start(start)!;
        (output, errors) = (Process.StandardOutput.ReadToEndAsync(), Process.StandardError.ReadToEndAsync());
    }

    public Process Process { get; }

    /// <summary>What the game reads on its standard input, written through at once.</summary>
    public StreamWriter Input => Process.StandardInput;

    public string Log => Path.Combine(dataFolder, "log.txt") is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>Waits in real time, for half a minute or so, while the game runs.</summary>
    public void Until(Func<bool> condition, string what)
    {
        for (var naps = 0; !condition(); naps++)
        {
            if (Process.HasExited)
                throw new InvalidOperationException($"The game ended before {what}: {errors.Result}");
            if (naps > PatienceInNaps)
                throw new TimeoutException($"Gave up waiting until {what}.");
            Thread.Sleep(NapMilliseconds);
        }
    }

    public (int ExitCode, string Output, string Errors) WaitForExit() => Process.WaitForExit(PatienceInNaps * NapMilliseconds)
        ? (Process.ExitCode, output.Result, errors.Result)
        : throw new TimeoutException("The game is still running.");

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        Directory.Delete(scratch, recursive: true);
    }
}
