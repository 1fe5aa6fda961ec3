/*
 * Returns exhibits for the development helpers: a title, two lines for the label and a callback
 * that fills the bay, with stand and dressing set beside it. Calling a factory puts nothing into a
 * world; the callback does so when Gallery installs the exhibit, and the objects it makes are kept
 * by its buttons' handlers. The two screen helpers share AddOverlay, which pairs a hidden screen
 * with a button and a lamp.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>The development helpers. Those that take over a key or the screen work only once they are asked to.</summary>
static class ToolExhibits
{
    /// <summary>
    /// In seconds. The label below promises five in words, so the two have to change together.
    /// </summary>
    const float QuitWindow = 5;

    /// <summary>
    /// One wheel, mirrored across x and then z, makes four. They sit 0.11 to either side in z,
    /// which is where PageMover lays its rails.
    /// </summary>
    static Model Wagon => field ??= new ModelBuilder()
        .Add(Luggage.Crate, new(0, 0.07f, 0), default, 0.3f)
        .Box(new(0.32f, 0.025f, 0.22f), new(0, 0.06f, 0), TrainRed)
        .MirrorX(side => side.MirrorZ(wheel => wheel.Cylinder(0.035f, 0.02f, new(0.1f, 0.04f, 0.11f), Iron, new(90, 0, 0))))
        .Build();

    /// <summary>
    /// Two six-sided envelopes share one outline, the second turned by 30 degrees. That is half of
    /// a 60-degree facet, so the corners of one colour come through the flats of the other and the
    /// balloon looks striped.
    /// </summary>
    static Model Balloon => field ??= new ModelBuilder()
        .Each(2, (envelope, i) => envelope.Lathe(
            [new(0.04f, 0.14f), new(0.17f, 0.3f), new(0.2f, 0.42f), new(0.14f, 0.55f), new(0, 0.6f)],
            default, i == 0 ? Cream : Plants.Scarlet, new(0, i * 30, 0), sides: 6))
        .Around(4, rope => rope.Tube(new(0.035f, 0.05f, 0.035f), new(0.04f, 0.17f, 0.04f), 0.003f, Iron, sides: 4))
        .BevelledBox(new(0.09f, 0.06f, 0.09f), 0.01f, new(0, 0.03f, 0), Timber.Oak)
        .Build();

    public static Exhibit QuitKey() => new("Quit key",
        ["For five seconds after you press this,", "Esc quits the game. Nothing is saved."], bay =>
    {
        var helper = bay.Add(new DemoDebugHelperScript { Enabled = false });
        var lamp = bay.AddLamp("QuitLamp", new(-0.2f, 1.4f, 0.02f), 0.05f);
        bay.AddButton("QuitButton", "Let Esc quit the game", new(0, 1.4f, 0), () =>
        {
            (helper.Enabled, lamp.Light) = (true, IndicatorLamp.Red);
            // Drops the switch-off left by an earlier press. Pressed at 0 and again at 3 seconds,
            // the window ends at 8; without this line the first call would close it at 5.
            helper.CancelCalls();
            helper.CallLater(QuitWindow, () => (helper.Enabled, lamp.Light) = (false, null));
        });
    })
    {
        Stand = new ModelBuilder().Add(Seating.Bench, new(0, 0, 0.4f)).Build(),
    };

    public static Exhibit PageMover() => new("Page mover",
        ["Z and X, or the right stick, shunt the wagon.", "The button brings a runaway home."], bay =>
    {
        var home = new Vector3(0, Top + 0.01f, Out);

        // Turned about, so that its own x axis points to the visitor's right.
        var wagon = bay.AddPart("Wagon", Wagon, home, yaw: 180);
        wagon.Add(new DravCubePageMover());
        bay.AddButton("RecallButton", "Bring the wagon home", new(0, 1.45f, 0), () => wagon.LocalPosition = home);
    })
    {
        // The track is 19 sleepers 0.125 apart, from -1.125 to 1.125, under rails that reach 1.18
        // either way, so it stays within the 2.5 asked of the table.
        Stand = Table(2.5f),
        Dressing = new ModelBuilder().Group(new(0, Top, Out), default, track => track
                .Repeat(19, new(0.125f, 0, 0),
                    sleeper => sleeper.Box(new(0.04f, 0.008f, 0.32f), new(-1.125f, 0.004f, 0), Timber.Oak))
                .MirrorZ(rail => rail.Box(new(2.36f, 0.01f, 0.016f), new(0, 0.012f, 0.11f), Steel)))
            .Build(),
    };

    public static Exhibit Sway() => new("Sway", ["The drift that moves a camera", "will move a balloon as well."], bay =>
    {
        var balloon = bay.AddThing("Balloon", Balloon, new(0, Top + 0.16f, Out));
        balloon.Offering("A hot-air balloon", new DravInteractableStaticScript
        {
            playSecondarySoundOnInteract = true,
            soundToPlayOnInteract = Sounds.TrainHiss,
            soundPlaybackBehaviour = DravInteractableBaseScript.eInteractSoundPlaybackType.PLAY_EVERY_TIME,
        });
        balloon.Add(new CameraShake { bigRadius = 0.2f, bigSpeed = 0.3f, smallRadius = 0.02f, smallSpeed = 1.2f });
    })
    {
        Stand = Table(1.1f),
        LabelHeight = 2.2f,
    };

    public static Exhibit Debugger() => new("Debugger",
        ["It names what you look at and what you hold.", "While it is on, Shift and I pockets every item."], bay =>
    {
        var panel = Ui.Panel("Readout", Ui.Body("").With(it => it.Wraps = false)).AsColumn(padX: 16, padY: 10);
        AddOverlay(bay, "Debugger", new DravInteractableDebugger(), panel.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin));
    })
    {
        Stand = Table(1.5f),
        Dressing = new ModelBuilder()
            .Add(Clutter.Paperwork, new(0.35f, Top, Out)).Add(Clutter.Telephone, new(-0.4f, Top, Out)).Build(),
    };

    public static Exhibit InputTester() => new("Input tester",
        ["It lists every button and axis.", "While it is on, Space stops and starts time."], bay =>
    {
        // No reference to these labels is passed to the tester, so take their names, and that of
        // PauseIndicator below, for part of its contract before renaming them.
        var results = Ui.Body("", Theme.SmallSize).Named("InputResults");
        var log = Ui.Body("", Theme.SmallSize).Named("DataLog");
        AddOverlay(bay, "InputTester", new DravInputTester(),
            Ui.Panel("Inputs", results).AsColumn(padX: 16, padY: 10).Sized(300).At(Anchor.TopLeft, Theme.Margin, -Theme.Margin),
            Ui.Panel("Log", Ui.Title("Latest", Theme.BodySize), log).AsColumn(padX: 16, padY: 10).Sized(340)
                .At(Anchor.Right, -Theme.Margin),
            Ui.Panel("PauseIndicator", Ui.Title("Paused")).AsColumn(padX: 24, padY: 10).At(Anchor.Centre, 0, 150).Hidden());
    })
    {
        Stand = Table(1.5f),
        Dressing = new ModelBuilder()
            .Add(Clutter.Ledgers, new(0.35f, Top, 0.1f)).Add(LightFittings.DeskLamp, new(-0.45f, Top, 0.3f)).Build(),
    };

    /// <summary>A screen with a helper on it, and the button that shows and hides it.</summary>
    static void AddOverlay(SceneObject bay, string name, Component helper, params SceneObject[] widgets)
    {
        // Helper and widgets share one screen object, hidden at first, so one switch governs them
        // all.
        var overlay = bay.AddChild(Ui.Screen($"{name}Screen", CanvasOrder.Hud, widgets).With(helper).Hidden());
        var lamp = bay.AddLamp($"{name}Lamp", new(-0.2f, 1.45f, 0.02f), 0.05f);
        bay.AddButton($"{name}Button", "Switch it on or off", new(0, 1.45f, 0), () =>
        {
            // The lamp is set from the state just reached and not toggled by itself, so presses
            // cannot put the two out of step: the first shows the screen and lights green, the
            // second hides it and clears the lamp.
            overlay.Active = !overlay.Active;
            lamp.Light = overlay.Active ? IndicatorLamp.Green : null;
        });
    }
}
