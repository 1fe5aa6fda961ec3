/*
 * Makes the things that furnish the lounge's hearth, as models and scene objects for a caller to
 * place. Everything is measured from Hearth, the middle of one edge of the lounge floor. The rug
 * and the mantelpiece are single models with those positions built in, while the fire and the cat
 * are objects with a position of their own, because they move. Models are built at first use and
 * then shared, but Fire, Cat and MantelClockHands make a new object at each call.
 */
using SkiaSharp;
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The lounge's comforts: a fire, a rug, flowers on the mantelpiece, and the cat that they attract.</summary>
static class Fireside
{
    const float MantelHeight = 1.38f;

    /// <summary>
    /// This must stay above MantelClock, which reads it: static initialisers run in the order they
    /// are written.
    /// </summary>
    static readonly Spot Hearth = new(Lounge.Floor.At(0, 0, -Lounge.Floor.Size.Z / 2));
    /// <summary>
    /// The case, the face and the moving hands all take their place from this one dial, so moving
    /// it keeps them together. The walnut body in Vases has its own numbers and must be moved to
    /// match.
    /// </summary>
    static readonly Dial MantelClock = new(Hearth.At(0, MantelHeight + 0.17f, 0.615f), Hearth.Yaw, 0.11f);
    static readonly Material Flames = new("Flames") { Shading = Shading.Unlit };
    static readonly Color Ginger = Color.Hex(0xE08F45);

    static readonly ParticleStyle Sparks = new()
    {
        Rate = 7, Life = 0.8f, Area = new(0.5f, 0.1f, 0.1f), Velocity = new(0, 0.6f, 0), Scatter = 0.12f,
        StartSize = 0.035f, EndSize = 0.01f, Color = Color.Hex(0xFFC45A),
    };

    static readonly Texture Weave = new(600, 400, canvas =>
    {
        var wine = Palette.TrainRed.Shaded(0.88f);
        // The cream lines run the full width, and the wine box then covers all but 14 at each end,
        // which leaves a fringe.
        for (var y = 3; y < 400; y += 7)
            canvas.Line(0, y, 600, y, 4, Palette.Cream);
        canvas.Box(14, 0, 572, 400, wine).Box(26, 12, 548, 376, Palette.Brass).Box(30, 16, 540, 368, Palette.DarkGreen)
            .Box(66, 52, 468, 296, Palette.Cream).Box(71, 57, 458, 286, wine);
        // These rows run down the middle of the green band, at x from 48 to 552, and so include
        // the corners. The columns below start at 71 and end at 330 to leave those corners alone.
        for (var x = 48; x < 570; x += 36)
            canvas.Stamp(x, 34, Lozenge, 0.5f).Stamp(x, 366, Lozenge, 0.5f);
        for (var y = 71; y < 350; y += 37)
            canvas.Stamp(48, y, Lozenge, 0.5f).Stamp(552, y, Lozenge, 0.5f);
        // Nine across and five down: i = 10 gives column 1, row 1, at (150, 146). The large
        // diamond is drawn afterwards and hides those in the middle.
        for (var i = 0; i < 45; i++)
            canvas.Stamp(100 + i % 9 * 50, 92 + i / 9 * 54, Lozenge, 0.3f);
        canvas.Shape("M120 200L300 74L480 200L300 326Z", Palette.Cream)
            .Shape("M134 200L300 84L466 200L300 316Z", Palette.DarkGreen)
            .Stamp(300, 200, Lozenge, 3).Stamp(200, 200, Lozenge).Stamp(400, 200, Lozenge);

        static void Lozenge(SKCanvas motif) => motif
            .Shape("M-26 0L0-26L26 0L0 26Z", Palette.Brass).Shape("M-15 0L0-15L15 0L0 15Z", Palette.TrainRed)
            .Disc(0, 0, 5, Palette.Cream);
    });

    /// <summary>
    /// At 0.018 it lies above the top of the floor's tile bed, which is at 0.01.
    /// </summary>
    public static Model Rug => field ??= new ModelBuilder()
        .Picture(new(3.5f, 2.5f), Hearth.At(0, 0.018f, 2.7f), Prints.Of(Weave), new(-90, 0, 0))
        .Build();

    public static Model Vases => field ??= new ModelBuilder()
        .Add(Vase(Plants.Pink, Palette.Paper), Hearth.At(-0.58f, MantelHeight, 0.51f))
        .Add(Vase(Plants.Primrose, Plants.Lavender), Hearth.At(0.58f, MantelHeight, 0.51f))
        .Add(WallArt.ClockCase(MantelClock.Radius), MantelClock.Centre - Vector3.UnitZ * WallArt.ClockDepth)
        .Add(WallArt.ClockFace(MantelClock.Radius), MantelClock.Centre)
        .BevelledBox(new(0.36f, 0.05f, 0.14f), 0.012f, Hearth.At(0, MantelHeight + 0.025f, 0.52f), Timber.Walnut)
        .BevelledBox(new(0.27f, 0.3f, 0.09f), 0.035f, Hearth.At(0, MantelHeight + 0.17f, 0.505f), Timber.Walnut)
        .Build();

