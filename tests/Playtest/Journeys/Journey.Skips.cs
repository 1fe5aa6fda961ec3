/*
 * Breaks off an activity's work at a randomly drawn awkward moment, skips the activity, and checks
 * that the player is left with free hands and able to walk.
 */
namespace BranchLine.Playtest;

public sealed partial class Journey
{
    /// <summary>Skips every activity that offers it, each from one of its <see cref="AwkwardMoment"/>s.</summary>
    public static double WithSkips(int seed) => Travel(seed, (journey, activity) =>
        Expect(!Current.enableSkipOnAd || journey.TrySkip(activity), "The moment for the skip never came."));

    /// <summary>
    /// False if the work ended before the moment came, or if no step was open by then.
    /// </summary>
    bool TrySkip(string name)
    {
        var (activity, moment) = (Current, dice.Pick(AwkwardMoment.Of(name)));
        var work = moment.Sideline ?? Scripts.For(name);
        var (holds, secondsLeft) = (moment.Watch(Pilot), dice.Range(0, moment.Lasts));
        diary.Add($"a skip of {name} {secondsLeft:0.00} s into {moment.State}, in {work.Method.Name}");
        // The time runs down only in frames where the state holds, so separate spells add up.
        var came = Pilot.BreakOff(() => work(Pilot), () => holds() && (secondsLeft -= Simulation.FrameTime) < 0);
        if (!came || activity.OpenStep is null)
            return false;

        Pilot.Skip().Wait(1);
        Expect(!Pilot.IsDocked && Pilot.Held is null && !ObjectPlacer.instance!.isMoving && !TrollyController.instance!.IsPushed,
            "The skip has not set the player free.");
        Pilot.WalkTo(StationPlan.Hall.CashMachine.Approach(2));
        return true;
    }
}
