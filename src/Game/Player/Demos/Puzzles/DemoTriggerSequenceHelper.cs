/*
 * Arms one trigger at a time and moves on when it is tripped. GoTo keeps the count, the wall and
 * the triggers in agreement, and each indicator follows the arm and disarm events of its trigger.
 * Saving the count is enough, as loading rebuilds the rest from it.
 */
namespace BranchLine.Game;

/// <summary>Triggers that must be tripped in order. The last one takes a wall away, until the sequence is reset.</summary>
public sealed class DemoTriggerSequenceHelper : DravGenericSaveableGameObject
{
    public required (DravEventTrigger Trigger, DemoLevelBoxTriggerIndicator Indicator)[] Steps;
    public required SceneObject Wall;

    public readonly SceneEvent Completed = [];

    public int StepsDone { get; private set; }

    public void ResetSequence()
    {
        foreach (var (trigger, _) in Steps)
            trigger.resetTrigger();
        GoTo(0);
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, StepsDone, 0, false);

    /// <summary>
    /// The full length is a valid value and means that all is done. Loading it removes the wall but
    /// does not raise Completed.
    /// </summary>
    public override void restoreSaveGameData(DravGenericObjectSaveData data) => GoTo(Math.Clamp(data.objInt, 0, Steps.Length));

    protected override void OnCreated()
    {
        foreach (var (trigger, indicator) in Steps)
        {
            trigger.ArmEvent.Add(indicator.SwitchOn);
            trigger.DisarmEvent.Add(indicator.SwitchOff);
            trigger.ActivationEvent.Add(Advance);
        }
        // Comes after the wiring, so that the first indicator hears its trigger being armed.
        GoTo(0);
    }

    void Advance()
    {
        GoTo(StepsDone + 1);
        if (StepsDone == Steps.Length)
            Completed.Invoke();
    }

    /// <summary>
    /// Takes 0 to Steps.Length. With three steps, 3 matches no index, so all triggers are disarmed
    /// and the wall is gone.
    /// </summary>
    void GoTo(int step)
    {
        (StepsDone, Wall.Active) = (step, step < Steps.Length);
        foreach (var (index, (trigger, _)) in Steps.Index())
        {
            if (index == step)
                trigger.armTheTrigger();
            else
                trigger.disarmTheTrigger();
        }
    }
}
