namespace BranchLine.Playtest;

/// <summary>
/// The monkey has its way with the game under the watchdog's eye, and then the pilot must be able to go on. Each kind of ordeal
/// throws if anything breaks, and returns the seconds that it played. Seeds in a row start from one place after another.
/// </summary>
public static class Ordeal
{
    const float SecondsInMenus = 120;
    const float LongestOrdeal = 30 * 60;

    /// <summary>Short romps end in the middle of the activity, and long ones pile up more damage.</summary>
    static readonly float[] SecondsInStory = [20, 45, 90, 180];

    static readonly string[] Activities = [.. Saves.Activities];
    static readonly string[] MenuScenes = ["Splash", "KitMenu", "Showroom", "ShowroomAnnex"];

    /// <summary>The pilot finishes the activity, and whichever one the monkey has got to, without a restart.</summary>
    public static double InStory(int seed)
    {
        var activity = Activities[seed % Activities.Length];
        using var game = Playthrough.From(Saves.Before(activity), seed: seed);
        Watchdog.Watch(game);
        new Monkey(game, seed, spares: "Home").Romp(SecondsInStory[seed % SecondsInStory.Length]);

        if (game.Pilot.BreakOff(GoOn, () => game.World.Time.RealNow > LongestOrdeal))
            throw new TimeoutException($"The pilot is going round in circles. {game.Pilot.Situation()}");
        return game.World.Time.RealNow;

        void GoOn() => game.Pilot.WindUp().Finish(activity).WindUp()
            .Finish(Pilot.CurrentActivity?.activityName ?? activity).WindUp().WalkTo(StationPlan.Forecourt.PlayerStart);
    }

    /// <summary>The monkey may go from scene to scene as it likes.</summary>
    public static double InMenus(int seed)
    {
        using var game = Playthrough.From(Saves.NewGame, MenuScenes[seed % MenuScenes.Length], seed);
        Watchdog.Watch(game);
        new Monkey(game, seed).Romp(SecondsInMenus);

        game.Pilot.Wait(Watchdog.LongestHelplessness + 1);
        return game.World.Time.RealNow;
    }
}
