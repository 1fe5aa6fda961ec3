/*
 * Sets up the place where the mop is washed and links it to MopCleaningHandler, which does the
 * washing. The constructor builds the dock, the bucket with its water and mop, the tap and the
 * gauges, and then passes them to the handler; entering the dock starts the wash and leaving it
 * abandons the wash. Soiling and Refusing run each frame and copy the handlers' state into the
 * colours and the prompt. Whether the mop is dirty comes from CleaningHandler, which MopChore
 * creates after this bucket.
 */
namespace BranchLine.Content;

/// <summary>The bucket under its tap, and the close-up in which the mop is washed.</summary>
public sealed class MopBucket
{
    /// <summary>
    /// Waits 0.2 above the handler's dipped height, and follows if that changes.
    /// </summary>
    const float MopRest = MopCleaningHandler.DippedHeight + 0.2f;

    /// <summary>
    /// The bucket stands here, out from the mark, and the water, the mop and the splash are placed
    /// relative to it. The collider shares the axis, with its centre raised to half its height.
    /// </summary>
    static readonly Vector3 Axis = new(0, 0, -0.18f);
    static readonly Color Spray = Color.Hex(0xCFEBFA);
    static readonly Color FreshWater = Color.Hex(0x6DB9E0);

    static readonly ParticleStyle Splash = new()
    {
        Burst = 34, Life = 0.55f, Area = new(0.3f, 0, 0.3f), Velocity = new(0, 1.5f, 0), Scatter = 0.8f, Gravity = 6,
        StartSize = 0.045f, EndSize = 0.025f, Color = Spray,
    };

    /// <summary>
    /// A steady flow, where Splash is a single burst. With Gravity taken as an acceleration, a drop
    /// covers about 0.54 in its life of 0.36 seconds, so Life also sets how far down the stream
    /// reaches.
    /// </summary>
    static readonly ParticleStyle Stream = new()
    {
        Rate = 260, Life = 0.36f, Area = new(0.012f, 0.03f, 0.012f), Velocity = new(0, -0.6f, 0), Scatter = 0.05f, Gravity = 5,
        StartSize = 0.055f, EndSize = 0.06f, Color = Spray,
    };

    public MopBucket(SceneObject root, PlayerRig player)
    {
        Place = StationPlan.Hall.MopBucket.Mark(root, "MopBucket");
        Place.Add(new BoxCollider { Size = new(0.86f, 0.62f, 0.68f), Centre = Axis with { Y = 0.31f } });
        Dock = new WorkDock(Place, "Wash the mop", eye: new(-0.12f, 1.45f, 0.9f), focus: new(0, 0.6f, -0.25f),
            MopCleaningHandler.DipInstruction, canLeave: false);

        var bucket = Place.AddPart("Bucket", BucketModels.Bucket, Axis);
        bucket.Add(new BlobShadow { Size = new(1.3f) });
        var water = bucket.AddPart("Water", BucketModels.Water, new(0, BucketModels.EmptyLevel, 0));
        var mop = bucket.AddPart("BucketMop", BucketModels.DippedMop, new(0, MopRest, 0.03f));
        // Hidden from the start; the handler receives it as BucketMop.
        mop.Hide();

        var tap = StationPlan.Hall.Tap.Mark(root, "BucketTap");
        tap.Add(new MeshRenderer(BucketModels.Tap));
        // Starts disabled, so the tap cannot be clicked until its collider is switched on.
        tap.Add(new BoxCollider
        {
            Size = new(0.34f, 0.32f, 0.34f), Centre = new(0, 0.04f, 0.17f), IsTrigger = true, Enabled = false,
        });
        StationPlan.Hall.Tap.Mark(root, "CleanersShelf").Add(new MeshRenderer(BucketModels.Shelf));

        var (waterGauge, waterFill) = ChorePanel.Gauge("WaterGauge", "water-drop", "Water", FreshWater);
        var (dirtGauge, dirtFill) = ChorePanel.Gauge("DirtGauge", "tool-mop", "Dirt in the mop", MopChore.BarColor);
        Dock.Screen.Holding(Ui.Column("Gauges", dirtGauge, waterGauge).AsColumn(gap: 8).At(Anchor.Centre, 350, 0),
            Ui.Panel("BucketHelp", Ui.Title("Wash it clean", 22), Ui.Rule(),
                    Advice("water-drop", "Click the tap to fill"), Advice("tool-mop", "Keep clicking to dip"))
                .AsColumn(gap: 8, padX: 16, padY: 14).Sized(270).At(Anchor.Centre, -350, 0));

        // The mop tool must already have its object when the bucket is built, as the handler takes
        // it over here. The water's two levels are heights within the bucket, because the water is
        // its child.
        Washing = Place.Add(new MopCleaningHandler
        {
            PlayerHandMop = player.Tools[ToolType.Mop].ToolObject!,
            BucketMop = mop,
            WaterSplashEffect = bucket.AddChild("Splash", new(0, BucketModels.Rim - 0.08f, 0)).Add(new ParticleEffect(Splash)),
            waterLayer = water,
            waterMinY = BucketModels.EmptyLevel,
            waterMaxY = BucketModels.FullLevel,
            TapMain = tap,
            TapHandle = tap.AddPart("TapHandle", BucketModels.TapHandle, BucketModels.HandleSeat),
            TapWater = tap.AddChild("TapWater", BucketModels.Spout).Add(new ParticleEffect(Stream)),
            tapindicator = BobbingArrow.AddTo(tap, BucketModels.HandleSeat + Vector3.UnitY * 0.04f, scale: 0.6f),
            BucketFillMain = waterGauge,
            BucketLevel = waterFill,
            MopCleaningMain = dirtGauge,
            MopCleaningBar = dirtFill,
            instructionText = Dock.HowToPlay,
        });
        Washing.Washed.Add(() => Sparkles.ShowAt(mop.Position, 0.6f));
        Dock.Entered.Add(Washing.dockOnMopCleaning);
        Dock.Left.Add(Washing.AbandonWash);
        // Hides the panel around the instruction while there is no text to show in it.
        root.Add(new ShownWhile(Dock.HowToPlay.Owner.Parent!, () => Dock.HowToPlay.Text != ""));
        root.Add(new Soiling(Washing, player.Kit.MopYarn));

        // The player cannot leave the bucket before the mop is clean, so one that is clean already is not taken in.
        Dock.Dock.RefusesWhen = MopIsClean;
        root.Add(new Refusing(Dock.Dock));
    }

