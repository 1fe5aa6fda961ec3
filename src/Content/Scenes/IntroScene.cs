/*
 * Plays the intro in two stages under one root: a story card with a loading track, then a cut
 * scene of the arriving train. LoadingStarting gets the bar, the little train and the cut scene,
 * which waits inactive. Once the cut scene is shown, its first cue hides the prologue, and the
 * next scene is loaded by a click, a key or the last cue.
 */
namespace BranchLine.Content;

/// <summary>A few lines of story over the intro's bar, and then the train pulls in under a swaying camera.</summary>
public static class IntroScene
{
    /// <summary>
    /// Sets both the last cue and the train, whose first arrival is given as 14 - 2 = 12 seconds,
    /// leaving two before the scene ends.
    /// </summary>
    const float CutSceneSeconds = 14;
    const float LetterboxHeight = 72;

    public static SceneDefinition Definition { get; } = new(4, "Intro", Build, StationSite.Prepare);

    static void Build(SceneObject root)
    {
        StationSite.AddScenery(root);
        SoundRig.AddTo(root);

        var story = Ui.Card("Story",
                Ui.Title("The end of the line", 34).Centred(),
                Ui.Rule(),
                Ui.Body("Nobody has cared for this little station in years. The floors are filthy, the lights are out, " +
                    "and yet the train still calls.\nToday it brings the new stationmaster: you.", 22).Centred())
            .At(Anchor.Centre, 0, 160).Sized(680);
        // The track hands out its fill and its train here, because LoadingStarting needs them
        // below.
        var track = Valley.Track(out var fill, out var train);
        var valley = Valley.Create(story, track, Valley.Caption("On the way…"), Buttons(root));
        var prologue = root.AddChild(Ui.Screen("Prologue", CanvasOrder.Menu, valley));

        // Kept inactive while it is filled, so that its cues do not start counting during the
        // story.
        var cutScene = root.AddChild(new SceneObject("CutScene") { Active = false });
        // On an object of its own and not in the prologue, so hiding the prologue leaves it alone,
        // and its LoadNextScene can still be called from the cut scene.
        var intro = root.AddChild("Intro").Add(new LoadingStarting
        {
            Bar = fill,
            follower = train.Rect,
            fillArea = fill.Rect,
            CutScene = cutScene,
        });

        AddArrival(cutScene);
        cutScene.AddChild(Letterbox(intro.LoadNextScene));
        cutScene.Add(new Cue(0, prologue.Hide));
        cutScene.Add(new Cue(CutSceneSeconds, intro.LoadNextScene));
    }

    static UiRect Buttons(SceneObject root)
    {
        // Made before the back button, since AddToMenu takes it and returns the object whose
        // BackBtnPress that button calls. The row still shows the back button first.
        var settings = Ui.Button("Settings", "Settings", "settings");
        var back = Ui.Button("Back", "Main menu", "home").Calling(SettingsScreen.AddToMenu(root, settings).BackBtnPress);
        return Ui.Row("Buttons", back, settings).AsRow(gap: 8).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
    }

    static void AddArrival(SceneObject cutScene)
    {
        cutScene.AddChild(Train.Create(firstArrival: CutSceneSeconds - 2));
        var eye = cutScene.AddChild("Camera", at: new(21, 1.9f, 18.6f));
        // Follows the placing of the camera, because the direction depends on where it stands.
        eye.LookAt(new(-10, 2.2f, 21));
        eye.Add(new Camera { IsMain = true, FieldOfView = 52 });
        eye.Add(new CameraShake { bigRadius = 0.25f, bigSpeed = 0.3f, smallRadius = 0.02f });
    }

    /// <summary>
    /// The full-screen target and the Continue button both call the same end, so a click need not
    /// hit the button.
    /// </summary>
    static Canvas Letterbox(Action end) => Ui.Screen("Letterbox", CanvasOrder.Menu,
            Ui.New("Anywhere", new PointerTarget { Released = { end } }).Filling(),
            Band(Anchor.TopLeft, Anchor.TopRight, Ui.Title("Your station, stationmaster.")),
            Band(Anchor.BottomLeft, Anchor.BottomRight,
                Ui.KeyButton("Continue", "or click to begin", Key.Enter, Key.Space, Key.Escape, Key.PadA)
                    .At(Anchor.Right, -Theme.Margin).Calling(end)))
        .With(new PointerClaim());

    /// <summary>
    /// Starts one unit outside its corner and is 2 wider than the span between the anchors, so it
    /// overlaps the screen's edges. from.Y * 2 - 1 turns an anchor height of 1 into a shift of 1
    /// up, and 0 into 1 down.
    /// </summary>
    static Image Band(Vector2 from, Vector2 to, SceneObject content) => Ui.Box("Band", Theme.Well, radius: 0, content)
        .At(from, -1, from.Y * 2 - 1).Sized(2, LetterboxHeight).With(it => it.Rect.AnchorMax = to);

    /// <summary>Makes a call so many seconds after its object is first shown.</summary>
    sealed class Cue(float seconds, Action call) : Component
    {
        /// <summary>
        /// Zero seconds serves as a call made when the object first appears, which is how the
        /// prologue gets hidden.
        /// </summary>
        protected override void OnCreated() => CallLater(seconds, call);
    }
}
