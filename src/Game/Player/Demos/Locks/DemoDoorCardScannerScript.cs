namespace BranchLine.Game;

/// <summary>Unlocks the sliding door that it is part of, for a player who has a key card.</summary>
public sealed class DemoDoorCardScannerScript : DravInteractableActivateScript
{
    const int Blinks = 3;
    const float BlinkTime = 0.12f;

    public required IndicatorLamp statusLight;
    public required AudioClip errorSound, scanSound, unlockSound;
    public float unlockDelay = 0.8f;

    DemoSlidingDoorScript Door => Owner.GetInAncestors<DemoSlidingDoorScript>()!;
    AudioSource Speaker => Owner.Require<AudioSource>();

    /// <summary>A door that is unlocked asks for no card.</summary>
    public void ShowLock(bool locked)
    {
        (requireInventoryItem, statusLight.Light) = (locked, locked ? IndicatorLamp.Red : IndicatorLamp.Green);
        interactionString = locked ? "Scan a key card" : "It's unlocked";
    }

    protected override void OnCreated()
    {
        (eventFireType, requiredItemType) = (DravGenericEvent.eEventFireType.EVERYTIME, eInventoryItems.KEYCARD);
        ActivationEvent.Add(() => Begin(Scan()));
        ActivationFailureEvent.Add(() => Begin(Refuse()));
        base.OnCreated();
    }

    void Begin(IEnumerable<Wait> answer)
    {
        if (!Door.IsLocked)
            return;

        StopRoutines();
        StartRoutine(answer);
    }

    IEnumerable<Wait> Scan()
    {
        statusLight.Light = IndicatorLamp.Amber;
        Speaker.Play(scanSound);
        yield return Wait.Seconds(unlockDelay);
        Speaker.Play(unlockSound);
        Door.IsLocked = false;
    }

    IEnumerable<Wait> Refuse()
    {
        interactionString = "I need a key card";
        Speaker.Play(errorSound);
        for (var i = 0; i < 2 * Blinks; i++)
        {
            statusLight.Light = i % 2 == 0 ? null : IndicatorLamp.Red;
            yield return Wait.Seconds(BlinkTime);
        }
    }
}
