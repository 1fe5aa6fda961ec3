/*
 * Builds lamps, fire buckets, a post box and picture boards. The properties are built at their
 * first read and shared afterwards, while Board makes a new model at each call. Lantern is the
 * common part: LampPost and WallLantern each add it at their own scale, let their support run
 * slightly into its base, and turn it by 45 degrees, which brings its corner bars from the axes to
 * the diagonals. A change to its base or origin therefore shows in both.
 */
namespace BranchLine.Content;

/// <summary>The railway's ironwork and boards. Each stands on its origin unless it says otherwise, and faces +z.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// Lantern is the one model that uses this glass, and the post and wall lamps get it through
    /// Lantern, so its colour and glow are set here for both.
    /// </summary>
    static readonly Material LampGlass =
        new("Lamp glass") { Color = Color.Hex(0xE8DDB8), Glow = new(0.6f, 0.45f, 0.15f), Powered = true };

    /// <summary>0.7 m high.</summary>
    public static Model Lantern => field ??= new ModelBuilder()
        .Lathe([new(0, 0), new(0.13f, 0.04f), new(0.13f, 0.07f)], default, Palette.DarkGreen, sides: 4)
        .Lathe([new(0.12f, 0.07f), new(0.22f, 0.44f)], default, LampGlass, sides: 4)
        .Around(4, bar => bar.Tube(new(0.125f, 0.06f, 0), new(0.225f, 0.45f, 0), 0.014f, Palette.DarkGreen, sides: 3))
        .Lathe([new(0, 0.44f), new(0.28f, 0.44f), new(0.08f, 0.6f), new(0.07f, 0.65f)], default, Palette.DarkGreen, sides: 4)
        .Lathe([new(0.08f, 0.65f), new(0.03f, 0.68f), new(0, 0.78f)], default, Palette.Brass, sides: 4)
        .Build();

    /// <summary>3.7 m high.</summary>
    public static Model LampPost => field ??= new ModelBuilder()
        .Lathe(
            [new(0.17f, 0), new(0.17f, 0.14f), new(0.11f, 0.2f), new(0.1f, 0.85f), new(0.055f, 1), new(0.04f, 2.95f)],
            default, Palette.Green, sides: 8)
        .Cylinder(0.12f, 0.05f, new(0, 0.86f, 0), Palette.Cream, sides: 8)
        .Tube(new(-0.32f, 2.72f, 0), new(0.32f, 2.72f, 0), 0.02f, Palette.Green, sides: 4)
        .Add(Lantern, new(0, 2.92f, 0), new(0, 45, 0), 1.1f)
        .Build();

    /// <summary>Its origin is where its bracket meets the wall.</summary>
    public static Model WallLantern => field ??= new ModelBuilder()
        .Box(new(0.1f, 0.4f, 0.03f), new(0, -0.05f, 0.015f), Palette.DarkGreen)
        .Tube(
            [new(0, -0.2f, 0), new(0, -0.2f, 0.2f), new(0, -0.1f, 0.34f), new(0, 0.06f, 0.36f)], 0.02f, Palette.DarkGreen,
            sides: 4)
        .Add(Lantern, new(0, 0.04f, 0.36f), new(0, 45, 0), 0.9f)
        .Build();

    /// <summary>Three buckets on a rack 1.2 m long, whose origin is where it meets the wall.</summary>
    public static Model FireBuckets => field ??= new ModelBuilder()
        .Box(new(1.2f, 0.12f, 0.04f), new(0, 0, 0.02f), Palette.Walnut)
        .Plate(Signs.Enamel("FIRE", 2.5f, Palette.PillarRed), new(0.4f, 0.16f), new(0, 0.16f, 0.02f))
        .Repeat(3, new(0.4f, 0, 0), bucket => bucket
            .Lathe(
                [new(0, 0), new(0.1f, 0), new(0.14f, 0.26f), new(0.12f, 0.26f), new(0, 0.16f)], new(-0.4f, -0.46f, 0.15f),
                Palette.PillarRed, sides: 8)
            .Tube([new(-0.53f, -0.2f, 0.15f), new(-0.4f, 0, 0.05f), new(-0.27f, -0.2f, 0.15f)], 0.008f, Palette.Iron, sides: 3))
        .Build();

    /// <summary>
    /// The iron foot ends at 0.25, where the red body begins. The front is layered by depth: the
    /// brass plate's face is at 0.245 + 0.03 = 0.275, and the notice lies 3 mm before it, so the
    /// two do not flicker. The slot is no opening but a black box, whose face at 0.28 stands 1 cm
    /// proud of the body's radius of 0.27.
    /// </summary>
    public static Model PostBox => field ??= new ModelBuilder()
        .Cylinder(0.3f, 0.25f, new(0, 0.125f, 0), Palette.Iron)
        .Lathe(
            [new(0.27f, 0.25f), new(0.27f, 1.3f), new(0.33f, 1.33f), new(0.33f, 1.39f), new(0.2f, 1.5f), new(0, 1.54f)],
            default, Palette.PillarRed)
        .Box(new(0.24f, 0.05f, 0.08f), new(0, 1.17f, 0.24f), Color.Black)
        .Box(new(0.18f, 0.24f, 0.06f), new(0, 0.84f, 0.245f), Palette.Brass)
        .Picture(new(0.15f, 0.2f), new(0, 0.84f, 0.278f), Prints.Of(Signs.Notice("POST", "Collections", "9.00", "17.30")))
        .Build();

    /// <summary>A picture between two posts, with its middle at <paramref name="height"/>.</summary>
    public static Model Board(Texture picture, Vector2 size, float height)
    {
        // The first value is the x of a post's centre: half the picture, then a gap of 0.03 and
        // half the post's own 0.1. The second is the post's height, 0.12 above the picture's upper
        // edge. A picture of 1.2 by 0.8 at a height of 1.5 gives 0.68 and 2.02.
        var (post, top) = (size.X / 2 + 0.08f, height + size.Y / 2 + 0.12f);
        return new ModelBuilder()
            .MirrorZ(face => face.Plate(picture, size, new(0, height, 0.02f)))
            .MirrorX(side => side
                .Box(new(0.1f, top, 0.1f), new(post, top / 2, 0), Palette.Green)
                .Sphere(0.075f, new(post, top + 0.06f, 0), Palette.Cream, sides: 6))
            .Build();
    }
}
