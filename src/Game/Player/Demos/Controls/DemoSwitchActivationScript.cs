/*
 * Adds a lamp, a light, an animation and a sound to the toggling of its base class; both toggle
 * events lead to ShowState, which derives the two lights from IsToggledOn.
 */
namespace BranchLine.Game;

/// <summary>A push switch for a light fixture. Its animator has the trigger "PressSwitch".</summary>
public sealed class DemoSwitchActivationScript : DravInteractableActivateScript
{
    public required IndicatorLamp Bulb;
    public required PointLight Light;

    public override void activate()
    {
        base.activate();
        Owner.Require<Animator>().SetTrigger("PressSwitch");
        Owner.Require<AudioSource>().Play();
    }

    protected override void OnCreated()
    {
        eventFireType = DravGenericEvent.eEventFireType.TOGGLE;
        ActivationEvent.Add(ShowState);
        DeactivationEvent.Add(ShowState);
        base.OnCreated();
        // Neither event has fired yet, so this call matches the lights to the starting state.
        ShowState();
    }

    void ShowState() => (Bulb.Light, Light.Enabled) = (IsToggledOn ? IndicatorLamp.Warm : null, IsToggledOn);
}
