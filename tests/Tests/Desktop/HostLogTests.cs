using BranchLine.Desktop;

namespace BranchLine.Tests;

public sealed class HostLogTests
{
    [Fact]
    public void Repeats_are_folded_and_only_trouble_reaches_the_terminal()
    {
        using var game = new Simulation();
        var terminal = new StringWriter { NewLine = "\n" };
        using (var log = new HostLog(game.DataFolder, terminal))
        {
            log.Write(new(LogLevel.Info, "Fine"));
            for (var i = 0; i < 100; i++)
                log.Write(new(LogLevel.Error, "Broken"));
        }

        Assert.Equal("Error: Broken\nError: (repeated 99 more times)\n", terminal.ToString());
        Assert.Equal(3, File.ReadAllLines(Path.Combine(game.DataFolder, HostLog.FileName)).Length);
    }
}
