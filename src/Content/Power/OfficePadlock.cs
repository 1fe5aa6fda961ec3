/*
 * Builds the chained padlock on the office door and runs the picking of it. Entering the dock
 * shows the picking parts and starts the LockpickRotator, which turns the pick, fills the gauges
 * and calls SpringOpen on success. That plays the opening, sets IsPicked, leaves the dock and
 * drops the chain. SetOpen decides whether the lock can be used at all, and Remove takes the whole
 * thing away.
 */
namespace BranchLine.Content;

/// <summary>The padlock and chain across the office door, and the close-up in which it is picked.</summary>
public sealed class OfficePadlock
{
    // The pick's whole range in a drag of about 600 pixels.
    const float PickSpeed = 275;

    // Puts the middle of the pick's range straight up.
    const float PickLean = -35;

    // Wide enough that the gauge nearly always says which way to turn.
    const float FeltWithin = 70;

    const float GaugeWidth = 220;
    /// <summary>
    /// Degrees the plug has turned when the hold is complete.
    /// </summary>
    const float PlugGives = 40;
    const float SecondsToSpring = 0.5f;
    /// <summary>
    /// Counted from the unlocking, not from the spring: the shackle stops at 0.5 + 0.25 = 0.75
    /// seconds, which leaves as long again to look at it.
    /// </summary>
    const float SecondsToAdmire = 1.5f;

    static readonly Vector3 Focus = new(0, 0.035f, 0);

    /// <summary>
    /// The lock hangs under the chain, so moving or hiding the chain takes everything along.
    /// </summary>
    readonly SceneObject chain, shackle;
    readonly Collider handle;
    readonly WorkDock dock;
    readonly LockpickRotator rotator;

    public OfficePadlock(SceneObject root)
    {
        var door = StationPlan.Doorways.Office;
        chain = root.AddPart("OfficeChain", PadlockModels.Chain, door.At(0, 1.2f, 0.3f), door.Yaw);
        Place = chain.AddPart("Padlock", PadlockModels.Body);
        // Far larger than the lock, so that aiming at most of the door will do.
        handle = Place.Add(new BoxCollider { Size = new(1.2f, 1.6f, 0.06f), Centre = new(0, 0.2f, 0), IsTrigger = true });
        shackle = Place.AddPart("Shackle", PadlockModels.Shackle);

        // The lean is on the parent, which leaves the pick's own angle to the rotator.
        var picking = Place.AddChild(new SceneObject("Picking") { Active = false, LocalEuler = new(0, 0, PickLean) });
        var closeness = Gauge(out var slider);
        var progress = Ui.Bar("PickProgress", GaugeWidth, 20, out var fill);
        var clicks = picking.Add(new AudioSource());
        rotator = picking.Add(new LockpickRotator
        {
            ObjectToRotate = picking.AddPart("Pick", PadlockModels.Pick),
            rotateSpeed = PickSpeed,
            closeFeedbackTolerance = FeltWithin,
            progressBarFill = fill.Tinted(Palette.Done),
            feedbackSlider = slider,
            audioSource = clicks,
            correctLockSound = Sounds.LockPinSets,
            wrongLockSound = Sounds.LockPinScrapes,
            onUnlocked = { SpringOpen },
        });
        var advice = Ui.Title("", 24).Centred();
        // Sits on the picking object, so it runs only during the close-up and is disabled on
        // leaving.
        picking.Add(new Feel(rotator, Place.AddPart("Plug", PadlockModels.Plug), advice));

        dock = new WorkDock(Place, "Pick the lock", Focus + new Vector3(0, 0.04f, 0.46f), Focus,
            "Drag sideways to turn the pick. Hold it where it catches.");
        var gauges = Ui.Panel("LockGauges", advice, Ui.Rule(), Ui.Body("Closeness"), closeness, Ui.Body("Progress"), progress);
        dock.Screen.Holding(gauges.AsColumn(gap: 10, padX: 24, padY: 20).At(Anchor.Centre, 350, -20));
        dock.Entered.Add(() =>
        {
            picking.Show();
            // Read at each entry, so a changed setting counts from the next attempt.
            clicks.Volume = DevicePreferences.EffectsVolume;
            rotator.StartLockpick();
        });
        dock.Left.Add(picking.Hide);
    }

    public SceneObject Place { get; }
    /// <summary>
    /// Turns true SecondsToAdmire after the unlocking, just before the dock is left, and is not
    /// reset.
    /// </summary>
    public bool IsPicked { get; private set; }

    /// <summary>
    /// Open to being picked, that is, not unlocked.
    /// </summary>
    public void SetOpen(bool open) => handle.Enabled = open;

    public void Remove() => chain.Hide();

    static Image Gauge(out Slider slider)
    {
        var track = Ui.Bar("Closeness", GaugeWidth, 20, out var fill);
        var needle = Ui.Box("Needle", Palette.Cream, 3).Sized(6, 30);
        slider = track.Owner.Add(new Slider { Bar = fill, Knob = needle.Rect });
        return track.Holding(needle);
    }

    void SpringOpen()
    {
        // Shuts the lock to further use at once, before the animation has begun.
        SetOpen(false);
        shackle.MoveLocalY(0.04f, 0.25f).Eased(Ease.OutBack).After(SecondsToSpring).OnStart(() =>
        {
            SoundManager.instance?.PlayEffect(Sounds.Unlock);
            Sparkles.ShowAt(Place.PointToWorld(new(0, 0.05f, 0.1f)), 0.22f);
        });
        rotator.CallLater(SecondsToAdmire, () =>
        {
            IsPicked = true;
            dock.Leave();
            // Leaving gives a dock its collider back. Whoever went in again would still be there when the lock is removed.
            SetOpen(false);
            // The target is a height, not a distance: the chain falls from 1.2 to 0.1, and the
            // thud waits for the landing.
            chain.MoveLocalY(0.1f, 0.5f).Eased(Ease.InQuad).Then(() => SoundManager.instance?.PlayEffect(Sounds.Impact));
        });
    }

    /// <summary>Lets the plug give as the hold goes on, and puts the slider into words.</summary>
    sealed class Feel(LockpickRotator rotator, SceneObject plug, Label advice) : Component
    {
        protected override void OnLateFrame()
        {
            // Follows the hold both ways: a quarter of the hold time gives 10 degrees, and lost
            // progress turns the plug back.
            plug.LocalEuler = new(0, 0, PlugGives * rotator.unlockProgress / rotator.unlockHoldTime);
            (advice.Text, advice.Color) = rotator switch
            {
                { isUnlocked: true } => ("Open!", Palette.Done),
                { IsInSweetSpot: true } => ("Hold it there!", Palette.Done),
                { feedbackSlider.Value: > 0.5f } => ("Warm…", Theme.Accent),
                _ => ("Cold", Palette.Sky),
            };
        }

        /// <summary>
        /// The plug belongs to the lock, not to the hidden picking parts, so it stays in view and
        /// would be left half turned.
        /// </summary>
        protected override void OnDisabled() => plug.LocalRotation = Quaternion.Identity;
    }
}
