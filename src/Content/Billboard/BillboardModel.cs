/*
 * Models the name board's frame and paints the landscape on its face. Frame assembles the parts in
 * metres, with Post supplying one side for mirroring, while Paint and PaintTrain work in the
 * pixels of the face's texture. Billboard places its lettering and trigger by BoardSize and
 * BoardCentre.
 */
using SkiaSharp;

namespace BranchLine.Content;

/// <summary>A painted board under a little roof, with its foot at the origin.</summary>
static class BillboardModel
{
    /// <summary>
    /// Two to one, like the 1024 by 512 face and Billboard's lettering; change all three together
    /// or the picture stretches.
    /// </summary>
    public static readonly Vector2 BoardSize = new(3.2f, 1.6f);
    /// <summary>
    /// Its depth of 0.06 holds the lettering just in front of the picture at 0.043, which in turn
    /// clears the board's surface at 0.04.
    /// </summary>
    public static readonly Vector3 BoardCentre = new(0, 1.95f, 0.06f);

    // Unlit like the lettering on it, which would otherwise glare from a board that stands in the shade.
    static readonly Material Face = new("Billboard") { Shading = Shading.Unlit, Texture = new Texture(1024, 512, Paint) };

    /// <summary>
    /// Built on first use and then shared. Repeat starts at the given place: the rails sit at 1.11
    /// and 2.79, over the board's edges at 1.15 and 2.75, and 25 valance pieces run from -1.68 to
    /// 1.68, post to post.
    /// </summary>
    public static Model Frame => field ??= new ModelBuilder()
        .Box(new(BoardSize, 0.08f), BoardCentre with { Z = 0 }, Palette.Green)
        .Picture(BoardSize, BoardCentre with { Z = 0.043f }, Face)
        .Repeat(2, new(0, 1.68f, 0), rail => rail.BevelledBox(new(3.3f, 0.1f, 0.16f), 0.02f, new(0, 1.11f, 0), Palette.Cream))
        .MirrorX(Post)
        .MirrorZ(roof => roof.Box(new(3.8f, 0.05f, 0.42f), new(0, 3.02f, 0.18f), Palette.TrainRed, new(28, 0, 0)))
        .Cylinder(0.04f, 3.84f, new(0, 3.13f, 0), Palette.Cream, new(0, 0, 90))
        .Repeat(25, new(0.14f, 0, 0), valance => valance.Extrude(
            [new(-0.06f, 0), new(-0.06f, -0.08f), new(0, -0.13f), new(0.06f, -0.08f), new(0.06f, 0)],
            0.02f, new(-1.68f, 2.93f, 0.33f), Palette.Cream))
        .BevelledBox(new(3.2f, 0.4f, 0.5f), 0.03f, new(0, 0.2f, 0.05f), new Finish(Surfaces.Brick, Color.White))
        .Repeat(3, new(1.02f, 0, 0), flowers => flowers.Add(Plants.WindowBox, new(-1.02f, 0.3f, 0.08f)))
        .Build();

    /// <summary>
    /// The right-hand post only, as MirrorX supplies the left. The studs use the rails' heights, so
    /// move them together.
    /// </summary>
    static void Post(ModelBuilder post) => post
        .BevelledBox(new(0.16f, 3, 0.18f), 0.02f, new(1.68f, 1.5f, 0), Palette.Green)
        .BevelledBox(new(0.3f, 0.5f, 0.32f), 0.03f, new(1.68f, 0.25f, 0), Palette.Stone)
        .Beam(new(1.64f, 0.7f, 0), new(1.25f, 1.08f, 0), new(0.07f, 0.07f), Palette.Green)
        .Repeat(2, new(0, 1.68f, 0), stud => stud.Sphere(0.035f, new(1.68f, 1.11f, 0.09f), Palette.Brass));

    /// <summary>
    /// Painted from back to front, so the far hill hides about half the sun. The train's wheels
    /// reach 6 below its origin, which at y 470 sets them on the green strip at 476.
    /// </summary>
    static void Paint(SKCanvas canvas) => canvas
        .Wash(new SKRect(0, 0, 1024, 512), Color.Hex(0x9CCBE6), Color.Hex(0xF6E9C8), Color.Hex(0xF6DDA8))
        .Disc(890, 370, 62, Color.Hex(0xFFF6DC))
        .Shape("M0 400Q130 310 300 400T640 410T1024 385V512H0Z", Color.Hex(0x93B77E))
        .Shape("M0 455Q220 400 480 450T1024 435V512H0Z", Palette.Leaf)
        .Box(0, 476, 1024, 36, Palette.Green)
        .Stamp(80, 470, PaintTrain)
        .Border(new SKRect(14, 14, 1010, 498), 5, Palette.Cream, corner: 10);

    /// <summary>
    /// Drawn from the origin to the right, with the engine leading at x 156 to 226 and the wheels
    /// about y 0.
    /// </summary>
    public static void PaintTrain(SKCanvas canvas)
    {
        for (var coach = 0; coach < 2; coach++)
        {
            canvas.Box(coach * 78, -36, 72, 32, Palette.TrainRed, corner: 5);
            for (var window = 0; window < 4; window++)
                canvas.Box(coach * 78 + 7 + window * 16, -30, 10, 11, Palette.Cream);
        }

        canvas.Shape("M156 -4V-42H182V-29H208V-44H218V-29H226V-4Z", Palette.DarkGreen).Box(162, -36, 13, 12, Palette.Cream);
        foreach (var x in (int[])[14, 58, 92, 136, 170, 192, 214])
            canvas.Disc(x, -1, 7, Palette.Iron);
        // Each puff is further back, higher and larger, from radius 7 to 13, so the smoke trails
        // behind the engine.
        for (var puff = 0; puff < 3; puff++)
            canvas.Disc(208 - puff * 20, -55 - puff * 7, 7 + puff * 3, Color.White.Faded(0.85f));
    }
}
