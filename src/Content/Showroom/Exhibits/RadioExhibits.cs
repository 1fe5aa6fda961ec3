/*
 * Builds three sound exhibits on tables: a radio that a click turns on and off, a valve radio with
 * a dial and lamps, and a tape deck that can be thumped once. Each stands its device at OnTable,
 * gives it a speaker with its clip, adds a rule script and binds a click to that script's Toggle
 * or Wreck.
 */
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>Two radios, and a tape deck that has seen better days.</summary>
static class RadioExhibits
{
    static readonly Vector3 OnTable = new(0, Top, Out);

    /// <summary>
    /// A puff rises at 0.35 for a life of 2.2, so it climbs about 0.77 while it grows from 0.1 to
    /// 0.4.
    /// </summary>
    static readonly ParticleStyle Smoke = new()
    {
        Rate = 12, Life = 2.2f, Area = new(0.3f, 0, 0.1f), Velocity = new(0, 0.35f, 0.05f), Scatter = 0.08f,
        StartSize = 0.1f, EndSize = 0.4f, Color = Palette.Iron.Faded(0.6f),
    };

    public static Exhibit Simple() => new("Simple radio", ["Click for music.", "Click again for peace."], bay =>
    {
        var radio = bay.AddThing("SimpleRadio", SoundModels.PortableRadio, OnTable);
        radio.Add(Speaker(Sounds.StationTune, loops: true));
        radio.Activatable("", radio.Add(new DemoRadioSimpleScript()).Toggle);
    })
    {
        Stand = Table(1.1f),
    };

    public static Exhibit Valve() => new("Valve radio", ["Turn the right-hand knob,", "and watch it warm up."], bay =>
    {
        var radio = bay.AddThing("ValveRadio", SoundModels.ValveRadio, OnTable);
        radio.Add(Speaker(Sounds.MenuTune, loops: true));
        // The click has a speaker on a child of its own, apart from the one that holds the looping
        // tune.
        radio.AddChild("SwitchClick").Add(Speaker(Sounds.SwitchTap));
        var rules = radio.Add(new DemoRadioComplexScript
        {
            Dial = radio.AddPart("Dial", SoundModels.Dial, new(0, 0.115f, 0.156f)).Add(new IndicatorLamp()),
            FlickeringLights = [.. new[] { -0.14f, 0, 0.14f }.Select(x => radio.AddLamp("Valve", new(x, 0.475f, 0), 0.04f))],
        });
        // The visitor faces the set, so the right-hand knob of the label is at negative x.
        radio.AddThing("RightKnob", SoundModels.Knob, new(-0.25f, 0.115f, 0.165f)).Activatable("Turn the knob", rules.Toggle);
    })
    {
        Stand = Table(1.1f),
    };

    public static Exhibit TapeDeck() => new("Tape deck", ["It has stuck again.", "A thump sometimes helps."], bay =>
    {
        var deck = bay.AddThing("TapeDeck", SoundModels.TapeDeck, OnTable);
        deck.Add(Speaker(Sounds.TapeWreck));
        deck.AddChild("mySmoke", new(0, 0.46f, 0)).Add(new ParticleEffect(Smoke));
        var thump = deck.Activatable("Thump the tape deck", deck.Add(new DemoTapeDeck()).Wreck);
        // ONCE lets a single thump through, and the listener below then changes the prompt to
        // match, so the deck does not go on offering it.
        thump.eventFireType = DravGenericEvent.eEventFireType.ONCE;
        thump.ActivationEvent.Add(() => thump.setInteractionString("That did not help"));
    })
    {
        Stand = Table(1.1f),
    };
}