    /// <summary>
    /// A profile gives radius and height, closed at foot and tip. The yellow core is smaller, so it
    /// is moved forward by 0.055 to break through the front of the orange: 0.055 + 0.065 = 0.12,
    /// against 0.1.
    /// </summary>
    static Model Flame => field ??= new ModelBuilder()
        .Lathe([new(0, 0), new(0.1f, 0.09f), new(0.06f, 0.24f), new(0, 0.48f)], default, Lit(0xF2802C), sides: 6)
        .Lathe([new(0, 0), new(0.065f, 0.07f), new(0.035f, 0.16f), new(0, 0.3f)], new(0, 0, 0.055f), Lit(0xFFD868), sides: 6)
        .Build();

    static Model CurledCat => field ??= new ModelBuilder()
        .Ellipsoid(new(0.22f, 0.11f, 0.16f), new(0, 0.09f, 0), Ginger)
        .Each(4, (cat, i) => cat.Ellipsoid(new Vector3(0.018f, 0.113f, 0.15f) * (1 - MathF.Abs(i - 1.5f) * 0.06f),
            new(i * 0.06f - 0.09f, 0.093f, 0), Ginger.Shaded(0.74f)))
        .Tube([new(0.19f, 0.05f, -0.02f), new(0.23f, 0.035f, 0.09f), new(0.15f, 0.03f, 0.18f), new(0.02f, 0.03f, 0.21f)],
            0.028f, Ginger.Shaded(0.88f))
        .Sphere(0.03f, new(0.01f, 0.03f, 0.21f), Palette.Paper, 8)
        .Group(new(-0.16f, 0.095f, 0.12f), new(0, 12, -10), head => head
            .Ellipsoid(new(0.085f, 0.07f, 0.075f), default, Ginger)
            .Ellipsoid(new(0.04f, 0.026f, 0.03f), new(0, -0.024f, 0.055f), Palette.Paper)
            .Sphere(0.009f, new(0, -0.008f, 0.082f), Plants.Pink, 6)
            .MirrorX(side => side
                .Cone(0.032f, 0, 0.06f, new(0.05f, 0.076f, 0), Ginger.Shaded(0.85f), new(0, 0, -20), 5)
                .Tube(new(0.02f, 0.012f, 0.073f), new(0.052f, 0.016f, 0.06f), 0.004f, Palette.Iron, sides: 4)
                .Ellipsoid(new(0.026f, 0.02f, 0.045f), new(0.04f, -0.07f, 0.06f), Palette.Paper, sides: 8)))
        .Build();

    public static SceneObject Fire()
    {
        const int tongues = 5;
        var crackle = new AudioSource { Clip = Sounds.Fire, Loop = true, PlayWhenEnabled = true, Range = 7 };
        var fire = new SceneObject("Fire")
        {
            LocalPosition = Hearth.At(0, 0.16f, 0.24f),
            Components = [new ParticleEffect(Sparks) { PlaysWhenShown = true }, crackle, new SwitchedWithEffects(crackle)],
        };
        for (var i = 0; i < tongues; i++)
        {
            // Whole division makes the middle tongue 0, so this runs from -2 to 2. An even number
            // of tongues would stand off centre.
            var fromMiddle = i - tongues / 2;
            var tongue = fire.AddPart("Flame", Flame, new(fromMiddle * 0.12f, 0, i % 2 * 0.06f));
            // Heights run 0.75, 0.95, 1.15, 0.95, 0.75, tallest in the middle. Each tongue has its
            // own pace, from 2.3 up to 4.18, so that they never swell as one.
            tongue.Add(new Swelling { Height = 1.15f - Math.Abs(fromMiddle) * 0.2f, Swell = 0.2f, Pace = 2.3f + i * 0.47f });
        }

        return fire;
    }

    /// <summary>
    /// The hands are apart from Vases because that model is fixed once built.
    /// </summary>
    public static SceneObject MantelClockHands() => ClockHands.On(MantelClock);

    /// <summary>
    /// A swell this slight and slow passes for breathing.
    /// </summary>
    public static SceneObject Cat() => new("Cat")
    {
        LocalPosition = Hearth.At(0.85f, 0.015f, 1.15f),
        Components =
            [new MeshRenderer(CurledCat), new BlobShadow { Size = new(0.6f) }, new Swelling { Swell = 0.04f, Pace = 0.6f }],
    };

    /// <summary>
    /// The flames share one unlit material, so the room's light does not dim them; the colour comes
    /// from the finish.
    /// </summary>
    static Finish Lit(uint rgb) => new(Flames, Color.Hex(rgb));

    /// <summary>
    /// The profile starts at height 0, so a vase placed at MantelHeight stands on the shelf.
    /// </summary>
    static Model Vase(params Color[] flowers) => new ModelBuilder()
        .Lathe([new(0.04f, 0), new(0.075f, 0.08f), new(0.035f, 0.18f), new(0.05f, 0.21f)], default, Color.Hex(0x3E6CA6))
        .Clump(new(0.12f, 0.1f, 0.09f), new(0, 0.29f, 0), Palette.Leaf)
        .Blooms(12, new(0.12f, 0.12f, 0.08f), new(0, 0.28f, 0), flowers)
        .Build();
}
