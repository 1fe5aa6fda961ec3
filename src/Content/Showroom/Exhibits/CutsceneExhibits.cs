/*
 * Builds two exhibits that interrupt play: a toy theatre whose button starts a cutscene, and a mat
 * that brings up a card. In both, the models that stand still are built with the Exhibit, and the
 * function passed to it adds the working objects to the bay. Stage starts the cutscene, the
 * sparkles and the black bars from one button press, with the bars timed by DemoCutscene's
 * constants. Message keeps its hidden card under the zone that carries DemoCutsceneWithUI.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>The two ways in which the game takes the controls for a moment.</summary>
static class CutsceneExhibits
{
    /// <summary>
    /// Shared by the trigger zone and the painted mat, so that the two stay in the same place.
    /// </summary>
    static readonly Vector3 MessageMat = new(0, 0, 1);

    /// <summary>
    /// Fifteen folds 0.095 apart run from -0.665 to 14 * 0.095 - 0.665 = 0.665, centred on the
    /// stage. Every second one is 0.025 further forward and darker, so that they read as pleats.
    /// </summary>
    static Model Curtain => field ??= new ModelBuilder()
        .Each(15, (folds, i) => folds
            .Cylinder(0.055f, 1, new(i * 0.095f - 0.665f, 0.5f, i % 2 * 0.025f), TrainRed.Shaded(1.3f - i % 2 * 0.25f), sides: 8))
        .Build();

    /// <summary>
    /// The first axle is one spacing short of the middle driver, so the three fall at the middle
    /// and one spacing to either side.
    /// </summary>
    static Model ToyEngine => new ModelBuilder()
        .Add(Locomotive.Body)
        .Repeat(3, new(0, 0, Locomotive.DriverSpacing), axle => axle
            .Add(Locomotive.Drivers, new(0, Locomotive.DriverRadius, Locomotive.MiddleDriver - Locomotive.DriverSpacing)))
        .Build();

    public static Exhibit Stage() => new("Cutscene",
        ["Press the button to raise the curtain.", "There is one performance only."], bay =>
    {
        var theatre = bay.AddChild("ToyTheatre");
        var stage = theatre.AddChild("DemoCutsceneStage", new(0, Top, 0));
        stage.Add(Speaker(Sounds.LevelComplete));
        stage.AddPart("CurtainReveal", Curtain, new(0, 0, 0.62f));
        var focus = theatre.AddChild("DemoForceLookAt", new(0, Top + 0.4f, Out)).Add(new DemoForcePlayerLookAt()).Owner;
        var cutscene = theatre.Add(new DemoCutscene());

        // Made before its bars, since Bar reads BarHeight from it.
        var letterbox = bay.AddChild("Letterbox").Add(new DemoLetterbox());
        letterbox.Owner.AddChild(Ui.Screen("MyCanvas", CanvasOrder.Popup, Bar("TopBox", Anchor.Top),
            Bar("BottomBox", Anchor.Bottom)));
        bay.AddButton("CurtainButton", "Ring for the performance", new(-1.25f, 1.4f, 0), () =>
        {
            // Once the performance has been given, a press must not bring in the sparkles and bars
            // again.
            if (cutscene.cutsceneHasPlayed)
                return;
            cutscene.startMyCutscene();
            // Moved 0.3 along +z, out from the focus towards the visitor.
            Sparkles.ShowAt(focus.PointToWorld(new(0, 0, 0.3f)));
            letterbox.MoveIn();
            // The bars stay for the cutscene's delay and gaze together, and then leave without
            // another call from the button.
            letterbox.CallLater(DemoCutscene.GazeDelay + DemoCutscene.GazeTime, letterbox.MoveOut);
        });

        // Four design widths wide, so that there is plenty to spare on a screen wider than the
        // design. Hidden until the letterbox is used.
        Image Bar(string name, Vector2 edge) => Ui.Box(name, Color.Black).Sized(4 * Canvas.DesignSize.X, letterbox.BarHeight)
            .At(edge).Hidden();
    })
    {
        LabelHeight = 2.75f,
        Stand = Table(1.8f),
        Dressing = new ModelBuilder()
            .Add(WallArt.Painting(Posters.Hills, new(1.45f, 0.95f)), new(0, Top + 0.5f, 0.06f))
            .Add(ToyEngine, new(0.62f, Top, Out - 0.05f), new(0, 90, 0), 0.085f)
            .MirrorX(side => side
                .Box(new(0.04f, 1.05f, 0.64f), new(0.78f, Top + 0.525f, 0.38f), Green)
                .Cylinder(0.06f, 1.05f, new(0.77f, Top + 0.525f, 0.7f), Cream)
                .Cylinder(0.08f, 0.06f, new(0.77f, Top + 0.03f, 0.7f), Brass))
            .Box(new(1.72f, 0.14f, 0.74f), new(0, Top + 1.07f, 0.42f), Green)
            .Extrude([new(-0.86f, 0), new(0.86f, 0), new(0, 0.26f)], 0.06f, new(0, Top + 1.14f, 0.75f), Cream)
            .Extrude(ItemModels.Star(0.08f), 0.02f, new(0, Top + 1.24f, 0.785f), Brass)
            .Build(),
    };

    public static Exhibit Message() => new("Message", ["Step on the mat, and the game stops", "to have a word with you."], bay =>
    {
        var card = Ui.Card("Background",
            Ui.Title("Attention, please", 30).Centred(),
            Ui.Rule(),
            Ui.Body("The visitor now standing on the mat is reminded that the game can be saved from the full menu, which M opens.")
                .Centred(),
            Ui.MainButton("OKButton", "OK", null, Key.Enter, Key.PadA));
        var zone = bay.AddZone("MessageZone", MessageMat);
        // The card starts hidden and its sound plays on being enabled, so showing the card is
        // enough to sound it.
        zone.AddChild(Ui.Screen("CutsceneCanvas", CanvasOrder.Popup, card.Sized(520).At(Anchor.Centre))
            .With(new PointerClaim { Modal = true }).With(new AudioSource { Clip = Sounds.LetsPlay, PlayWhenEnabled = true })
            .Hidden());
        zone.Add(new DemoCutsceneWithUI());
    })
    {
        // The horn is two lathed shells with the same place and tilt. The second starts at the
        // first one's last point, (0.14, 0.37), and closes the mouth in a darker brass, so a
        // change to that point must be made in both.
        Dressing = new ModelBuilder()
            .Add(Mat("HALT", TrainRed, MessageMat))
            .Lathe([new(0.06f, 0), new(0.05f, 0.15f), new(0.1f, 0.3f), new(0.24f, 0.42f), new(0.14f, 0.37f)],
                new(0, 2.95f, 0), Brass, new(105, 0, 0))
            .Lathe([new(0.14f, 0.37f), new(0, 0.2f)], new(0, 2.95f, 0), Brass.Shaded(0.5f), new(105, 0, 0))
            .Build(),
    };
}
