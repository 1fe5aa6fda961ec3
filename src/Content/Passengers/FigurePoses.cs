/*
 * Turns a passenger's state into joint angles. CreateAnimator gives the animator its states and
 * Choose, which names the state to show from the passenger's parameters and the agent's speed.
 * Each state's method bends a Pose for the time it is given and keeps nothing between calls. Limbs
 * are placed through Arm and Leg, and Leg works out hip and knee from where the ankle should be.
 * The idle states are shifted by mood, but the walk is not, as it is paced by the ground covered.
 */
using static System.MathF;

namespace BranchLine.Content;

/// <summary>How a passenger stands, walks, sits and talks. Angles are degrees, and lengths are the unscaled figure's.</summary>
/// <param name="mood">Seconds by which this figure's idle movements run ahead, so that no two move in step.</param>
sealed class FigurePoses(Figure figure, NavAgent agent, float mood)
{
    /// <summary>
    /// Figure compares the animator's state with this name to show the newspaper.
    /// </summary>
    public const string Reading = "Reading";

    /// <summary>A passenger stands this many metres in front of a seat, clear of the bench, and sits down backwards.</summary>
    public const float SeatSetback = 0.68f;

    const string Standing = "Standing";
    const string Walking = "Walking";
    const float Stride = 0.28f;
    const float FootLift = 0.06f;
    const float HeelLift = 0.055f;
    const float SlowestWalk = 0.05f;
    const float SitDownTime = 0.7f;
    const float HipAboveSeat = 0.075f;

    /// <summary>
    /// The passenger's parameters index this array and the two below, so the order of the names
    /// matters to whatever sets those parameters.
    /// </summary>
    static readonly string[] QuietSitting = ["Waiting", "Dozing"];
    static readonly string[] BusySitting = [Reading, "Chatting"];
    static readonly string[] Gestures = ["Explaining", "Marvelling", "Pointing"];

    // What a standing figure does with its free hand: lets it hang, rests it on a hip, or holds it to the coat.
    static readonly (float Raise, float Bend, float Inward, float Spread)[] Stances =
        [(0, 16, 0, 7), (-14, 80, 62, 24), (14, 95, 58, 9)];

    public Animator CreateAnimator() => new()
    {
        Joints = figure.Joints,
        Choose = Choose,
        States =
        [
            Idle(Standing, Stand, fade: 0.45f),
            // One unit of the walk's time is two steps, in which the ground passes under each foot twice its stride.
            new(Walking, Walk) { Rate = () => agent.Velocity.Length() / (4 * Stride * figure.Scale) },
            Idle(QuietSitting[0], SitAndWait), Idle(QuietSitting[1], Doze), Idle(Reading, Read), Idle(BusySitting[1], Chat),
            Idle(Gestures[0], Explain), Idle(Gestures[1], Marvel), Idle(Gestures[2], Point),
        ],
    };

    AnimatorState Idle(string name, Action<Pose, float> bend, float fade = SitDownTime) =>
        new(name, (pose, time) => bend(pose, time + mood)) { Fade = fade };

    string Choose(Animator animator)
    {
        if (animator.GetBool(PassengerParameters.Sitting))
        {
            // A negative SittingTalking means not busy, and SittingIdle then picks the pose;
            // otherwise 0 is Reading and 1 is Chatting.
            return animator.GetInt(PassengerParameters.SittingTalking) is var busy and >= 0
                ? BusySitting[busy]
                : QuietSitting[animator.GetInt(PassengerParameters.SittingIdle)];
        }

        if (animator.GetBool(PassengerParameters.Talking))
            return Gestures[animator.GetInt(PassengerParameters.Talk)];
        return agent.Velocity.Length() > SlowestWalk ? Walking : Standing;
    }

    void Stand(Pose pose, float time)
    {
        var (breath, sway) = (Sin(time * 1.7f), Sin(time * 0.35f));
        pose.Turn(figure.Head, x: 2 * Sin(time * 0.9f), y: Glance(time), z: -4 * sway);
        pose.Turn(figure.Trunk, x: 0.8f * breath, z: 2 * sway);
        // Slightly short of the leg's full 0.81 and a little ahead, so the left knee gives while
        // the right leg stays straight.
        Leg(pose, figure.Left, ahead: 0.07f, below: Figure.HipHeight - Figure.AnkleHeight - 0.006f);

        // Mood is fixed for a figure, so it keeps one stance: 7.4 becomes 7, and 7 % 3 picks the
        // hand on the hip.
        var (raise, bend, inward, spread) = Stances[(int)Abs(mood) % Stances.Length];
        Arm(pose, figure.Left, raise + 2 * breath, bend, inward, spread);
        CarryOrSwing(pose, swing: 0);
    }

