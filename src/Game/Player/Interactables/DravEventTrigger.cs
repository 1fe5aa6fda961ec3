/*
 * Fires ActivationEvent when a collider with the right tag enters an armed zone, and can arm or
 * disarm other triggers on the way, which allows chains of zones. OnCreated shapes the zone and
 * OnFirstFrame may arm it; until it is armed, entries are ignored. By default firing disarms it
 * again, while tripped only records the firing and does not block another.
 */
namespace BranchLine.Game;

/// <summary>A zone that raises an event when the player walks in. It is a cube of one metre: scale its object to fit.</summary>
public sealed class DravEventTrigger : Component, ITriggerListener
{
    public string targetTag = "Player";
    public bool armOnStart;
    public bool disarmOnActivation = true;
    public DravEventTrigger[] triggersToArmOnActivation = [];
    public DravEventTrigger[] triggersToDisarmOnActivation = [];

    public readonly DravGenericEvent ArmEvent = [];
    public readonly DravGenericEvent DisarmEvent = [];
    public readonly DravGenericEvent ActivationEvent = [];

    public bool armed { get; private set; }
    public bool tripped { get; private set; }

    public void armTheTrigger()
    {
        armed = true;
        ArmEvent.Invoke();
    }

    public void disarmTheTrigger()
    {
        armed = false;
        DisarmEvent.Invoke();
    }

    public void resetTrigger() => tripped = false;

    public DravTriggerSaveData getSaveGameData() => new(Owner.Name, armed, tripped);

    /// <summary>
    /// Sets the flag directly, so loading raises neither ArmEvent nor DisarmEvent.
    /// </summary>
    public void restoreSaveGameData(DravTriggerSaveData data) => armed = data.armed;

    public void OnTriggerEntered(Collider other)
    {
        if (!armed || other.Owner.Tag != targetTag)
            return;

        foreach (var trigger in triggersToArmOnActivation)
            trigger.IfAlive()?.armTheTrigger();
        foreach (var trigger in triggersToDisarmOnActivation)
            trigger.IfAlive()?.disarmTheTrigger();

        // Handlers run before tripped is set and before the disarming below, so one that re-arms
        // this trigger is overruled while disarmOnActivation is true.
        ActivationEvent.Invoke();
        tripped = true;
        if (disarmOnActivation)
            disarmTheTrigger();
    }

    protected override void OnCreated()
    {
        var zone = Owner.Get<BoxCollider>() ?? Owner.Add(new BoxCollider());
        (zone.IsTrigger, zone.Size) = (true, Vector3.One);
    }

    protected override void OnFirstFrame()
    {
        if (armOnStart)
            armTheTrigger();
    }
}

public sealed record DravTriggerSaveData(string objName, bool armed, bool wasTripped)
{
    public override string ToString() => $"TRIGGER: '{objName}' (armed='{armed}',tripped='{wasTripped}')";
}
