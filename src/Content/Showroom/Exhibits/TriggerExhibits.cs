/*
 * Sets out exhibits that respond to where the player steps and to an owl being lifted. Zones carry
 * the event triggers, which are linked in code once they exist. Sequence borrows its booth from
 * DoorExhibits and hands it InstallSequence, while Idol asks Gallery for a booth and measures its
 * trap from the booth's back wall. Positions are in the exhibit's own terms, with the room at
 * positive z and the booth at negative z.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>Things that happen because of where the player walks, or what the player takes.</summary>
static class TriggerExhibits
{
    /// <summary>
    /// Mat 0 starts armed. The two places differ in the sign of x alone, which the mirrored brass
    /// cones in the dressing rely on.
    /// </summary>
    static readonly Vector3[] MatPlaces = [new(0.65f, 0, 1.2f), new(-0.65f, 0, 1.2f)];
    /// <summary>
    /// In the order they must be walked: the index gives a pad its number, its place in Steps and
    /// the figure on its mat.
    /// </summary>
    static readonly Vector3[] PadPlaces = [new(3, 0, 3), new(0, 0, 4.5f), new(-3, 0, 3)];

    static Model Beacon => field ??= new ModelBuilder()
        .Lathe([new(0, 0), new(0.22f, 0.3f), new(0, 0.45f)], default, new Material("Beacon")
        {
            Color = IndicatorLamp.Amber.Shaded(0.7f),
            Glow = IndicatorLamp.Amber.Shaded(0.4f),
        }, sides: 4)
        .Torus(0.3f, 0.012f, new(0, 0.3f, 0), Brass, new(15, 0, 0))
        .Build();

    static Model BrickedUp => field ??= new ModelBuilder().Box(new(1.2f, 2.3f, 0.3f), new(0, 1.15f, 0), Surfaces.Brick).Build();

    /// <summary>
    /// Seven uprights 0.17 apart run from -0.51 to 0.51, inside the 1.2 doorway. The spikes end at
    /// height 0, so the origin is the part that meets the floor once the bars are down.
    /// </summary>
    static Model Bars => field ??= new ModelBuilder()
        .Repeat(7, new(0.17f, 0, 0), bar => bar
            .Cylinder(0.02f, 2.2f, new(-0.51f, 1.22f, 0), Iron, sides: 6)
            .Cone(0, 0.035f, 0.12f, new(-0.51f, 0.06f, 0), Brass, sides: 6))
        .Repeat(3, new(0, 0.8f, 0), rail => rail.Box(new(1.2f, 0.05f, 0.05f), new(0, 0.35f, 0), Iron))
        .Build();

    static Model Plate => field ??= new ModelBuilder().Cylinder(0.17f, 0.04f, new(0, -0.018f, 0), TrainRed, sides: 16).Build();
    /// <summary>
    /// The cage of radius 0.108 surrounds a bulb of 0.1 that Idol adds separately. Hung at 1.8 and
    /// 0.03, the sign puts the cage 1.8 + 0.45 = 2.25 high and 0.03 + 0.02 = 0.05 forward, exactly
    /// where the lamp goes.
    /// </summary>
    static Model TrapSign => field ??= new ModelBuilder()
        .Plate(Signs.Enamel("PUT IT BACK!", 4, TrainRed), new(1.4f, 0.35f), default)
        .Cylinder(0.15f, 0.04f, new(0, 0.45f, 0), Brass, new(90, 0, 0), sides: 16)
        .Each(2, (cage, i) => cage.Torus(0.108f, 0.006f, new(0, 0.45f, 0.02f), Iron, new(0, 0, i * 90)))
        .Build();

    public static Exhibit Mats() => new("Event triggers",
        ["Step on the mat whose lamp is lit.", "Each one rings, and arms the other."], bay =>
    {
        // Both triggers have to exist before either can name the other, so the pair is built into
        // an array first and linked afterwards.
        var mats = MatPlaces.Select((place, i) =>
        {
            var lamp = bay.AddLamp("MatLamp", new(place.X, 1.4f, 0.06f), 0.075f);
            var zone = bay.AddZone($"Mat{i + 1}", place);
            zone.LocalScale = new(0.6f, 1, 0.6f);
            var trigger = zone.Add(new DravEventTrigger
            {
                armOnStart = i == 0,
                ActivationEvent = { zone.Add(Speaker(i == 0 ? Sounds.StepDone : Sounds.HandBell)).Play },
            });
            bay.Add(new ArmedLamp(trigger, lamp));
            return trigger;
        }).ToArray();
        (mats[0].triggersToArmOnActivation, mats[1].triggersToArmOnActivation) = ([mats[1]], [mats[0]]);
    })
    {
        Dressing = new ModelBuilder()
            .Add(Mat("DING", Green, MatPlaces[0])).Add(Mat("DONG", TrainRed, MatPlaces[1]))
            .MirrorX(side => side.Cone(0.12f, 0.09f, 0.05f, new(MatPlaces[0].X, 1.4f, 0.025f), Brass, new(90, 0, 0)))
            .Build(),
    };

    public static Exhibit Sequence()
    {
        var booth = DoorExhibits.Booth("Trigger sequence",
            ["Walk to each beacon in turn,", "and this wall will give way."], InstallSequence);
        // The copy replaces the dressing, so the one Booth made has to be added back in with the
        // numbered mats, or it would be lost.
        return booth with
        {
            Dressing = new ModelBuilder()
                .Add(booth.Dressing!).Each(PadPlaces.Length, (floor, i) => floor.Add(Mat($"{i + 1}", Green, PadPlaces[i])))
                .Build(),
        };
    }

    public static Exhibit Idol() => new("Idol and trap", ["Go in and take the golden owl.", "You can always put it back."], bay =>
    {
        var backWall = -Gallery.BoothDepth - StationPlan.WallThickness;
        var trap = bay.AddChild("IdolTrap", new(0, 0, backWall));
        // Back is measured from the exhibit, but the trap's parts from the back wall; taking
        // backWall away converts one to the other. With walls of thickness w, the doorway at -w/2
        // comes to 3 + w/2.
        var atBack = new Vector3(0, 0, Back - backWall);
        trap.AddPart("TrapTriggerPlate", Plate, atBack with { Y = Top });
        trap.AddPart("TrapSign", TrapSign, new(0, 1.8f, 0.03f));
        trap.AddLamp("TrapLightBulb", new(0, 2.25f, 0.05f), 0.1f);
        trap.AddChild("TrapLight", new(0, 2.1f, 0.7f))
            .Add(new PointLight { Color = IndicatorLamp.Red, Intensity = 0.7f, Range = 2.8f });
        // Hung 2.15 up, the same figure as BarsDrop below, so the two must agree for the spikes to
        // reach the floor. The IgnoreRays layer keeps the bars from blocking the player's aim.
        trap.AddThing("TrapBars", Bars, new(0, 2.15f, Gallery.BoothDoor.Position.Z - backWall)).Layer = Layer.IgnoreRays;
        trap.Add(Speaker());
        trap.Add(new DemoIdolTrapScript { SpringSound = Sounds.BarsFall, ResetSound = Sounds.BarsRise, BarsDrop = 2.15f });

        // Whoever outruns the bars can still hand the owl back through them.
        bay.Display(ShowroomItems.Idol(), new(0, Top, Back)).interactionDistance = Gallery.BoothDepth + 1;
    })
    {
        HasBooth = true,
        Stand = BoothPedestal,
    };

    static void InstallSequence(SceneObject bay)
    {
        var sequence = bay.AddChild("TriggerSequence").Add(new DemoTriggerSequenceHelper
        {
            Steps = [.. PadPlaces.Select((place, i) => AddPad(bay, i + 1, place))],
            Wall = bay.AddThing("SecretWall", BrickedUp, Gallery.BoothDoor.Position),
            Completed = { () => Sparkles.ShowAt(bay.PointToWorld(new(0, 1.2f, 0.2f)), size: 2) },
        });
        bay.AddButton("ResetSequence", "Brick it up again", new(1.1f, 1.4f, 0), sequence.ResetSequence);
    }

    static (DravEventTrigger, DemoLevelBoxTriggerIndicator) AddPad(SceneObject bay, int number, Vector3 place)
    {
        // Indicator and zone are siblings at one place, so switching the indicator's object off
        // leaves the trigger alone. Its mesh, light and sound belong to it and go with it.
        var indicator = bay.AddChild($"Indicator{number}", place);
        indicator.AddPart("IndicatorMesh", Beacon, new(0, 0.75f, 0));
        indicator.AddChild("PointLight", new(0, 0.6f, 0))
            .Add(new PointLight { Color = IndicatorLamp.Amber, Intensity = 0.5f, Range = 1.6f });
        indicator.Add(new AudioSource { Clip = Sounds.Beacon, Loop = true, PlayWhenEnabled = true, Range = 4 });

        var zone = bay.AddZone($"Pad{number}", place);
        var trigger = zone.Add(new DravEventTrigger { ActivationEvent = { zone.Add(Speaker(Sounds.StepDone)).Play } });
        return (trigger, indicator.Add(new DemoLevelBoxTriggerIndicator()));
    }

    /// <summary>Follows the trigger itself, since a load arms and disarms it without raising its events.</summary>
    sealed class ArmedLamp(DravEventTrigger trigger, IndicatorLamp lamp) : Component
    {
        protected override void OnFrame() => lamp.Light = trigger.armed ? IndicatorLamp.Green : null;
    }
}
