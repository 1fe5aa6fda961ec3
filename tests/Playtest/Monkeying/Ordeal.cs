namespace BranchLine.Playtest;

/// <summary>The monkey has its way with the game, and then the pilot must be able to go on, without a restart.</summary>
public static class Ordeal
{
    /// <summary>Finishes that activity, and whichever one the monkey has got to. Returns the seconds played.</summary>
    public static double InActivity(string activity, int seed, float seconds)
    {
        using var game = Playthrough.From(Saves.Before(activity), seed: seed);
        Watchdog.Watch(game);
        new Monkey(game, seed).Romp(seconds);

        game.Pilot.WindUp().Finish(activity).WindUp().Finish(Pilot.CurrentActivity?.activityName ?? activity);
        game.Pilot.WindUp().WalkTo(StationPlan.Forecourt.PlayerStart);
        return game.World.Time.RealNow;
    }
}
