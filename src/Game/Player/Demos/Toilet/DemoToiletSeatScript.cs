namespace BranchLine.Game;

/// <summary>A seat that swings up and down about its object's x axis.</summary>
public sealed class DemoToiletSeatScript : DravInteractableActivateScript
{
    public required AudioClip liftSound, lowerSound;
    public float liftAngle = -92, swingTime = 0.35f;

    public override void activate()
    {
        base.activate();
        Owner.Require<AudioSource>().Play(IsToggledOn ? liftSound : lowerSound);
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
        Owner.KillTweens();
        var (from, to) = (Owner.LocalRotation, Rotations.Euler(IsToggledOn ? liftAngle : 0, 0, 0));
        Owner.Animate(swingTime, swung => Owner.LocalRotation = Rotations.Blend(from, to, swung));
    }
}
