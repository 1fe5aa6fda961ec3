/*
 * Both toggle events lead to Swing, which reads IsToggledOn to choose the angle, while activate
 * adds the matching sound.
 */
namespace BranchLine.Game;

/// <summary>A seat that swings up and down about its object's x axis.</summary>
public sealed class DemoToiletSeatScript : DravInteractableActivateScript
{
    public required AudioClip LiftSound, LowerSound;
    public float LiftAngle = -92, SwingTime = 0.35f;

    public override void activate()
    {
        // Comes first, so that IsToggledOn already tells the new position when the sound is
        // chosen.
        base.activate();
        Owner.Require<AudioSource>().Play(IsToggledOn ? LiftSound : LowerSound);
    }

    protected override void OnCreated()
    {
        eventFireType = DravGenericEvent.eEventFireType.TOGGLE;
        (interactionString, toggleOnInteractionString, toggleOffInteractionString) = ("Lift seat", "Lift seat", "Put seat down");
        ActivationEvent.Add(Swing);
        DeactivationEvent.Add(Swing);
        base.OnCreated();
    }

    void Swing()
    {
        // Ends a swing still under way, so that two do not write the rotation at once. The new one
        // starts from the angle reached.
        Owner.KillTweens();
        var (from, to) = (Owner.LocalRotation, Rotations.Euler(IsToggledOn ? LiftAngle : 0, 0, 0));
        Owner.Animate(SwingTime, swung => Owner.LocalRotation = Rotations.Blend(from, to, swung));
    }
}