    void Walk(Pose pose, float cycle)
    {
        var swing = Cos(cycle * Tau);
        // Lowest with the feet furthest apart. At 0.28 ahead, a hip 0.81 above the ankle would
        // need a leg of 0.857; sinking by 0.044 brings that to 0.816, and Leg gives up the rest.
        var dip = 0.002f + 0.042f * swing * swing;
        pose.Shift(figure.Hips, new(0, -dip, 0));
        // The bag hangs from the body and not from the hips, so it has to be lowered on its own.
        pose.Shift(figure.Bag, new(0, -dip, 0));
        pose.Turn(figure.Trunk, x: 3, y: -4 * swing);
        pose.Turn(figure.Head, x: -2, y: 4 * swing);
        Step(pose, figure.Left, cycle % 1, dip);
        Step(pose, figure.Right, (cycle + 0.5f) % 1, dip);
        Arm(pose, figure.Left, raise: -22 * swing, bend: 22 - 10 * swing);
        CarryOrSwing(pose, swing);
    }

    // For the first half of its cycle a foot is planted, and passes backwards exactly as fast as the ground does.
    static void Step(Pose pose, Figure.Side side, float phase, float dip)
    {
        var swung = Max(2 * phase - 1, 0);
        // Runs from 0.28 at phase 0, through 0 at a quarter, to -0.28 at a half, then eases
        // forward to 0.28. The halves meet at -0.28, so the foot does not jump.
        var ahead = Stride * (phase < 0.5f ? 1 - 4 * phase : 2 * Maths.Smooth(swung) - 1);
        var onTiptoe = HeelLift * Max(-ahead / Stride, 0);
        Leg(pose, side, ahead, below: Figure.HipHeight - Figure.AnkleHeight - dip - onTiptoe - FootLift * Sin(swung * PI));
    }

    void SitAndWait(Pose pose, float time)
    {
        Sit(pose, lean: 2 + Sin(time * 1.5f));
        pose.Turn(figure.Head, y: 1.4f * Glance(time));
        Arms(pose, raise: 20, bend: 42, inward: 22);
    }

    void Doze(Pose pose, float time)
    {
        Sit(pose, lean: -6 + Sin(time * 1.1f), feet: 0.6f);
        pose.Turn(figure.Head, x: 30 + 6 * Sin(time * 1.1f), z: 10);
        Arm(pose, figure.Left, raise: 32, bend: 78, inward: 68);
        Arm(pose, figure.Right, raise: 26, bend: 68, inward: 68);
    }

    void Read(Pose pose, float time)
    {
        Sit(pose, lean: -3);
        pose.Turn(figure.Head, x: 12, y: 14 * Sin(time * 0.8f));
        Arms(pose, raise: 30, bend: 80, inward: 0);
    }

    void Chat(Pose pose, float time)
    {
        Sit(pose, lean: 10);
        pose.Turn(figure.Head, x: -6 + 5 * Sin(time * 4), y: -32);
        Arm(pose, figure.Right, raise: 26, bend: 45, inward: 24);
        Arm(pose, figure.Left, raise: 28, bend: 85 + 18 * Sin(time * 3.4f), inward: -15 + 18 * Sin(time * 1.6f));
    }

    void Explain(Pose pose, float time)
    {
        Speak(pose, time);
        Arm(pose, figure.Left, raise: 0, bend: 14);
        Arm(pose, figure.Right, raise: 22, bend: 78 + 20 * Sin(time * 4.2f), inward: 22 * Sin(time * 1.7f));
    }

    void Marvel(Pose pose, float time)
    {
        Speak(pose, time);
        Arms(pose, raise: 20, bend: 80 + 8 * Sin(time * 5), inward: -18 + 30 * Sin(time * 1.9f), spread: 14);
    }

    void Point(Pose pose, float time)
    {
        Speak(pose, time);
        // Keeps the rhythm of the raised arm, so that the head follows the pointing.
        pose.Turn(figure.Head, y: 20 + 20 * Sin(time * 1.2f));
        Arm(pose, figure.Left, raise: -14, bend: 80, inward: 62, spread: 24);
        Arm(pose, figure.Right, raise: 68 + 14 * Sin(time * 1.2f), bend: 25 + 10 * Sin(time * 6), inward: -45);
    }

