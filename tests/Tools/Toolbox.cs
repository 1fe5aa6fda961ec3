/*
 * Parses the command line and runs the tour, bench or soak command. Tour and bench each open a
 * window for the length of their run, while soak needs none. A command's result becomes the exit
 * code of the process, 0 for success and 1 for failure, so scripts can rely on it.
 */
using System.CommandLine;

namespace BranchLine.Tools;

static class Toolbox
{
    static int Main(string[] arguments) =>
        new RootCommand { TourCommand(), BenchCommand(), Soak.Command() }.Parse(arguments).Invoke();

    static Command TourCommand()
    {
        var folder = new Argument<string>("folder") { DefaultValueFactory = _ => "artifacts/tour" };
        var only = new Option<string>("--only") { Description = "Run only the legs with this in their class or method name" };
        var size = CommandLine.SizeOption();
        var command = new Command("tour", "Takes pictures of the game with the real renderer.") { folder, only, size };
        command.SetAction(given =>
        {
            using var window = new Window(given.GetValue(size).Width, given.GetValue(size).Height);
            // The text is matched against class and method name, ignoring case: showroom picks
            // ShowroomLegs.Doors. A text that matches no leg also gives 1.
            return new Tour(window, given.GetRequiredValue(folder)).Run(given.GetValue(only) ?? "") ? 0 : 1;
        });
        return command;
    }

    static Command BenchCommand()
    {
        var frames =
            new Option<int>("--frames") { Description = "How many to time in each view", DefaultValueFactory = _ => 300 };
        var command = new Command("bench", "Times the game against its targets.") { frames };
        command.SetAction(given =>
        {
            using var window = new Window(1280, 720) { WaitsForScreen = false };
            return new Bench(window, given.GetValue(frames)).Run() ? 0 : 1;
        });
        return command;
    }
}
