/*
 * Measures frames, steps, allocation and memory, and hands the figures to one Scorecard, whose
 * AllMet is the result of Run. One playthrough serves the measurements after ProcessBench, so
 * their order matters. MeasureViews comes first because it returns the bare frame time that
 * MeasureSteadyPlay divides by. MeasureCrowd comes after both, as the passengers it adds would
 * weigh on their figures.
 */
using System.Diagnostics;

namespace BranchLine.Tools;

/// <summary>
/// Times the finished station. Frames are held against a bare frame drawn in turn with them, so any machine can judge them.
/// </summary>
sealed class Bench(Window window, int frames)
{
    const int WarmUpFrames = 30, SteadyFrames = 600, Trips = 20, CrowdFactor = 10;
    const double Megabyte = 1 << 20;

    static readonly (string Name, Vector3 From, Vector3 Towards)[] Views =
    [
        ("forecourt", new(0, 1.62f, -14), new(0, 3, 0)),
        ("hall, from the entrance", new(0, 1.62f, 1), new(0, 1.6f, 14)),
        ("hall, to the ticket office", new(11, 1.62f, 1), new(-12, 1.6f, 12)),
        ("hall, to the cargo office", new(-11, 1.62f, 1), new(12, 1.6f, 12)),
        ("platform, along the track", new(20, 1.62f, 18), new(-20, 1.6f, 16)),
        ("lounge, to the hall", new(-21, 1.62f, 10), new(0, 1.4f, 9)),
    ];

    readonly Renderer renderer = new(window);
    readonly BareFrame bare = new(window);
    readonly Scorecard card = new();

    /// <summary>False if a target was missed.</summary>
    public bool Run()
    {
        Console.WriteLine($"{window.Size.X}x{window.Size.Y} on {window.Driver}, {Environment.ProcessorCount} cores");
        new ProcessBench(card).Run();
        using var game = Playthrough.From(Saves.Finished);
        game.Run(seconds: 10);
        // Waited for here, so that the baking does not run on into the timings.
        StationSite.Scenery.Bake().Wait();
        var bareFrame = MeasureViews(game);
        MeasureSteadyPlay(game, bareFrame);
        MeasureCrowd(game);
        MeasureTrips(game);
        return card.AllMet;
    }

    /// <summary>
    /// Sorts, then rounds the index down: the median of six values is the third smallest, as 5 *
    /// 0.5 gives index 2. There must be at least one value.
    /// </summary>
    static double Percentile(IEnumerable<double> values, double share) =>
        values.Order().ToArray() is var sorted ? sorted[(int)((sorted.Length - 1) * share)] : 0;

    static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Also moves the game on by 600 steps, since Percentile runs through the lazy sequence once.
    /// </summary>
    static double MedianStep(Simulation game) =>
        Percentile(Enumerable.Range(0, SteadyFrames).Select(_ => Milliseconds(() => game.Step())), 0.5);

    double MeasureViews(Simulation game)
    {
        var (bareTimes, ratios) = (new List<double>(), new List<(double Median, double Slowest)>());
        foreach (var (name, from, towards) in Views)
        {
            var camera = FreeCamera.Place(game, from, towards);
            // Bare and full frames alternate, so a slow spell of the machine falls on both and
            // mostly cancels out in the ratio. The first 30 pairs are dropped as warm-up.
            var times = Enumerable.Range(0, WarmUpFrames + frames)
                .Select(_ => (Bare: Milliseconds(ShowBareFrame), Full: Milliseconds(() => ShowFrame(game))))
                .ToArray()[WarmUpFrames..];
            camera.Destroy();

            var (yardstick, median) =
                (Percentile(times.Select(each => each.Bare), 0.5), Percentile(times.Select(each => each.Full), 0.5));
            Console.WriteLine($"  {name,-44}{median,8:0.00} ms      bare {yardstick:0.00} ms");
            bareTimes.Add(yardstick);
            ratios.Add((median / yardstick, Percentile(times.Select(each => each.Full), 0.99) / yardstick));
        }

        // Tuples compare by their first item, so Max finds the greatest median. The slowest frames
        // get a maximum of their own, which may come from another view.
        card.AtMost("Costliest view, median frame", ratios.Max().Median, 5, "x bare");
        card.AtMost("Worst view, 99th percentile", ratios.Max(each => each.Slowest), 8, "x bare");
        return Percentile(bareTimes, 0.5);
    }

    void MeasureSteadyPlay(Simulation game, double bareFrame)
    {
        card.AtMost("A step without drawing", MedianStep(game) / bareFrame, 0.1, "x bare");

        // One frame goes uncounted, so that what is allocated only on the first draw after the
        // views stays out of the average. The counter covers this thread alone.
        ShowFrame(game);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
            ShowFrame(game);
        card.AtMost("Allocated in a frame", (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames, 1024, "bytes");
    }

    void MeasureCrowd(Simulation game)
    {
        // Taken before the crowd arrives, as the base for the ratio. Ten times the passengers may
        // cost up to 12 times as much, so growth must stay close to linear.
        var usual = MedianStep(game);
        var (controller, dice) = (game.World.Scenes.Find<BasicAIController>()!, new Dice(1));
        // The count is read once, before the loop adds to it: 5 passengers get 5 * 9 = 45 more,
        // which makes 50.
        for (var more = controller.allAI.Count * (CrowdFactor - 1); more > 0; more--)
        {
            var inTheHall = new Spot(new(dice.Range(-8f, 8f), 0, dice.Range(2f, 12f)), dice.Range(0f, 360f));
            var (look, discounts) = Cast.Travellers[more % Cast.Travellers.Count];
            var passenger = StationPassengers.Passenger(look, inTheHall, new TicketingAI { myDiscountType = discounts });
            controller.allAI.Add(controller.Owner.AddChild(passenger));
            game.Step();
            passenger.Require<BasicAI>().StartBasicAI();
        }

        game.Run(seconds: 5);
        card.AtMost($"A step with {controller.allAI.Count} passengers", MedianStep(game) / usual, 12, "x usual");
    }

    void MeasureTrips(Simulation game)
    {
        // Holds the working set after each trip. With 20 trips the figure is held[19] - held[4],
        // the growth over the last 15.
        var held = new List<long>();
        for (var trip = 0; trip < Trips; trip++)
        {
            foreach (var scene in (string[])["MainMenu", StationScene.Definition.Name])
            {
                game.World.Scenes.Load(scene);
                game.Step(3);
                ShowFrame(game);
            }

            // Without a full, blocking collection the working set would include garbage, and the
            // figure would depend on when the collector last ran.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            held.Add(Environment.WorkingSet);
        }

        // The first trips fill the caches.
        card.AtMost(
            $"Memory gained in the last {Trips * 3 / 4} of {Trips} trips", (held[^1] - held[Trips / 4 - 1]) / Megabyte, 10, "MB");
    }

    void ShowFrame(Simulation game)
    {
        game.Step();
        renderer.Draw(game.World);
        Finish();
    }

    void ShowBareFrame()
    {
        bare.Draw();
        Finish();
    }

    /// <summary>
    /// GL only queues its commands. Finish waits until they are done, so the stopwatch includes the
    /// drawing and no work spills into the next sample.
    /// </summary>
    void Finish()
    {
        window.Present();
        window.Gl.Finish();
    }
}
