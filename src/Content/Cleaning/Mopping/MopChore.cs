/*
 * Runs the mopping chore: the stains on the floor, the bucket and the CleaningHandler that counts
 * both. The constructor lays the stains and builds the bucket, then passes them to the handler
 * with a factory for more stains. Taking the mop out reports to the handler if the chore is open,
 * and putting it away reports as well. A stain's FloorCleaningHandler starts its FloorDirtObject,
 * and Answer then tells the player whether the work began.
 */
namespace BranchLine.Content;

/// <summary>The stains on the hall's floor, and the bucket that keeps the mop going.</summary>
public sealed class MopChore
{
    const float StainSize = 1.5f;

    /// <summary>Over the floor's inlay.</summary>
    const float StainHeight = 0.016f;

    internal static readonly Color BarColor = Color.Hex(0xC98A4B);

    /// <summary>In open floor, and clear of the litter.</summary>
    static readonly (float X, float Z)[] Spilt =
        [(2.4f, 2.9f), (-0.7f, 4.6f), (-4.9f, 2.9f), (-2.9f, 8.4f), (3.5f, 7.9f), (7.6f, 3)];

    static readonly ParticleStyle Suds = new()
    {
        Rate = 45, Life = 0.7f, Area = new(0.9f, 0, 0.9f), Velocity = new(0, 0.35f, 0), Scatter = 0.25f,
        StartSize = 0.05f, EndSize = 0.12f, Texture = Lather.Bubble,
    };

    /// <summary>
    /// One flat model for each stain picture, built once and shared by the stains of that kind.
    /// </summary>
    static readonly Model[] Shapes =
    [
        .. DirtArt.Stains.Select(dirt =>
            new ModelBuilder().Picture(new(StainSize), new(0, StainHeight, 0), dirt, new(-90, 0, 0)).Build()),
    ];

    readonly ToolsManager tools;
    bool isOpen;

    public MopChore(SceneObject scene, PlayerRig player)
    {
        var root = scene.AddChild("MopChore");
        tools = player.Tools;
        // The index of the place picks the shape, so DirtArt.Stains needs at least as many
        // pictures as there are places here, which is six.
        Stains =
            [.. Spilt.Select((place, kind) => root.AddChild(Stain(kind, new(place.X, 0, place.Z))).Require<FloorDirtObject>())];
        Bucket = new MopBucket(root, player);

        var panel = new ChorePanel(root, "Cleaning", "tool-mop", "Dirt in the mop", BarColor);
        // Starts hidden, and lets clicks through to whatever is behind it, so that it cannot get
        // in the way when it is shown.
        var popup = Ui.Card("WashTheMop", Ui.Icon("water-drop", 40), Ui.Title("The mop is filthy! Wash it in the bucket.", 22))
            .AsRow(padX: 22).Sized(0, 68).At(Anchor.Centre, 0, 130).With(new UiEntrance()).With(it => it.BlocksPointer = false)
            .With(new KeptClear()).Hidden();
        root.AddChild(Ui.Screen("WashTheMopScreen", CanvasOrder.Notices, popup));
        // The handler gets a list of its own, whose count NeedsWashing reads, so Stains still
        // names the first stains whatever happens to that list. DirtPatch makes its stain at the
        // origin, and its caller must place it.
        Cleaning = root.Add(new CleaningHandler
        {
            AreaToClean = [.. Stains.Select(stain => stain.Owner)],
            MopCleanPopup = popup,
            BucketObject = Bucket.Place.AddChild("OverTheBucket", new(0, 0.9f, 0)),
            DirtPatch = () => Stain(World.Current.Random.Range(0, Shapes.Length), default),
            Ground = PassengerAreas.ForRoaming,
            CleaningBarObject = panel.Bar,
            CleaningBar = panel.Fill,
            AreaCleanUI = panel.Counter,
            AreaCleanText = panel.Count,
        });

        var mop = tools[ToolType.Mop];
        mop.CallOnActive.Add(ShowIfMopIsOut);
        mop.CallOnDeactive.Add(Cleaning.OnMopDeselect);
        // Whoever puts a dirty mop away has other things to do, and needs the marker for those.
        mop.CallOnDeactive.Add(Cleaning.resetLocationMarker);
    }

    public CleaningHandler Cleaning { get; }
    public MopBucket Bucket { get; }
    public IReadOnlyList<FloorDirtObject> Stains { get; }

    public bool MopIsOut => tools.InHand == ToolType.Mop;

    /// <summary>The mop is at the bucket, or must go there before the next stain.</summary>
    public bool NeedsWashing => Bucket.Washing.CleaningStarted || (Cleaning.stopCleaning && Cleaning.AreaToClean.Count > 0);

    /// <summary>Until it is open, neither the stains nor the bucket can be used.</summary>
    public void SetOpen(bool open) => Bucket.Dock.Dock.Enabled = isOpen = open;

    /// <summary>
    /// Does nothing while the chore is closed or another tool is in hand. SetOpen does not call it,
    /// so a player who has the mop out when the chore opens needs this call.
    /// </summary>
    public void ShowIfMopIsOut()
    {
        if (isOpen && MopIsOut)
            Cleaning.OnMopSelected();
    }

    /// <summary>
    /// Puts a stain together in the order its parts need: the suds exist before the dirt, which
    /// stops them when done, and the dirt exists before the offer that starts it. The collider
    /// begins disabled and is smaller than the picture, 1.1 against 1.5, so the player must aim
    /// well inside the edge.
    /// </summary>
    static SceneObject Stain(int kind, Vector3 at)
    {
        var stain = new SceneObject("Stain")
        {
            LocalPosition = at,
            Components =
            [
                new MeshRenderer(Shapes[kind]),
                new BoxCollider { Size = new(1.1f, 0.1f, 1.1f), Centre = new(0, 0.05f, 0), IsTrigger = true, Enabled = false },
            ],
        };
        var effects = stain.AddChild("Effects", new(0, 0.1f, 0));
        var suds = effects.Add(new ParticleEffect(Suds));
        var dirt = stain.Add(new FloorDirtObject
        {
            arrowObject = BobbingArrow.AddTo(stain, new(0, 0.3f, 0)),
            ShineParticles = effects.Add(new ParticleEffect(Sparkles.Shower(1))),
            OnDone = { suds.Stop, () => SoundManager.instance?.PlayEffect(Sounds.Sparkle) },
        });
        // StartPainting is listed before Answer, because Answer reads the outcome from IsAtWork.
        // The other way round it would report the state before the attempt.
        stain.Offering("Mop up the stain", new FloorCleaningHandler
        {
            WrongToolHint = "(Take the mop)",
            ActivationEvent = { dirt.StartPainting, Answer },
        });
        return stain;

        void Answer()
        {
            // Work that did not begin gets a sound of refusal and no suds.
            if (dirt.IsAtWork)
                suds.Play();
            else
                SoundManager.instance?.PlayEffect(Sounds.Refusal);
        }
    }
}
