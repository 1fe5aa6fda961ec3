using System.Diagnostics;
using System.Text.RegularExpressions;

namespace BranchLine.Tools;

/// <summary>The figures that only the real executable can give.</summary>
sealed class ProcessBench(Scorecard card)
{
    const double Megabyte = 1 << 20;

    static readonly Regex FirstPictureLine = new(@"First picture after (\d+) ms");
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(1), Watch = TimeSpan.FromSeconds(5);

    public void Run()
    {
        long menuPeak;
        using (var game = new GameProcess([]))
        {
            card.AtMost("First picture", SecondsToFirstPicture(game), 2, "s");

            // Long enough for the logo to give way to the menu.
            Thread.Sleep(2 * Watch);
            menuPeak = game.Process.PeakWorkingSet64;
        }

        using var station = new GameProcess(["--scene", StationScene.Definition.Name], Saves.Finished);
        Console.WriteLine($"  {"straight into the station",-44}{SecondsToFirstPicture(station),8:0.00} s");
        Thread.Sleep(Watch);
        card.AtMost("Peak memory", Math.Max(menuPeak, station.Process.PeakWorkingSet64) / Megabyte, 400, "MB");
        card.AtMost("Minimised", 100 * CoresUsedMinimised(station.Process), 5, "% core");
    }

    static double SecondsToFirstPicture(GameProcess game)
    {
        game.Until(() => FirstPictureLine.IsMatch(game.Log), "it showed a picture");
        return int.Parse(FirstPictureLine.Match(game.Log).Groups[1].Value) / 1000.0;
    }

    // A virtual screen has no window manager, so this does what one would do: it takes the window off the screen.
    static double CoresUsedMinimised(Process game)
    {
        using (var minimise = Process.Start("xdotool", $"search --all --onlyvisible --pid {game.Id} --name Branch windowunmap"))
            minimise.WaitForExit();
        Thread.Sleep(Settling);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watch);
        game.Refresh();
        return (game.TotalProcessorTime - before) / Watch;
    }
}
