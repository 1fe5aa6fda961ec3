/*
 * Makes the church, the windmill and the cottages, and lends out Gabled and Window as building
 * blocks. Church and Windmill are made on first use and then kept, whereas each call of Cottage
 * makes a new model, so a caller that wants several alike should hold on to one. Walls go down to
 * Footing below the origin. Flat details such as panes, doors and dials are stacked a few
 * centimetres apart in front of the wall, since faces in one plane would flicker.
 */
namespace BranchLine.Content;

/// <summary>The village's buildings. Each faces +z and reaches below its origin, so that it may stand on a slope.</summary>
static class Houses
{
    /// <summary>
    /// Added to a wall's height and taken off its centre by half: the church tower is 16 m tall
    /// about y 6, and so runs from -2 to 14.
    /// </summary>
    const float Footing = 2;

    static readonly Color Glass = Color.Hex(0x55758A);

    public static Model Church => field ??= new ModelBuilder()
        .Group(new(8, 0, 0), default, nave => nave
            .Gabled(new(13, 5, 7), rise: 3.8f, Surfaces.Ashlar, Surfaces.Slate)
            .MirrorZ(side => side.Repeat(4, new(3, 0, 0), bay => bay.Lancet(new(-4.2f, 1.6f, 3.52f)))))
        .Box(new(4.6f, 14 + Footing, 4.6f), new(0, 7 - Footing / 2, 0), Surfaces.Ashlar)
        .Box(new(5, 0.4f, 5), new(0, 14, 0), Palette.Stone)
        .Lathe([new(2.4f, 14), new(0, 25)], default, Surfaces.Slate, sides: 8)
        .Around(4, side => side
            .Lancet(new(0, 10.6f, 2.32f))
            .Disc(0.9f, new(0, 8.6f, 2.34f), Prints.Of(Signs.ClockFace), sides: 12)
            .Add(ClockHands.Still, new(0, 8.6f, 2.38f), default, 0.9f)
            .Lathe([new(0.45f, 14), new(0, 16.4f)], new(2.1f, 0, 2.1f), Palette.Stone, sides: 4))
        .Build();

    /// <summary>
    /// The tower tapers, and at the lancet's sill, 4 m up, its radius is about 3.06, just behind
    /// the window's 3.1. The sails go round z, the axis they turn on, not round the upright.
    /// </summary>
    public static Model Windmill => field ??= new ModelBuilder()
        .Lathe([new(3.8f, -Footing), new(2.2f, 11)], default, Palette.Paper, sides: 8)
        .Lathe([new(2.6f, 11), new(2, 12.8f), new(0, 14)], default, Palette.Walnut, sides: 8)
        .Lancet(new(0, 4, 3.1f))
        .Group(new(0, 11.6f, 3.3f), new(0, 0, 25), cross => cross.Around(4, sail => sail
            .Box(new(0.3f, 9, 0.3f), new(0, 4.5f, 0), Palette.Walnut)
            .Box(new(1.8f, 6.8f, 0.1f), new(1, 5.5f, 0), Palette.Cream), Vector3.UnitZ))
        .Build();

    /// <summary>Two storeys, 8 m by 6, with a board over the door if it has a <paramref name="trade"/>.</summary>
    public static Model Cottage(Finish walls, Finish roof, Color door, string? trade = null)
    {
        // What is inside MirrorX appears at both ends, and the windows within MirrorZ at the back
        // as well. The middle window and the door are added outside it, and so only once.
        var model = new ModelBuilder()
            .Gabled(new(8, 5, 6), rise: 2.6f, walls, roof)
            .MirrorX(end => end
                .Box(new(0.7f, 2, 1.1f), new(3.4f, 7.5f, 0), Surfaces.Brick)
                .Lathe([new(0.18f, 0), new(0.14f, 0.5f)], new(3.4f, 8.5f, 0), Palette.Brick, sides: 5)
                .Group(new(4, 0, 0), new(0, 90, 0), gable => gable.Window(new(0, 3.8f, 0)))
                .MirrorZ(side => side.Window(new(2.4f, 1.5f, 3)).Window(new(2.4f, 3.8f, 3)))
                .Quad(new(0.4f, 1.3f), new(1.55f, 3.8f, 3.03f), door)
                .Quad(new(0.4f, 1.3f), new(3.25f, 3.8f, 3.03f), door))
            .Window(new(0, 3.8f, 3))
            .Quad(new(1.35f, 2.3f), new(0, 1.1f, 3.03f), Palette.Paper)
            .Quad(new(1, 2.1f), new(0, 1, 3.06f), door);
        // Without a trade the door gets a small pitched hood. The board fills 2.36 to 3 m, between
        // the door frame's top at 2.25 and the upper windows, which start at 3.15.
        return trade is null
            ? model.Extrude([new(-1, 0), new(1, 0), new(0, 0.6f)], 0.8f, new(0, 2.3f, 3.4f), roof).Build()
            : model.Plate(Signs.Enamel(trade, 8, door), new(5.2f, 0.65f), new(0, 2.68f, 3.08f)).Build();
    }

    /// <summary>Walls of this size under a pitched roof whose ridge runs along x.</summary>
    public static ModelBuilder Gabled(
        this ModelBuilder model, Vector3 size, float rise, Finish walls, Finish roof, float footing = Footing)
    {
        const float overhang = 0.35f;
        // The eaves are lowered by the slope times the overhang, which keeps the roof parallel to
        // the gable. For a cottage that is 0.35 * 2.6 / 3 = 0.3, so the roof's line starts at 4.76
        // m and passes 6 cm above the wall's top.
        var (half, ridge) = (size.Z / 2, size.Y + rise);
        var eaves = new Vector3(0, size.Y - overhang * rise / half + 0.06f, half + overhang);
        Vector2[] gable = [new(-half, -footing), new(half, -footing), new(half, size.Y), new(0, ridge), new(-half, size.Y)];
        return model
            .Extrude(gable, size.X, default, walls, new(0, 90, 0))
            .MirrorZ(slope => slope.Beam(eaves, new(0, ridge + 0.06f, 0), new(size.X + 2 * overhang, 0.14f), roof));
    }

    /// <summary>Four panes in a white frame, on a wall that faces +z.</summary>
    public static ModelBuilder Window(this ModelBuilder model, Vector3 at) => model
        .Quad(new(1.2f, 1.3f), at + new Vector3(0, 0, 0.03f), Palette.Paper)
        .Each(4, (_, i) => model
            .Quad(new(0.46f, 0.52f), at + new Vector3(i % 2 * 0.54f - 0.27f, i / 2 * 0.6f - 0.3f, 0.06f), Glass));

    /// <summary>
    /// Starts from the middle of the sill and adds no distance from the wall, unlike Window, so the
    /// caller's z must already stand clear of it.
    /// </summary>
    static ModelBuilder Lancet(this ModelBuilder model, Vector3 sill) => model.Group(sill, default, window => window
        .Face(
            Vector3.UnitZ, Glass.Shaded(0.7f), new(-0.5f, 0, 0), new(0.5f, 0, 0), new(0.5f, 1.8f, 0), new(0, 2.6f, 0),
            new(-0.5f, 1.8f, 0)));
}
