/*
 * Builds three household exhibits with moving parts: a fan that takes a battery, a wall switch
 * with its lamp, and a lavatory. The static model properties are built on first use and then kept,
 * so later calls share the same models. Each exhibit method places parts in the bay, adds a rule
 * script and connects clicks to it. Twitch supplies the short press animation of the light switch
 * and of the flush handle, each started by a named trigger.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>A fan, a lamp and a lavatory.</summary>
static class HouseholdExhibits
{
    /// <summary>
    /// Points on which a model and a placed part have to agree. Hub is the centre of the fan's cage
    /// and the place where the blades are mounted; SeatHinge is the axis of the lavatory seat.
    /// Changing a value here moves both uses together.
    /// </summary>
    static readonly Vector3 Hub = new(0, 0.5f, 0.06f), SeatHinge = new(0, 0.46f, -0.22f);

    static Model FanBody => field ??= new ModelBuilder()
        .BevelledBox(new(0.5f, 0.14f, 0.3f), 0.02f, new(0, 0.07f, 0), TrainRed.Shaded(1.2f))
        .Tube(new(0, 0.14f, -0.06f), new(0, 0.45f, -0.06f), 0.025f, Brass)
        .Capsule(Hub with { Z = -0.1f }, Hub with { Z = -0.02f }, 0.07f, Cream)
        .Torus(0.24f, 0.008f, Hub, Steel, new(90, 0, 0), sides: 24)
        .Group(Hub, default, cage => cage.Around(12, wire => wire
            .Tube([new(0, 0, 0.08f), new(0.17f, 0, 0.07f), new(0.24f, 0, 0), new(0.06f, 0, -0.08f)], 0.003f, Steel, sides: 4),
            Vector3.UnitZ))
        .Disc(0.04f, Hub + new Vector3(0, 0, 0.085f), TrainRed)
        .Build();

    /// <summary>
    /// Modelled around its own origin and not around Hub, so that turning the part about z spins
    /// the blades on their boss. The four blades are one ellipsoid repeated about z, pitched by 25
    /// degrees.
    /// </summary>
    static Model FanBlade => field ??= new ModelBuilder()
        .Sphere(0.04f, default, Brass, sides: 8)
        .Around(4, blade => blade.Ellipsoid(new(0.06f, 0.1f, 0.006f), new(0, 0.12f, 0), Brass, new(0, 25, 0)), Vector3.UnitZ)
        .Build();

    static Model Rocker => field ??= new ModelBuilder().BevelledBox(new(0.09f, 0.09f, 0.05f), 0.01f, default, Cream).Build();

    static Model BatteryClip => field ??= new ModelBuilder()
        .Box(new(0.2f, 0.1f, 0.01f), default, Iron)
        .MirrorX(side => side.Box(new(0.012f, 0.07f, 0.08f), new(0.092f, 0, 0.04f), Brass))
        .Build();

    static Model SwitchPlate => field ??= new ModelBuilder()
        .BevelledBox(new(0.17f, 0.22f, 0.03f), 0.01f, new(0, 0, 0.015f), Brass).Build();

    static Model Cistern => field ??= new ModelBuilder()
        .Add(ToiletModels.Bowl)
        .BevelledBox(new(0.52f, 0.5f, 0.16f), 0.035f, new(0, 0.74f, -0.32f), Sanitary.Porcelain)
        .BevelledBox(new(0.56f, 0.04f, 0.18f), 0.015f, new(0, 1, -0.315f), Sanitary.Porcelain)
        .Cylinder(0.04f, 0.1f, new(0, 0.46f, -0.32f), Brass)
        .Build();

    /// <summary>
    /// The arm starts on the axis through the origin and runs out to x 0.13, so the turn about z in
    /// Toilet swings the far end while the boss stays put.
    /// </summary>
    static Model FlushLever => field ??= new ModelBuilder()
        .Cylinder(0.035f, 0.05f, new(0, 0, 0.025f), Brass, new(90, 0, 0))
        .Capsule(new(0, 0, 0.05f), new(0.13f, 0, 0.05f), 0.018f, Brass)
        .Build();

    /// <summary>
    /// Adding the seat at -SeatHinge brings the hinge to the model's origin: a point at (0, 0.46,
    /// -0.22) lands on zero. Toilet then places the part at SeatHinge, which cancels the shift, so
    /// the closed seat lies where it was modelled and a rotation turns it about the hinge.
    /// </summary>
    static Model HingedSeat => field ??= new ModelBuilder().Add(ToiletModels.Seat, -SeatHinge).Build();

    public static Exhibit Fan() => new("Fan",
        ["The switch is on the left. It will not run long", "until there is a battery in the clip."], bay =>
    {
        var fan = bay.AddPart("FanMachine", FanBody, new(0, Top, Out));
        var clip = fan.AddThing("BatteryClip", BatteryClip, new(-0.11f, 0.07f, 0.152f));
        var rules = fan.Add(new DemoFanMachine
        {
            Blade = fan.AddPart("Blade", FanBlade, Hub),
            PowerSwitch = fan.AddThing("FanSwitch", Rocker, new(0.15f, 0.07f, 0.15f)),
            Battery = clip.AddPart("FittedBattery", ItemModels.Battery, new(0.08f, 0, 0.045f)),
            PowerLight = fan.AddLamp("PowerLight", new(0.15f, 0.145f, 0.09f), 0.024f),
            BatteryLight = fan.AddLamp("BatteryLight", new(-0.11f, 0.145f, 0.09f), 0.024f),
            Motor = fan.AddChild("Motor")
                .Add(new AudioSource { Clip = Sounds.FanHum, Loop = true, PlayWhenEnabled = true, Range = 8 }),
            Speaker = fan.Add(Speaker()),
            SwitchSound = Sounds.SwitchTap,
            BatterySound = Sounds.DoorLatch,
            FailureSound = Sounds.MotorDies,
        });
        // A quarter turn about z swaps the battery's upright axis for x, the axis on which the
        // clip's contacts sit, 0.092 to either side of the middle.
        rules.Battery.LocalEuler = new(0, 0, 90);
        rules.PowerSwitch.Activatable("Flip the fan's switch", rules.FlipSwitch);

        // The three settings make the click demand a battery and use it up. ONCE, set next,
        // belongs with them: a second successful click would take another battery for a clip that
        // is already full.
        var fit = clip.Activatable("Fit a battery", rules.InsertBattery);
        (fit.requireInventoryItem, fit.requiredItemType, fit.removeOnUse) = (true, eInventoryItems.BATTERY, true);
        fit.eventFireType = DravGenericEvent.eEventFireType.ONCE;
        fit.ActivationEvent.Add(() => fit.setInteractionString("The battery is in"));
        // The prompt is worked out when the click fails. With no battery fitted it becomes the
        // request; once HasBattery is true it keeps its present text, so a failed click cannot
        // overwrite "The battery is in".
        fit.ActivationFailureEvent.Add(() => fit.setInteractionString(
            rules.HasBattery ? fit.interactionString : "I need a battery from the showroom"));
    })
    {
        Stand = Table(1.1f),
    };

    public static Exhibit LightSwitch() => new("Light switch", ["Push for light.", "Push again to save the coal."], bay =>
    {
        // The bulb sits here, and the light source 0.3 lower at y 2.55, well below the shade's rim
        // at 2.9. The shade in Dressing repeats the z of 0.45 and has its own height, so move it
        // along with this point.
        var glow = new Vector3(0, 2.85f, 0.45f);
        var plate = bay.AddThing("LightSwitch", SwitchPlate, new(0, 1.4f, 0));
        var rocker = plate.AddPart("Rocker", Rocker, new(0, 0, 0.03f));
        plate.Add(Speaker(Sounds.SwitchTap));
        plate.Add(Twitch("PressSwitch", rocker, 0.15f, pose => pose.Shift(rocker, new(0, 0, -0.018f))));
        // The first prompt is the same text as toggleOnInteractionString. Change the two together,
        // or the switch will read differently before its first use than it does later in the same
        // state.
        plate.Offering("Switch the light on", new DemoSwitchActivationScript
        {
            Bulb = bay.AddLamp("Bulb", glow, 0.11f),
            Light = bay.AddChild("Light", glow - Vector3.UnitY * 0.3f)
                .Add(new PointLight { Color = IndicatorLamp.Warm, Intensity = 1.1f, Range = 3.2f }),
            toggleOnInteractionString = "Switch the light on",
            toggleOffInteractionString = "Switch the light off",
        });
    })
    {
        Stand = new ModelBuilder().Add(Seating.Chair, new(0.6f, 0, 0.4f), new(0, -15, 0)).Build(),
        Dressing = new ModelBuilder()
            .Cone(0.09f, 0.05f, 0.04f, new(0, 3.05f, 0.02f), Brass, new(90, 0, 0))
            .Tube([new(0, 3.05f, 0), new(0, 3.25f, 0.15f), new(0, 3.25f, 0.38f), new(0, 3.05f, 0.45f)], 0.016f, Brass, sides: 6)
            .Lathe([new(0, 0.1f), new(0.27f, 0), new(0.18f, 0.1f), new(0.04f, 0.16f), new(0, 0.16f)], new(0, 2.9f, 0.45f), Green)
            .Build(),
    };

    public static Exhibit Toilet() => new("Lavatory",
        ["The seat lifts and the handle flushes.", "Give the cistern time to fill."], bay =>
    {
        var toilet = bay.AddPart("toiletRoot", Cistern, new(0, 0, -Gallery.BoothDepth));
        // The centre is at half the height, so the box runs from the floor to 0.42 and stays just
        // below the seat's hinge at 0.46.
        toilet.Add(new BoxCollider { Size = new(0.44f, 0.42f, 0.72f), Centre = new(0, 0.21f, -0.03f) });
        var seat = toilet.AddThing("ToiletSeat", HingedSeat, SeatHinge);
        seat.Add(Speaker());
        seat.Offering("", new DemoToiletSeatScript { LiftSound = Sounds.BookOpen, LowerSound = Sounds.BookClose });
        var handle = toilet.AddThing("FlushHandle", FlushLever, new(0.25f, 0.93f, -0.28f));
        handle.Offering("Flush", new DemoToiletFlushScript());
        // The handle dips by 50 degrees and is let go after 0.5; the light switch's rocker, a
        // lighter touch, is held for 0.15.
        toilet.Add(Twitch("PressToiletHandle", handle, 0.5f, pose => pose.Turn(handle, z: -50)));
        toilet.Add(Speaker(Sounds.Flush));
        toilet.Add(new DemoToiletScript());
    })
    {
        HasBooth = true,
        Dressing = new ModelBuilder()
            .Add(ToiletModels.Plunger, new(-0.6f, 0, -3.15f))
            .Add(Sanitary.TowelRail, new(1.1f, 1.45f, -2.2f), new(0, -90, 0))
            .Add(WallArt.Notice(0.45f, "PLEASE", "Do not flush while", "the train is standing", "in the station"),
                new(0, 1.7f, -3.4f))
            .Build(),
    };

    /// <summary>Holds a pose for a moment whenever the trigger is set.</summary>
    static Animator Twitch(string trigger, SceneObject joint, float seconds, Action<Pose> bend) => new()
    {
        Joints = [joint],
        States =
        [
            new("Rest"),
            new("Pressed", (pose, _) => bend(pose)) { Trigger = trigger, Fade = 0.08f, Length = seconds, Next = "Rest" },
        ],
    };
}
