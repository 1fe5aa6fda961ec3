/*
 * Moves litter into the garbage tool and puts a full bag in the player's hand. Litter goes through
 * activate, which collects once and ends in TrashCollect, whose landing callback reports to
 * GarbageCollection. A bag goes through doPickupPutdown, which hides the tool and its bar and sets
 * TrashBin pulsing.
 */
using static BranchLine.Game.DravGenericEvent;

namespace BranchLine.Game;

/// <summary>A piece of litter or a full bag, told apart by its object's tag.</summary>
public sealed class TrashHandler() : ToolActivatable(eEventFireType.ONCE), IScaledInHand
{
    public const string LitterTag = "SmallTrash";
    public const string BagTag = "LargeTrash";

    const float ShrinkSeconds = 0.6f;
    const float JumpSeconds = 0.5f;
    const float JumpPower = 2;

    /// <summary>Where litter lands, in the garbage tool's own terms.</summary>
    public static readonly Vector3 Landing = new(0, 0.25f, 0);

    public bool beingPutBack;
    public bool pickedUp;

    public float scaleDownValue { get; set; } = 1;

    static SceneObject? GarbageTool => Singleton<ToolsManager>.Required[ToolType.Garbage].ToolObject;

    public override void activate()
    {
        interact();
        if (!FiresAs(eEventFireType.ONCE) || eventHasFiredOnce)
            return;
        // Set before the event is raised, so a listener that activates this again can't collect
        // the piece twice.
        eventHasFiredOnce = true;
        ActivationEvent.Invoke();
        TrashCollect();
    }

    /// <summary>The first call takes the bag in place of the garbage tool, and the next lets it go.</summary>
    public void doPickupPutdown(bool putback)
    {
        // Only the flag changes here; the toss is TrashBin's work.
        if (pickedUp)
        {
            pickedUp = false;
            return;
        }

        interact();
        (beingPutBack, pickedUp) = (false, true);
        GarbageTool?.Hide();
        Singleton<TrashBin>.Required.TrashPicked();
        (Owner.LocalPosition, Owner.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Owner.Get<Outline>()?.Enabled = true;
        UIHandler.instance?.toolButtonStatus(false);
        Singleton<GarbageCollection>.Required.GarbageBar.Hide();
    }

    void TrashCollect()
    {
        Owner.Get<Outline>()?.Destroy();
        Owner.Get<Collider>()?.Enabled = false;
        // With physics still moving it, the body would pull against the jump.
        Owner.Get<RigidBody>()?.IsKinematic = true;
        SoundManager.instance?.PlayEffect(SoundManager.instance.TrashPick);
        Owner.Get<TrashObject>()?.trashPrefab.Hide();

        // Landing is local to the tool, so the parent is set before the jump, and the piece
        // follows a tool that moves meanwhile.
        Owner.SetParent(GarbageTool);
        Owner.ScaleTo(new(scaleDownValue), ShrinkSeconds);
        Owner.JumpLocalTo(Landing, JumpPower, JumpSeconds).Then(() =>
        {
            // The shrink takes 0.6 seconds and the jump 0.5, so the shrink is still running here
            // and is cut short.
            Owner.KillTweens();
            Singleton<GarbageCollection>.Required.OnGarbageCollected(Owner);
        });
    }
}
