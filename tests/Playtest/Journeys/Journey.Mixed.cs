namespace BranchLine.Playtest;

public sealed partial class Journey
{
    /// <summary>Restarts and skips in any order, so that each meets what the other leaves behind.</summary>
    public static double WithRestartsAndSkips(int seed) => Travel(seed, (journey, activity) => journey.Harass(activity));

    void Harass(string name)
    {
        while (!game.Saved(name, false) && dice.Chance(0.7f))
        {
            if (Current is { enableSkipOnAd: true, OpenStep: not null } && dice.Chance(0.4f))
                TrySkip(name);
            else
                TryRestart(name);
        }
    }
}
