namespace BranchLine.Content;

/// <summary>The two toilets, which are there from the moment that the washroom is bought.</summary>
public sealed class StationWashroom
{
    const float StrokeSeconds = 0.3f;

    static readonly Bounds Pan = new(new(-0.25f, 0, -0.4f), new(0.25f, 0.5f, 0.36f));

    static readonly ParticleStyle Splash = new()
    {
        Burst = 45, Life = 0.7f, Area = new(0.2f, 0, 0.25f), Velocity = new(0, 2, 0.2f), Scatter = 0.9f, Gravity = 8,
        StartSize = 0.05f, EndSize = 0.025f, Color = Color.Hex(0xA5A867),
    };

    public StationWashroom(SceneObject root, AreaUnlockHandler area, SceneObject shutter)
    {
        var washroom = root.AddChild("Washroom");
        var fittings = new SceneObject("Toilets") { Active = false };
        FlushCleaning? previous = null;
        Toilets = [.. StationPlan.Washroom.Toilets.Select(spot => previous = AddToilet(spot.Mark(fittings, "Toilet"), previous))];
        washroom.AddChild(fittings);
        var controller = washroom.Add(new WashroomController { WashroomMain = fittings, WashroomShutter = shutter });
        area.actionOnPurchase.Add(controller.ActivateWashroom);
    }

    public IReadOnlyList<FlushCleaning> Toilets { get; }

    /// <summary>Raised when either toilet has been cleared.</summary>
    public SceneEvent Flushed { get; } = [];

    static SceneObject AddPlunger(SceneObject toilet)
    {
        var plunger = toilet.AddChild("Plunger", ToiletModels.Drain + new Vector3(0, 0.17f, 0.02f));
        var stick = plunger.AddPart("Stick", ToiletModels.Plunger);
        stick.LocalEuler = new(14, 0, -20);
        plunger.Add(new Animator
        {
            Joints = [stick],
            States =
            [
                new("Ready", (pose, time) => pose.Shift(stick, new(0, 0.012f * MathF.Sin(3 * time), 0))) { Fade = 0.08f },
                new("Plunging", (pose, time) => pose.Shift(stick, new(0, -0.14f * MathF.Sin(MathF.PI * time / StrokeSeconds), 0)))
                {
                    Trigger = "Hit", Fade = 0, Length = StrokeSeconds, Next = "Ready",
                },
            ],
        });
        plunger.Hide();
        return plunger;
    }

    FlushCleaning AddToilet(SceneObject toilet, FlushCleaning? nextDoor)
    {
        toilet.Add(new MeshRenderer(ToiletModels.Toilet));
        toilet.AddChild("Pan").Add(BoxCollider.Filling(Pan));
        // Nobody stands on the seat: up there the eye would be in the cistern.
        toilet.AddChild(new SceneObject("Headroom")
        {
            Layer = Layer.IgnoreRays,
            Components = [BoxCollider.Filling(new(Pan.Min with { Y = Pan.Max.Y }, Pan.Max with { Y = StationPlan.Washroom.Bounds.Max.Y }))],
        });
        toilet.AddChild("Shadow").Add(new BlobShadow { Size = new(0.8f) });
        // It encloses the pan, which is solid all the time, so that the player's aim meets it first.
        toilet.Add(BoxCollider.Filling((Pan with { Max = Pan.Max with { Y = 1 } }).Grown(0.03f))).Enabled = false;

        var water = toilet.AddPart("DirtyWater", ToiletModels.DirtyWater, ToiletModels.Drain);
        water.LocalScale = Vector3.Zero;
        var surface = toilet.AddChild("Surface", ToiletModels.Drain with { Y = 0.45f });
        var gauges = new PlungeGauges(() => toilet.Require<FlushCleaning>().Plunge());
        // A toilet may stay blocked for hours, so its pointer keeps behind the checklist, the cash and the task's marker.
        var (pin, distance, arrow) = Guidance.Pointer(toilet, "ToiletPointer", Palette.Sky, CanvasOrder.Backmost, nextDoor?.img,
            symbol: "water-drop");
        var cleaning = toilet.Add(new FlushCleaning
        {
            plungerObject = AddPlunger(toilet), waterEffect = surface.Add(new ParticleEffect(Splash)), WaterLayer = water,
            barRect = gauges.Track.Rect, redZoneRect = gauges.Zone.Rect, handleRect = gauges.Handle.Rect,
            BarObject = gauges.Timing, FlushDirtMain = gauges.Blockage, FlushDirtBarFill = gauges.Fill, redEffect = gauges.Flash,
            img = pin, Meter = distance, Arrow = arrow, offSet = new(0, 70, 0), minimumDistance = 3,
            Flushed = { () => Sparkles.ShowAt(surface.Position, size: 0.7f), Flushed.Invoke },
        });

        var dock = new WorkDock(toilet, "Unclog the toilet", eye: new(0, 1.35f, 1), focus: new(0, 0.52f, 0.04f),
            "Click while the needle is in the red zone. Five good plunges clear it.", canLeave: false);
        dock.Screen.Holding(gauges.Flash, gauges.Timing, gauges.Blockage);
        // Not on entering: the click that docks the player would count as a plunge.
        dock.Arrived.Add(cleaning.StartFlushCleaning);
        dock.Left.Add(cleaning.StopFlushCleaning);
        return cleaning;
    }
}
