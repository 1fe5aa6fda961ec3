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
        using var game = new GameProcess([], Saves.Finished);
        card.AtMost("First picture", SecondsToFirstPicture(game), 2, "s");

        // By the player's road: the logo, the menu and the loading screen all leave something behind.
        AwaitScene(game, MainMenuScene.Definition);
        DoToWindow(game.Process, "windowfocus sleep 0.2 key --window 0 Return");
        AwaitScene(game, StationScene.Definition);
        Thread.Sleep(Watch);
        card.AtMost("Peak memory", game.Process.PeakWorkingSet64 / Megabyte, 400, "MB");
        card.AtMost("Minimised", 100 * CoresUsedMinimised(game.Process), 5, "% core");
    }

    static void AwaitScene(GameProcess game, SceneDefinition scene)
    {
        game.Until(() => game.Log.Contains($"Opened {scene.Name}."), $"it opened {scene.Name}");
        Thread.Sleep(2 * Settling);
    }

    static void DoToWindow(Process game, string commands)
    {
        using var tool = Process.Start("xdotool", $"search --all --onlyvisible --pid {game.Id} --name Branch {commands}");
        tool.WaitForExit();
    }

    static double SecondsToFirstPicture(GameProcess game)
    {
        game.Until(() => FirstPictureLine.IsMatch(game.Log), "it showed a picture");
        return int.Parse(FirstPictureLine.Match(game.Log).Groups[1].Value) / 1000.0;
    }

    // A virtual screen has no window manager, so this does what one would do: it takes the window off the screen.
    static double CoresUsedMinimised(Process game)
    {
        DoToWindow(game, "windowunmap");
        Thread.Sleep(Settling);
        game.Refresh();
        var before = game.TotalProcessorTime;
        Thread.Sleep(Watch);
        game.Refresh();
        return (game.TotalProcessorTime - before) / Watch;
    }
}
