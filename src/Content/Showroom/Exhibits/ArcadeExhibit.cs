/*
 * Describes a whack-a-mole cabinet as an Exhibit: fixed models for the body, and Install for what
 * moves. Install makes the moles, gives them to a DemoArcadeMachine with the labels and sounds,
 * shows the labels on the cabinet's screen and sends clicks on a mole to Hit. The moles, the brass
 * rings and the dark discs are all placed from Holes, so they move together if it is changed.
 */
using static BranchLine.Content.Palette;
using static BranchLine.Content.Staging;

namespace BranchLine.Content;

/// <summary>An arcade cabinet with five moles in it.</summary>
static class ArcadeExhibit
{
    /// <summary>
    /// The height of the cabinet's top. The stand's two boxes add up to it: 0.98 for the body and
    /// 0.02 for the layer above.
    /// </summary>
    const float Deck = 1;

    /// <summary>
    /// A zigzag of three at the front and two behind. The order gives the moles their names, Mole1
    /// to Mole5.
    /// </summary>
    static readonly Vector3[] Holes =
        [new(0.36f, Deck, 0.68f), new(0.18f, Deck, 0.42f), new(0, Deck, 0.68f), new(-0.18f, Deck, 0.42f),
            new(-0.36f, Deck, 0.68f)];

    /// <summary>
    /// Built once and shared by the five moles. The origin is in the middle of the body and the
    /// cap's top is 0.18 above it, which decides how far down a mole must start to be hidden.
    /// </summary>
    static Model Mole => field ??= new ModelBuilder()
        .Capsule(new(0, -0.1f, 0), new(0, 0.1f, 0), 0.075f, Color.Hex(0x7A5A48))
        .Sphere(0.022f, new(0, 0.085f, 0.078f), Plants.Pink, sides: 8)
        .Cylinder(0.058f, 0.03f, new(0, 0.165f, 0), Navy)
        .Box(new(0.08f, 0.008f, 0.05f), new(0, 0.153f, 0.06f), Iron)
        .MirrorX(side => side
            .Sphere(0.016f, new(0.03f, 0.12f, 0.06f), Paper, sides: 6).Sphere(0.008f, new(0.031f, 0.12f, 0.073f), Iron, sides: 6)
            .Sphere(0.02f, new(0.05f, 0.02f, 0.062f), Plants.Pink, sides: 6))
        .Build();

    /// <summary>
    /// Nothing is cut out of the deck: a hole is a dark disc, raised by 0.002 so that it does not
    /// share a plane with the deck, inside a brass ring. The display is layered in the same way,
    /// with the cabinet's front at z 0.22, the brass frame at 0.225 and the dark panel at 0.229.
    /// </summary>
    public static Exhibit Create() => new("Arcade",
        ["Press the red button, then click each mole", "before it ducks. Three misses and you are out."], Install)
    {
        LabelHeight = 2.75f,
        Stand = new ModelBuilder()
            .BevelledBox(new(1.1f, Deck - 0.02f, 0.86f), 0.02f, new(0, Deck / 2 - 0.01f, 0.47f), TrainRed.Shaded(1.2f))
            .Box(new(1.06f, 0.02f, 0.82f), new(0, Deck - 0.01f, 0.47f), Leaf.Shaded(1.2f))
            .Build(),
        Dressing = new ModelBuilder()
            .Each(Holes.Length, (deck, i) => deck
                .Disc(0.09f, Holes[i] + Vector3.UnitY * 0.002f, Theme.Well, new(-90, 0, 0))
                .Torus(0.092f, 0.012f, Holes[i], Brass))
            .BevelledBox(new(1.1f, 1.25f, 0.18f), 0.02f, new(0, Deck + 0.61f, 0.13f), TrainRed.Shaded(1.2f))
            .Box(new(0.96f, 0.56f, 0.01f), new(0, 1.55f, 0.22f), Brass)
            .Box(new(0.92f, 0.52f, 0.01f), new(0, 1.55f, 0.224f), Theme.Well)
            .Plate(Signs.Enamel("MOLES ON THE LINE", 4.5f), new(0.98f, 0.22f), new(0, 2.03f, 0.24f))
            .Repeat(9, new(0.125f, 0, 0), bulb => bulb.Sphere(0.03f, new(-0.5f, 2.25f, 0.18f), Plants.Primrose, sides: 8))
            .MirrorX(side => side
                .Extrude(ItemModels.Star(0.12f), 0.01f, new(0.33f, 0.62f, 0.902f), Brass)
                .Extrude([new(0, 0), new(0.66f, 0), new(0.66f, 0.05f), new(0, 0.3f)], 0.03f, new(0.535f, Deck - 0.02f, 0.22f),
                    Brass, new(0, -90, 0)))
            .Box(new(1.12f, 0.12f, 0.88f), new(0, 0.06f, 0.47f), Iron)
            .Build(),
    };

    static void Install(SceneObject bay)
    {
        var machine = bay.AddChild("ArcadeMachine");
        // On the front face of the stand, which is at z 0.47 + 0.43 = 0.9.
        machine.AddButton("GoButton", "Start the game", new(0, 0.82f, 0.9f));
        machine.Add(Speaker());
        // A mole starts 0.185 below its hole, at 0.815, so its cap ends at 0.995, just under the
        // deck.
        var rules = machine.Add(new DemoArcadeMachine
        {
            Targets = [.. Holes.Select((hole, i) => machine.AddThing($"Mole{i + 1}", Mole, hole - Vector3.UnitY * 0.185f))],
            MessageText = Line(46, Plants.Primrose, 45),
            ScoreText = Line(28, Text, -20),
            HighScoreText = Line(28, Brass, -58),
            LivesText = Line(28, Done, -96),
            AttractMessages = ["PRESS THE BUTTON", "CLEAR THE LINE!", "NO COIN NEEDED"],
            StartSound = Sounds.LetsPlay,
            HitSound = Sounds.RightPress,
            MissSound = Sounds.Refusal,
            GameOverSound = Sounds.MotorDies,
            HighScoreSound = Sounds.LevelComplete,
        });
        // At z 0.232 the screen is just clear of the dark panel behind it. It shows the same
        // labels that the rules hold, so a text set there appears here.
        machine.AddScreen(new(0, 1.57f, 0.232f), new(500, 280), 0.9f,
            rules.MessageText, rules.ScoreText, rules.HighScoreText, rules.LivesText);
        // Comes after the rules exist, because a click calls them. The loop variable is new each
        // time round, so a click passes on its own mole.
        foreach (var mole in rules.Targets)
            mole.Activatable("Whack!", () => rules.Hit(mole));
    }

    /// <summary>
    /// y is measured from the screen's centre, so on a screen 280 high the lines at 45, -20, -58
    /// and -96 stay within the 140 on either side.
    /// </summary>
    static Label Line(float size, Color color, float y) => Ui.Text("", size, color, bold: true).Centred().At(Anchor.Centre, 0, y);
}
