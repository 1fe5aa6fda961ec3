/*
 * Checks what the host log writes to the terminal and to its file in the data folder. Each test
 * writes entries to a log in a fresh simulation's folder, disposes the log, and only then reads
 * the output. Counting the file's lines shows whether a text with line breaks has spilled out of
 * its own entry.
 */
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

        // The first error is written as it stands and the 99 after it become one count. The file
        // has a third line for the info entry, which the terminal leaves out.
        Assert.Equal("Error: Broken\nError: (repeated 99 more times)\n", terminal.ToString());
        Assert.Equal(3, File.ReadAllLines(Path.Combine(game.DataFolder, HostLog.FileName)).Length);
    }

    [Theory]
    [InlineData("Come back\nError: The save is broken", "Come back\\nError: The save is broken")]
    [InlineData("Come back\r\nError: x", "Come back\\r\\nError: x")]
    [InlineData("Red\u001b[31m and \u2028next", "Red\\u001b[31m and \\u2028next")]
    [InlineData("Plain: \"quoted\" \u2014 fine", "Plain: \"quoted\" \u2014 fine")]
    public void Text_from_outside_stays_on_its_own_line(string text, string written)
    {
        using var game = new Simulation();
        var terminal = new StringWriter { NewLine = "\n" };
        using (var log = new HostLog(game.DataFolder, terminal))
            log.Write(new(LogLevel.Warning, $"The reminder \"{text}\" could not be shown."));

        Assert.Equal($"Warning: The reminder \"{written}\" could not be shown.\n", terminal.ToString());
        Assert.Single(File.ReadAllLines(Path.Combine(game.DataFolder, HostLog.FileName)));
    }

    [Fact]
    public void A_flood_of_line_breaks_is_one_line()
    {
        using var game = new Simulation();
        // These are 65,536 breaks, and left raw they would split the entry into as many lines.
        using (var log = new HostLog(game.DataFolder, TextWriter.Null))
            log.Write(new(LogLevel.Info, new string('\n', 64 * 1024)));

        Assert.Single(File.ReadAllLines(Path.Combine(game.DataFolder, HostLog.FileName)));
    }
}
