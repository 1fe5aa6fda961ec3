using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>Something that the player can carry, examine and put back on a <see cref="DravPutBackScript"/>.</summary>
public partial class DravInteractablePickupScript : DravInteractableBaseScript
{
    public enum eRotationType { FREE, HORIZONTAL, VERTICAL, NONE }

    public const string DefaultPutBackString = "<DEFAULT PUT BACK STRING>";

    public string putBackString = DefaultPutBackString;
    public string postExaminationInteractionString = "";

    /// <summary>Leaves a put-back spot where the object starts.</summary>
    public bool autoGeneratePutBackObject;

    public float examinationOffsetUp;
    public float examinationOffsetForward;
    public eRotationType rotationLockType;

    public Vector3 pickupRotationOffset;

    /// <summary>From the hand, along the axes of the world.</summary>
    public Vector3 pickupLocationOffset;
    public Vector3 pickupScaleOffset = Vector3.One;

    public float tossStrength = 1;
    public float tossOffsetUp = 0.1f;
    public float tossOffsetForward = 0.1f;

    public readonly DravGenericEvent OnPickupEvent = [];
    public eRepeatMode pickupRepeatMode;
    public readonly DravGenericEvent OnPutBackEvent = [];
    public eRepeatMode putbackRepeatMode;

    /// <summary>The spot that the object lies on.</summary>
    public DravPutBackScript? currentPutBack;

    bool pickedUp;
    bool pickupEventFiredOnce;
    bool putbackEventFiredOnce;

    public override bool interactionsAllowedWhenHoldingObject() => false;

    public bool isCurrentlyPickedUp() => pickedUp;

    public void SetAsPickedUpForGameLoad() => pickedUp = true;

    public void drop() => pickedUp = false;

    public virtual void startExamination() { }

    public virtual void endExamination() { }

    /// <summary>
    /// Picks the object up if it lies, and lets go of it if it is carried. Only a put-back is heard and announced.
    /// </summary>
    public virtual void doPickupPutdown(bool putback)
    {
        if (!pickedUp)
        {
            interact();
            (pickedUp, beingPutBack) = (true, false);
            PlayOneOf(pickupSounds, KitResources.Pickup);
            Raise(OnPickupEvent, pickupRepeatMode, ref pickupEventFiredOnce);
            return;
        }

        pickedUp = false;
        if (!putback)
            return;

        beingPutBack = enableSounds;
        PlayOneOf(putBackSounds, KitResources.PutBack);
        Raise(OnPutBackEvent, putbackRepeatMode, ref putbackEventFiredOnce);
    }

    protected override void OnCreated()
    {
        interactionType = eInteractionType.PICKUP;
        Owner.Layer = Layers.PickupObjects;
        if (enableSounds)
            PrepareSounds();
        if (autoGeneratePutBackObject)
            DravPutBackScript.GenerateFor(this);
    }

    static void Raise(DravGenericEvent announcement, eRepeatMode mode, ref bool firedOnce)
    {
        if (firedOnce && mode != eRepeatMode.REPEAT)
            return;

        firedOnce = true;
        announcement.Invoke();
    }
}
