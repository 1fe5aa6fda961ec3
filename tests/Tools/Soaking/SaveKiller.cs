using System.CommandLine;
using System.Diagnostics;

namespace BranchLine.Tools;

/// <summary>Kills a process that does nothing but save, and looks at what it has left behind.</summary>
public static class SaveKiller
{
    const string CountKey = "Count", BallastKey = "Ballast";
    const int LongestLifeInMicroseconds = 30_000;

    /// <summary>Letters: enough that a file takes several writes to the disk.</summary>
    const int Ballast = 40_000;

    /// <summary>
    /// Throws unless the file loads after every kill, and holds the last write that returned or the one under way. Returns how
    /// many of the kills left a half-made file beside it.
    /// </summary>
    public static int Kill(int times, int seed)
    {
        var (dice, inMidWrite) = (new Dice(seed), 0);
        using var reader = new Simulation();
        var store = reader.Add(new GameDataController());
        for (var kill = 1; kill <= times; kill++)
        {
            var returned =
                SaveUntilKilled(reader.DataFolder, TimeSpan.FromMicroseconds(dice.Range(0, LongestLifeInMicroseconds)));
            inMidWrite += Directory.GetFiles(reader.DataFolder, $"{GameDataController.FileName}*").Length > 1 ? 1 : 0;
            store.Load();
            var found = store.GetData(CountKey, 0);
            if (found - returned is not (0 or 1) || store.GetData(BallastKey, "").Length != Ballast || reader.Errors.Any())
            {
                throw new InvalidDataException(
                    $"Kill {kill} came after write {returned}, but the file holds {found}. {string.Concat(reader.Errors)}");
            }
        }

        return inMidWrite;
    }

    internal static Command Command()
    {
        var times = new Option<int>("--times") { Description = "How many processes to kill", DefaultValueFactory = _ => 200 };
        var folder = new Argument<string>("folder");
        var victim = new Command("victim") { folder };
        victim.Hidden = true;
        victim.SetAction(given => KeepSaving(given.GetRequiredValue(folder)));

        var command = new Command("kills", "Kills a process that is saving, and checks the file each time.") { times, victim };
        command.SetAction(given => Console.WriteLine(
            $"The file was sound after {given.GetValue(times)} kills, "
            + $"{Kill(given.GetValue(times), seed: 1)} of them in mid-write."));
        return command;
    }

    /// <summary>Returns the last count that the process reported as saved.</summary>
    static int SaveUntilKilled(string folder, TimeSpan life)
    {
        string[] arguments = [typeof(SaveKiller).Assembly.Location, "soak", "kills", "victim", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The process never saved.");
        Thread.Sleep(life);
        victim.Kill();
        victim.WaitForExit();
        return int.Parse(victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .LastOrDefault(first));
    }

    static void KeepSaving(string folder)
    {
        using var world = new World(new WorldSetup { DataFolder = folder, Platform = new RecordingPlatform() });
        var store = world.Scenes.Root.Add(new GameDataController());
        store.GetOrCreate(BallastKey, new string('x', Ballast));
        for (var count = store.GetData(CountKey, 0) + 1; ; count++)
        {
            store.SetData(CountKey, count);
            Console.WriteLine(count);
        }
    }
}
