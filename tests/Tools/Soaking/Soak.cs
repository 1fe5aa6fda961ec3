/*
 * Builds the soak command, with one subcommand for each kind of trial. Seeded gives a trial its
 * options and hands the chosen seeds to Run, which plays them in parallel, collects the results
 * and turns them into the exit code. SaveKiller brings a command of its own that does not pass
 * through Run.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace BranchLine.Tools;

/// <summary>Trials that the tests run on a seed or two, run on as many as there is time for.</summary>
static class Soak
{
    /// <summary>
    /// SaveKiller starts its victim process with the words soak, kills and victim, so renaming this
    /// command breaks it.
    /// </summary>
    public static Command Command() => new("soak", "Plays without a window, seed after seed, and reports every failure.")
    {
        Seeded("story", "Plays the story from the splash to the closing popup.", Journey.Straight),
        Seeded("restarts", "Plays the story with a restart in the middle of every activity.", Journey.WithRestarts),
        Seeded("skips", "Skips every activity that offers it, from an awkward moment.", Journey.WithSkips),
        Seeded("mixed", "Plays the story with restarts and skips in any order.", Journey.WithRestartsAndSkips),
        Seeded("monkey", "Feeds an activity senseless input, and then finishes it.", Ordeal.InStory),
        Seeded("menus", "Feeds the menus and the showroom senseless input.", Ordeal.InMenus),
        SaveKiller.Command(),
    };

    /// <param name="trial">Takes a seed, and returns the seconds that it played or throws.</param>
    static Command Seeded(string name, string description, Func<int, double> trial)
    {
        var first = new Option<int>("--first") { Description = "The first seed", DefaultValueFactory = _ => 1 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play", DefaultValueFactory = _ => 100 };
        var threads = new Option<int>("--threads")
        {
            Description = "How many to play at a time",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command(name, description) { first, seeds, threads };
        // A first seed of 5 and a count of 3 play 5, 6 and 7. To replay one failure, pass its seed
        // as --first with --seeds 1.
        command.SetAction(given =>
            Run(trial, Enumerable.Range(given.GetValue(first), given.GetValue(seeds)), given.GetValue(threads)) ? 0 : 1);
        return command;
    }

    static bool Run(Func<int, double> trial, IEnumerable<int> seeds, int threads)
    {
        var (minutes, failed) = (new ConcurrentBag<double>(), new ConcurrentBag<int>());
        // Without buffering, a worker takes one seed at a time, so a long trial holds up no seeds
        // behind it.
        var oneByOne = Partitioner.Create(seeds, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = threads }, seed =>
        {
            // An exception that left the loop body would end the whole run, so a failure is
            // recorded and the other seeds go on.
            try
            {
                // Trials return seconds: 90 becomes 1.5 minutes.
                var played = trial(seed) / 60;
                minutes.Add(played);
                Console.WriteLine($"seed {seed}: {played:0.0} min");
            }
            catch (Exception failure)
            {
                failed.Add(seed);
                Console.WriteLine($"seed {seed}: FAILED. {failure.Message}\n{failure.GetBaseException().StackTrace}");
            }
        });

        // Min and Max throw on an empty collection, which is what remains when every seed fails.
        if (!minutes.IsEmpty)
        {
            Console.WriteLine(
                $"{minutes.Count} passed: {minutes.Min():0.0} to {minutes.Max():0.0} min, {minutes.Sum():0} in all.");
        }
        // The bag keeps no order, so the seeds are sorted for reading.
        if (!failed.IsEmpty)
            Console.WriteLine($"{failed.Count} failed: {string.Join(", ", failed.Order())}");
        return failed.IsEmpty;
    }
}