    void Speak(Pose pose, float time)
    {
        pose.Turn(figure.Trunk, x: 2 * Sin(time * 2.1f), y: 4 * Sin(time * 1.3f));
        pose.Turn(figure.Head, x: 5 * Sin(time * 5), z: 4 * Sin(time * 1.4f));
        PutDownBag(pose, ahead: 0);
    }

    void Sit(Pose pose, float lean, float feet = 0.43f)
    {
        // Seat height and setback are in metres but the pose is in the figure's own units, so both
        // are divided by the scale: at 1.56 m tall, a setback of 0.68 becomes 0.75.
        var hips = StationPlan.SeatHeight / figure.Scale + HipAboveSeat;
        pose.Shift(figure.Body, new(0, 0, -SeatSetback / figure.Scale));
        pose.Shift(figure.Hips, new(0, hips - Figure.HipHeight, 0));
        pose.Turn(figure.Trunk, x: lean);
        // Short legs dangle: no thigh may slope down into the seat.
        var below = Min(hips - Figure.AnkleHeight, Figure.ShinLength + 0.05f);
        Leg(pose, figure.Left, feet, below);
        Leg(pose, figure.Right, feet + 0.05f, below);
        PutDownBag(pose, ahead: 0.58f);
    }

    /// <summary>
    /// Clearance is the height of the bag's underside, so moving down by it rests the bag on the
    /// floor; with no bag it is null and the drop is 0.
    /// </summary>
    void PutDownBag(Pose pose, float ahead) => pose.Shift(figure.Bag, new(0, -figure.BagClearance ?? 0, ahead));

    void CarryOrSwing(Pose pose, float swing)
    {
        if (figure.BagClearance is null)
        {
            Arm(pose, figure.Right, raise: 22 * swing, bend: 16 + 8 * swing);
            return;
        }

        Arm(pose, figure.Right, raise: 6 * swing, bend: 0, spread: 10);
        // The bag is not a child of the arm, so it is moved to where the hand swings, at most 0.54
        // * sin(6 degrees), or 0.056.
        pose.Shift(figure.Bag, new(0, 0, Figure.ArmLength * Sin(float.DegreesToRadians(6 * swing))));
    }

    void Arms(Pose pose, float raise, float bend, float inward, float spread = 7)
    {
        Arm(pose, figure.Left, raise, bend, inward, spread);
        Arm(pose, figure.Right, raise, bend, inward, spread);
    }

    static void Arm(Pose pose, Figure.Side side, float raise, float bend, float inward = 0, float spread = 7)
    {
        pose.Turn(side.Shoulder, x: -raise, z: side.Sign * spread);
        pose.Turn(side.Elbow, x: -bend, y: -side.Sign * inward);
    }

    /// <summary>Bends hip and knee so that the ankle comes to a point ahead of the hip and below it.</summary>
    static void Leg(Pose pose, Figure.Side side, float ahead, float below)
    {
        const float Thigh = Figure.ThighLength, Shin = Figure.ShinLength;
        // A point beyond the leg's 0.81 is met with a straight leg in its direction.
        var reach = Min(float.Hypot(ahead, below), Thigh + Shin);
        // For an ankle 0.43 ahead and 0.44 below, the line to it leans 44 degrees and the thigh
        // lies 39 above that, so the hip turns by -83; the knee then bends by 81, which leaves the
        // shin nearly upright.
        pose.Turn(side.Hip, x: -float.RadiansToDegrees(Atan2(ahead, below)) - AngleOpposite(Shin, Thigh, reach));
        pose.Turn(side.Knee, x: 180 - AngleOpposite(reach, Thigh, Shin));
    }

    /// <summary>
    /// By the law of cosines. Rounding can push the ratio just past 1 or -1 for a straight leg,
    /// where Acos would give NaN.
    /// </summary>
    static float AngleOpposite(float side, float a, float b) =>
        float.RadiansToDegrees(Acos(Math.Clamp((a * a + b * b - side * side) / (2 * a * b), -1, 1)));

    /// <summary>Mostly ahead, and now and then to one side.</summary>
    static float Glance(float time) => 28 * Pow(Sin(time * 0.45f), 5);
}
