/*
 * Draws and turns the hands of the station's clocks. AddTo makes one object per Dial; its
 * component adds three hand models when it is created, and OnFrame turns them when the whole
 * second changes. The time comes from the shared Time.Now, not from counting in each clock, so
 * they cannot drift apart.
 */
namespace BranchLine.Content;

/// <summary>The moving part of a clock. All tell the same time, from a little before the first departure.</summary>
sealed class ClockHands : Component
{
    const int Minute = 60, Hour = 60 * Minute;
    const int StartingTime = 10 * Hour + 8 * Minute;

    /// <summary>
    /// The proud offsets rise from hand to hand, 0.01, 0.02, 0.03, so that no two share a plane
    /// where they cross.
    /// </summary>
    static readonly Model HourHand = Hand(length: 0.5f, width: 0.06f, Palette.DarkGreen, proud: 0.01f).Build();
    static readonly Model MinuteHand = Hand(length: 0.8f, width: 0.04f, Palette.DarkGreen, proud: 0.02f).Build();

    static readonly Model SecondHand = Hand(length: 0.86f, width: 0.016f, Palette.TrainRed, proud: 0.03f)
        .Disc(0.055f, new(0, 0, 0.04f), Palette.Brass, sides: 8)
        .Build();

    (SceneObject Hand, int SecondsPerTurn)[] hands = [];
    /// <summary>
    /// Starts at 0, which no time from StartingTime on can equal, so the first frame sets the
    /// hands.
    /// </summary>
    int shown;

    /// <summary>For a clock too far off to be seen to move. Its dial has a radius of 1.</summary>
    public static Model Still => field ??= new ModelBuilder()
        .Add(HourHand, default, Turn(StartingTime, 12 * Hour))
        .Add(MinuteHand, default, Turn(StartingTime, Hour))
        .Build();

    public static void AddTo(SceneObject root, IEnumerable<Dial> dials) =>
        root.AddChild(new SceneObject("Clocks") { Children = [.. dials.Select(On)] });

    /// <summary>
    /// The hands are modelled for a dial of radius 1, so the scale fits them to this one.
    /// </summary>
    public static SceneObject On(Dial dial) => new("ClockHands")
    {
        LocalPosition = dial.Centre,
        LocalRotation = Rotations.Yaw(dial.Yaw),
        LocalScale = new(dial.Radius),
        Components = [new ClockHands()],
    };

    protected override void OnCreated() =>
        hands = [(Fit(HourHand), 12 * Hour), (Fit(MinuteHand), Hour), (Fit(SecondHand), Minute)];

    protected override void OnFrame()
    {
        var now = StartingTime + (int)Time.Now;
        if (now == shown)
            return;
        shown = now;
        foreach (var (hand, secondsPerTurn) in hands)
            hand.LocalEuler = Turn(now, secondsPerTurn);
    }

    /// <summary>
    /// Taking the remainder first keeps the numbers small however long the game runs. At 10:08,
    /// 36480 seconds, the hour hand gets 36480 / 43200 of a turn, 304 degrees, and the minute hand
    /// 480 / 3600, 48 degrees.
    /// </summary>
    static Vector3 Turn(int time, int secondsPerTurn) => new(0, 0, 360f * (time % secondsPerTurn) / secondsPerTurn);

    static ModelBuilder Hand(float length, float width, Color color, float proud) => new ModelBuilder().Face(Vector3.UnitZ, color,
        new(-width / 2, -0.16f, proud), new(-width, length * 0.6f, proud), new(0, length, proud),
        new(width, length * 0.6f, proud), new(width / 2, -0.16f, proud));

    SceneObject Fit(Model hand) => Owner.AddPart("Hand", hand);
}

/// <summary>Where a clock's face is.</summary>
public readonly record struct Dial(Vector3 Centre, float Yaw, float Radius);
