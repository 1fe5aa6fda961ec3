/*
 * The base class's success and failure events start one of two timed routines, Scan or Refuse,
 * through Begin, which lets one run at a time. Scan unlocks the parent door after a delay, while
 * Refuse only blinks and complains.
 */
namespace BranchLine.Game;

/// <summary>Unlocks the sliding door that it is part of, for a player who has a key card.</summary>
public sealed class DemoDoorCardScannerScript : DravInteractableActivateScript
{
    const int Blinks = 3;
    const float BlinkTime = 0.12f;

    public required IndicatorLamp StatusLight;
    public required AudioClip ErrorSound, ScanSound, UnlockSound;
    public float UnlockDelay = 0.8f;

    DemoSlidingDoorScript Door => Owner.GetInAncestors<DemoSlidingDoorScript>()!;
    AudioSource Speaker => Owner.Require<AudioSource>();

    /// <summary>A door that is unlocked asks for no card.</summary>
    public void ShowLock(bool locked)
    {
        (requireInventoryItem, StatusLight.Light) = (locked, locked ? IndicatorLamp.Red : IndicatorLamp.Green);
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
        // Once the door is unlocked, using the scanner does nothing.
        if (!Door.IsLocked)
            return;

        // A refusal still blinking would otherwise overwrite the scan's amber light. A repeated
        // scan also starts its delay afresh.
        StopRoutines();
        StartRoutine(answer);
    }

    IEnumerable<Wait> Scan()
    {
        StatusLight.Light = IndicatorLamp.Amber;
        Speaker.Play(ScanSound);
        yield return Wait.Seconds(UnlockDelay);
        Speaker.Play(UnlockSound);
        Door.IsLocked = false;
    }

    IEnumerable<Wait> Refuse()
    {
        interactionString = "I need a key card";
        Speaker.Play(ErrorSound);
        // Six steps of 0.12 seconds make three blinks in 0.72 seconds; even steps are dark and odd
        // ones red, so the lamp ends on red.
        for (var i = 0; i < 2 * Blinks; i++)
        {
            StatusLight.Light = i % 2 == 0 ? null : IndicatorLamp.Red;
            yield return Wait.Seconds(BlinkTime);
        }
    }
}
