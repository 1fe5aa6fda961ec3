namespace BranchLine.Playtest;

/// <summary>
/// A player with no sense and no patience. Random input alone would never find a machine, so between its bursts it has the
/// pilot take it somewhere or get on with the story, and snatches the controls back at a random frame.
/// </summary>
/// <param name="spares">Buttons that it never presses, because they end the visit that is being tested.</param>
public sealed partial class Monkey(Playthrough game, int seed, params string[] spares)
{
    readonly Dice dice = new(seed);

    World World => game.World;
    Pilot Pilot => game.Pilot;

    /// <summary>Plays for at least so long, and lets go of everything.</summary>
    public void Romp(float seconds)
    {
        for (var end = World.Time.RealNow + seconds; World.Time.RealNow < end;)
        {
            if (DravPlayer.Instance is not null && dice.Chance(0.8f))
                BorrowPilot(dice.Chance(0.5f) ? PlayOn : Meddle, frames: dice.Range(10, 600));
            Burst(dice.Range(1, 30));
        }
    }

    void PlayOn()
    {
        if (Pilot.CurrentActivity is { } activity)
            (dice.Chance(0.3f) ? Pilot.WindUp() : Pilot).Finish(activity.activityName);
        else
            Meddle();
    }

    /// <summary>Uses something, most often close by, whether or not that makes any sense.</summary>
    void Meddle()
    {
        var things = World.Scenes.FindAll<DravInteractableBaseScript>()
            .Concat<Component>(Pilot.Held is null ? [] : World.Scenes.FindAll<DravPutBackScript>())
            .Where(thing => thing.IsRunning && thing.Owner.Get<Collider>() is { Enabled: true })
            .OrderBy(thing => Vector3.Distance(thing.Owner.Position, Pilot.Position)).ToList();
        if (things.Count == 0)
            return;
        if (UIHandler.instance is { toolBtn.IsActiveInScene: true } && dice.Chance(0.3f))
            Pilot.Leave().Press(Key.Tab).Press(Key.Digit1 + dice.Range(0, 8));
        Pilot.Use(things[(int)(things.Count * MathF.Pow(dice.Range(0f, 0.999f), 2))]);
    }

    void BorrowPilot(Action errand, int frames)
    {
        var scene = World.Scenes.Root;
        try
        {
            Pilot.BreakOff(errand, () => --frames == 0 || World.Scenes.Root != scene);
        }
        catch (TimeoutException)
        {
            // Much of what it asks for cannot be done.
        }
    }
}