    public const string CleanPrompt = "The mop is clean";

    /// <summary>
    /// Looked up on each call, because no CleaningHandler need exist yet when the bucket is built.
    /// Without one the mop counts as clean, as it does at a fillValue of 0; at 0.01 it is dirty.
    /// </summary>
    static bool MopIsClean() => CleaningHandler.instance is not { fillValue: > 0 };

    public SceneObject Place { get; }
    public WorkDock Dock { get; }
    public MopCleaningHandler Washing { get; }

    static UiRect Advice(string icon, string words) =>
        Ui.Row("Advice", Ui.Icon(icon, 32), Ui.Body(words, Theme.SmallSize).Growing()).AsRow(gap: 8);

    /// <summary>Says why the bucket takes nobody in while the mop is clean.</summary>
    sealed class Refusing(DravInteractableDockScript dock) : Component
    {
        /// <summary>
        /// The dock's own prompt, kept on creation so that it can be put back. It must be set
        /// before then, and a prompt set later is overwritten in the next frame.
        /// </summary>
        readonly string prompt = dock.interactionString;

        protected override void OnFrame() => dock.interactionString = dock.Refuses ? CleanPrompt : prompt;
    }

    /// <summary>The mop shows the dirt that it holds, and the water what has been rinsed out of it.</summary>
    sealed class Soiling(MopCleaningHandler washing, Material yarnInHand) : Component
    {
        static readonly Color Filthy = Color.Hex(0x7A5A3A);
        static readonly Color Murky = Color.Hex(0x7F7A56);

        protected override void OnLateFrame()
        {
            // During a wash the washing handler knows the dirt, and otherwise the chore does. The
            // fallback to 0 belongs to the second case, when there is no chore.
            var dirt = washing.CleaningStarted ? washing.DirtValue : CleaningHandler.instance?.fillValue ?? 0;
            // One value colours both the mop in the hand and the one in the bucket, so they match
            // when one takes the other's place. At 0 the tint is white, which leaves the yarn as
            // it is.
            yarnInHand.Color = washing.BucketMop.Require<MeshRenderer>().Material.Color = Color.Blend(Color.White, Filthy, dirt);
            // Water from the tap is shown fresh for as long as it is filling. After that
            // BucketValue decides: 1 is fresh, 0.25 is three quarters murky.
            washing.waterLayer.Require<MeshRenderer>().Material.Color =
                Color.Blend(Murky, FreshWater, washing.fillingWater ? 1 : washing.BucketValue);
        }
    }
}
