/*
 * Covers the station in leaves, weeds, scuffs, damp, cobwebs and boards, and takes them away group
 * by group. Underfoot, OnTheFloor and OnTheWalls each put their models under one object and return
 * the Neglect on it, and the caller keeps that to call Clear when the time comes. The models are
 * built on first use, with positions, turns and sizes worked out from running numbers, so that the
 * place looks irregular yet is the same in every game.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>Shabbiness that is nobody's job, and fades away when the chore nearest to it in kind has been done.</summary>
public sealed class Neglect : Component
{
    const float FadeSeconds = 2.5f;

    /// <summary>Over the floor's inlay, and under the stains.</summary>
    const float OnFloor = 0.009f;

    static readonly Vector3 FaceUp = new(-90, 0, 0);

    /// <summary>
    /// Set in the first frame, and tells Clear whether there is anything on view to fade.
    /// </summary>
    bool hasBeenSeen;

    /// <summary>
    /// Lies at 0.012, between the scuffs at 0.009 and the stains at 0.016, so that overlapping
    /// pictures do not flicker.
    /// </summary>
    static Model HallLeaves => field ??= Strew(NeglectArt.Leaves, 2.2f, OnFloor + 0.003f,
        [new(-0.9f, 2.2f), new(0.6f, 12.4f), new(-1.2f, 11.2f), new(-7.6f, 1.6f), new(9.4f, 1.7f), new(-10.2f, 4.6f),
            new(10.4f, 5.4f), new(-6.4f, 6.4f), new(6.9f, 6.3f), new(4.6f, 12.2f), new(-5.4f, 12.3f)]);

    static Model PorchLeaves => field ??= Strew(NeglectArt.Leaves, 2.4f, 0.02f,
        [new(-1.6f, -1.6f), new(2, -2), new(0.8f, -5.2f), new(-2.4f, -7.4f), new(2.8f, -8.6f), new(-7, -1.8f), new(6.2f, -1.7f)]);

    /// <summary>
    /// The first 30 stand in a row close to the front, on alternating sides and ever further out:
    /// number 5 is at x 3.9, z -0.57. The other 26 are scattered over the yard, from 1.3 to 6.3 to
    /// either side, which leaves the middle free. Number 1 of these is at about x 4.39, z -5.72.
    /// </summary>
    static Model Weeds => field ??= new ModelBuilder()
        .Each(30, (yard, i) => Weed(yard, i, new((i % 2 * 2 - 1) * (2.3f + 0.32f * i), 0, -0.5f - 0.07f * (i % 4))))
        .Each(26, (yard, i) => Weed(yard, i, new((i % 2 * 2 - 1) * (1.3f + i * 0.618f % 1 * 5), 0,
            -2.2f - i * 0.414f % 1 * 8.5f)))
        .Build();

    static Model Scuffs => field ??= Strew(NeglectArt.Scuffs, 3.8f, OnFloor,
        [new(0, 2.8f), new(0.6f, 7.2f), new(-0.4f, 11.4f), new(-7.4f, 3), new(8.8f, 3.4f), new(-7.2f, 8.6f), new(7, 8.8f)]);

    /// <summary>
    /// The south side counts from i + 1, so that pilasters facing each other carry different bills.
    /// The damp is drawn on the +x end wall, 0.008 in front of it, and mirrored, which counts on
    /// the hall being centred on x 0.
    /// </summary>
    static Model Shabbiness => field ??= new ModelBuilder()
        .Each(Openings.HallWindows.Length, (hall, i) => Window(hall, Openings.HallWindows[i], i))
        .Each(HallRoof.Frames.Length, (hall, i) => hall
            .Group(new(HallRoof.Frames[i], 0, Hall.Bounds.Max.Z), new(0, 180, 0), north => Pilaster(north, i))
            .Group(new(HallRoof.Frames[i], 0, Hall.Bounds.Min.Z), default, south => Pilaster(south, i + 1)))
        .MirrorX(end => end.Repeat(4, Vector3.UnitZ * 3.3f, run => run
            .Picture(new(3, 1.9f), new(Hall.Bounds.Max.X - 0.008f, 5.36f, 2), NeglectArt.Damp, new(0, -90, 0))
            .Picture(new(2.6f, 0.7f), new(Hall.Bounds.Max.X - 0.008f, 3.25f, 2.2f), NeglectArt.Damp, new(0, -90, 0))))
        .Build();

    static Model ShabbyFront => field ??= new ModelBuilder()
        .Each(Openings.HallWindows.Length, (front, i) => BoardUp(front, Openings.HallWindows[i], i))
        .Each(HallRoof.Frames.Length, (front, i) => front.Group(
            new(HallRoof.Frames[i], 0, Footprint.Min.Z), new(0, 180, 0), pier => pier
            .Picture(new(0.6f, 2.6f), new(0, 4.6f, 0.16f), NeglectArt.Damp)
            .Picture(new(0.44f, 0.62f), new(0, 1.7f, 0.16f), NeglectArt.Bills[i % 3], new(0, 0, 5 - 3 * i))))
        .Build();

    /// <summary>Weeds and dead leaves.</summary>
    public static Neglect Underfoot(SceneObject root) => Add(root, "WeedsAndLeaves", HallLeaves, PorchLeaves, Weeds);

    public static Neglect OnTheFloor(SceneObject root) => Add(root, "DustyFloor", Scuffs);

    /// <summary>Cobwebs, dull and boarded windows, damp and old bills.</summary>
    public static Neglect OnTheWalls(SceneObject root) => Add(root, "ShabbyWalls", Shabbiness, ShabbyFront);

    /// <summary>Fades it out, or at the start of the scene just removes it.</summary>
    public void Clear()
    {
        // Nothing has been drawn before the first frame, so a chore that is already done at the
        // start shows no fade.
        if (!hasBeenSeen)
        {
            Owner.Hide();
            return;
        }

        var materials = Owner.AllInTree<MeshRenderer>().SelectMany(renderer => renderer.Materials).ToArray();
        // The tint goes from full to clear, so a quarter of the way through the alpha is 0.75. The
        // object is hidden only after that, or the fade would not be seen.
        Owner.Animate(FadeSeconds, gone => Array.ForEach(materials, it => it.Color = Color.White.Faded(1 - gone)))
            .Then(Owner.Hide);
    }

    protected override void OnFirstFrame() => hasBeenSeen = true;

    static Neglect Add(SceneObject root, string name, params Model[] models) => root.AddChild(new SceneObject(name)
    {
        Children = [.. models.Select(model => new SceneObject("Part") { Components = [new MeshRenderer(model)] })],
    }).Add(new Neglect());

    /// <summary>
    /// A place's second number is the Z on the floor. Each copy is turned 67 degrees further than
    /// the last, so that the repeated picture is harder to notice.
    /// </summary>
    static Model Strew(Material decal, float size, float height, Vector2[] places) => new ModelBuilder()
        .Each(places.Length, (floor, i) => floor.Picture(new(size), new(places[i].X, height, places[i].Y), decal,
            FaceUp with { Y = 67 * i }))
        .Build();

    static void Weed(ModelBuilder yard, int number, Vector3 at) => yard.Group(at, new(0, 53 * number, 0), tuft =>
    {
        // Runs from 0.2 to 0.48 in five steps.
        var height = 0.2f + 0.07f * (number % 5);
        // Turns of 137 degrees keep the 11 blades from lining up. Each is shorter and leans out
        // further than the one before, down to half the height for the last. Dividing by 3f and
        // not 3 keeps the fractions, so the colour takes four steps from green to dry.
        tuft.Each(11, (_, i) => tuft.Group(default, new(0, 137 * i, 0), blade => blade.Face(Vector3.UnitY,
            new Finish(NeglectArt.Plain, Color.Blend(Palette.Leaf, Color.Hex(0xA6A04A), i % 4 / 3f)),
            new(-0.028f, 0, 0.02f), new(0.028f, 0, 0.02f), new(0, height * (1 - 0.05f * i), 0.06f + 0.02f * i))));
        // One tuft in three bears a flower, 0.05 above its tallest blade.
        if (number % 3 == 0)
        {
            tuft.Tube(default, new(0.03f, height + 0.05f, 0), 0.005f, new Finish(NeglectArt.Plain, Palette.Leaf), 3)
                .Ellipsoid(new(0.035f, 0.018f, 0.035f), new(0.03f, height + 0.05f, 0),
                    new Finish(NeglectArt.Plain, Palette.Buttercup), sides: 6);
        }
    });

    /// <summary>
    /// The three distances, 0.205, 0.21 and 0.22, keep the pictures off each other's plane; the
    /// cobweb hangs in front of the top of the bill's wall and the foot of the damp.
    /// </summary>
    static void Pilaster(ModelBuilder face, int number) => face
        .Picture(new(0.46f, 0.64f), new(0, 1.78f, 0.21f), NeglectArt.Bills[number % 3], new(0, 0, 4 - 3 * (number % 4)))
        .Picture(new(0.6f, 2), new(0, 3.9f, 0.205f), NeglectArt.Damp)
        .Picture(new(0.58f, 0.8f), new(0, 2.9f, 0.22f), NeglectArt.Cobweb, new(0, 180 * (number % 2), 0));

    static void BoardUp(ModelBuilder front, Spot window, int number)
    {
        // Boards go on south windows alone, not on one in the middle, and leave out numbers 1, 4,
        // 7 and so on.
        if (window.Yaw != Compass.South || window.Position.X == 0 || number % 3 == 1)
            return;
        // The height is cut to a whole number, so a window 2.7 high gets two boards. The tilt
        // stays within 9 degrees either way: window 0 has -9, 5 and 0 for its first three. Each
        // board sits 0.01 further out, so that crossing ones do not flicker.
        front.Each((int)window.Size.Y, (boards, i) => boards
            .Picture(new(window.Size.X + 0.5f, 0.28f), window.At(0, 0.4f + 0.52f * i, 0.27f + 0.01f * i), NeglectArt.Plank,
                new(0, window.Yaw, (number + 2 * i) * 7 % 19 - 9)));
    }

    // A window's spot faces outwards.
    static void Window(ModelBuilder hall, Spot window, int number)
    {
        // The glass stops where the arch begins, taking the arch as a half circle: a window 2 wide
        // and 4 high is straight up to 3.
        var (width, upToArch) = (window.Size.X, window.Size.Y - window.Size.X / 2);
        // Gives -1 for even numbers and 1 for odd ones, so the cobweb changes corners from window
        // to window. Its centre is 0.6, half its width, in from the window's edge, which makes the
        // two edges meet.
        var side = number % 2 * 2 - 1;
        hall.Group(window.Position, new(0, window.Yaw + 180, 0), inside => inside
            .Picture(new(width, upToArch), new(0, upToArch / 2, 0.05f), NeglectArt.DullGlass)
            .Picture(new(1.2f), new(side * (width / 2 - 0.6f), 0.62f, 0.17f), NeglectArt.Cobweb,
                new(0, side > 0 ? 0 : 180, -90)));
    }
}
