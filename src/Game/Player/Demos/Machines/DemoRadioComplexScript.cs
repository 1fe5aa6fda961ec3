/*
 * Switch changes the flag, the dial and the sound at once, while OnFrame brings the knob and the
 * valves into line with the flag. Loading goes through Switch too, so a radio saved while on
 * starts to play without the click that Toggle adds.
 */
namespace BranchLine.Game;

/// <summary>A valve radio: its knob turns with a click, its dial lights up, and its valves flicker while it plays.</summary>
public sealed class DemoRadioComplexScript : DravGenericSaveableGameObject
{
    const float KnobDegreesPerSecond = 400, FlickerRate = 9, DimmestFlicker = 0.45f;

    public required IndicatorLamp Dial;
    public required IndicatorLamp[] FlickeringLights;
    public Vector3 KnobOffRotation = new(0, 0, -50), KnobOnRotation = new(0, 0, 50);

    public bool IsOn { get; private set; }

    SceneObject Knob => field ??= Owner.RequireChild("RightKnob");

    public void Toggle()
    {
        Owner.RequireChild("SwitchClick").Require<AudioSource>().Play();
        Switch(!IsOn);
    }

    public override DravGenericObjectSaveData getSaveGameData() => new(Owner.Name, 0, 0, IsOn);

    public override void restoreSaveGameData(DravGenericObjectSaveData data) => Switch(data.objBool);

    protected override void OnFrame()
    {
        var setting = Rotations.Euler(IsOn ? KnobOnRotation : KnobOffRotation);
        // The default settings are 100 degrees apart, so a full turn takes a quarter of a second.
        Knob.LocalRotation = Rotations.TurnTowards(Knob.LocalRotation, setting, KnobDegreesPerSecond * Time.Delta);
        for (var i = 0; i < FlickeringLights.Length; i++)
        {
            // Each light reads the noise at a second coordinate of its own, 0.5, 1.5 and so on,
            // which keeps the lights from flickering in step.
            var flicker = Maths.Blend(DimmestFlicker, 1.3f, Perlin.At((float)Time.SinceSceneLoad * FlickerRate, i + 0.5f));
            FlickeringLights[i].Light = IsOn ? IndicatorLamp.Amber.Shaded(flicker) : null;
        }
    }

    void Switch(bool on)
    {
        (IsOn, Dial.Light) = (on, on ? IndicatorLamp.Warm : null);
        if (on)
            Owner.Require<AudioSource>().Play();
        else
            Owner.Require<AudioSource>().Stop();
    }
}
