/*
 * Models every door leaf in code, for DoorKit to hang and StationDoors to choose from. Panelled
 * and Glazed both start from Framed's stiles and rails and fill the openings, while Boarded and
 * the shutter are built up separately. Each public model is built when first asked for and then
 * shared, so a change to one shows on all doors that use it. DoorKit takes hinge positions and
 * colliders from a leaf's bounds, so anything added beyond its side edges would shift them.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Door leaves. Each stands on the middle of its foot, is the same from both sides, and has its handle at +x.</summary>
public static class DoorLeaves
{
    /// <summary>
    /// Stands in for the bounds' depth wherever DoorKit sizes a collider, since handles make the
    /// bounds deeper than the leaf. StationDoors also uses it to set the closed sign against the
    /// face.
    /// </summary>
    public const float Thickness = 0.06f;

    const float Stile = 0.13f;

    static readonly Material Glass = new("Door glass") { Transparent = true, TwoSided = true, Color = Sky.Faded(0.3f) };
    static readonly Finish GreenPaint = new(Surfaces.Wood, Green.Shaded(1.3f));
    /// <summary>
    /// Must stay below GreenPaint: static fields are set in the order they are written, and this
    /// one copies it.
    /// </summary>
    static readonly Finish GreenBoards = GreenPaint with { Material = Surfaces.Boarding };
    static readonly Finish RedPaint = new(Surfaces.Wood, TrainRed.Shaded(1.15f));

    public static Model Walnut => field ??= Panelled(new(1.2f, 2.3f), Timber.Walnut);
    public static Model Oak => field ??= Panelled(new(1.2f, 2.3f), Timber.Oak);
    public static Model GlazedOak => field ??= Glazed(new(1.2f, 2.3f), Timber.Oak, columns: 2);
    public static Model TallRed => field ??= Glazed(new(1.1f, 2.7f), RedPaint, columns: 2);
    public static Model TallGreen => field ??= Glazed(new(1.1f, 2.7f), GreenPaint, columns: 2);
    public static Model NarrowWalnut => field ??= Glazed(new(0.7f, 2.3f), Timber.Walnut, columns: 1);
    public static Model Goods => field ??= Boarded(new(1.3f, 2.7f));
    public static Model Boards => field ??= Boarded(new(1.2f, 2.3f));

    /// <summary>
    /// The slats are 0.094 tall at steps of 0.1, from 0.15 up to 2.25, so the iron sheet behind
    /// shows through as thin dark lines.
    /// </summary>
    public static Model Shutter => field ??= new ModelBuilder()
        .Box(new(1.6f, 2.3f, 0.02f), new(0, 1.15f, 0), Iron)
        .Repeat(22, new(0, 0.1f, 0), slat => slat.BevelledBox(new(1.6f, 0.094f, Thickness), 0.022f, new(0, 0.15f, 0), Steel))
        .Box(new(1.6f, 0.1f, 0.08f), new(0, 0.05f, 0), Green)
        .MirrorX(side => side.Add(Pull(0.16f), new(0.45f, 0.25f, 0), new(0, 0, 90)))
        .BevelledBox(new(0.09f, 0.08f, 0.04f), 0.012f, new(0, 0.08f, 0.06f), Brass)
        .Torus(0.028f, 0.007f, new(0, 0.13f, 0.06f), Steel, new(90, 0, 0), sides: 10)
        .Build();

    /// <summary>A board on a string, centred on its origin, to hang on a leaf's face.</summary>
    public static Model ClosedSign => field ??= new ModelBuilder()
        .Plate(Signs.Enamel("CLOSED", 2.8f, TrainRed), new(0.5f, 0.18f), new(0, 0, 0.02f))
        .MirrorX(side => side.Tube(new(0.2f, 0.11f, 0.02f), new(0, 0.28f, 0.01f), 0.005f, Cream, sides: 4))
        .Sphere(0.016f, new(0, 0.28f, 0.01f), Brass, sides: 6)
        .Build();

    /// <summary>
    /// The heights 0.28, 0.95 and 1.15 are the edges of Framed's rails, so they must change along
    /// with them.
    /// </summary>
    static Model Panelled(Vector2 size, Finish wood)
    {
        // Three stiles share the width with two columns of panels: a 1.2 leaf leaves (1.2 - 0.39)
        // / 2 = 0.405 for each. Their centres are then 0.2675 either side of the middle.
        var width = (size.X - 3 * Stile) / 2;
        // The middle stile is slightly thinner than the rails it crosses, so their faces don't
        // coincide and flicker.
        return Framed(size, wood)
            .Box(new(size.X - Stile, size.Y - Stile, 0.02f), new(0, size.Y / 2, 0), Shadowed(wood))
            .Box(new(Stile, size.Y - Stile, Thickness - 0.004f), new(0, size.Y / 2, 0), wood)
            .MirrorX(side => side
                .Add(Panel(width, 0.28f, 0.95f, wood), new((width + Stile) / 2, 0, 0))
                .Add(Panel(width, 1.15f, size.Y - Stile, wood), new((width + Stile) / 2, 0, 0)))
            .MirrorZ(face => face
                .BevelledBox(new(0.08f, 0.22f, 0.012f), 0.004f, new(size.X / 2 - 0.1f, 1.05f, 0.034f), Brass)
                .Tube(new(size.X / 2 - 0.1f, 1.1f, 0.03f), new(size.X / 2 - 0.1f, 1.1f, 0.07f), 0.012f, Brass, sides: 6)
                .Ellipsoid(new(0.036f, 0.036f, 0.024f), new(size.X / 2 - 0.1f, 1.1f, 0.08f), Brass, sides: 10)
                .Box(new(0.012f, 0.036f, 0.004f), new(size.X / 2 - 0.1f, 1, 0.041f), Iron))
            .Build();
    }

    static Model Glazed(Vector2 size, Finish wood, int columns)
    {
        const int rows = 3;
        // The top edge of Framed's middle rail, where the glass begins.
        const float sill = 1.15f;
        // For a 1.2 by 2.3 leaf this is 0.94 by 1.02, which puts the two cross bars at heights
        // 1.49 and 1.83.
        var pane = new Vector2(size.X - 2 * Stile, size.Y - Stile - sill);
        var middle = sill + pane.Y / 2;
        // There is one bar fewer than there are panes each way, so a single column gets no
        // upright. Uprights are a little deeper than cross bars, which keeps their faces apart
        // where they meet.
        return Framed(size, wood)
            .Box(new(size.X - Stile, 1, 0.02f), new(0, 0.55f, 0), Shadowed(wood))
            .Add(Panel(pane.X, 0.28f, 0.95f, wood))
            .Each(rows - 1, (bars, i) => bars.Box(new(pane.X, 0.03f, 0.04f), new(0, sill + pane.Y * (i + 1) / rows, 0), wood))
            .Each(columns - 1, (bars, i) => bars
                .Box(new(0.03f, pane.Y, 0.044f), new(pane.X * ((i + 1f) / columns - 0.5f), middle, 0), wood))
            .Add(Pull(0.36f), new(size.X / 2 - Stile / 2, 1.15f, 0))
            .Quad(pane, new(0, middle, 0), Glass)
            .Build();
    }

    static Model Boarded(Vector2 size)
    {
        // The inner edge of the stiles, and the step between ledges. A 1.2 by 2.3 leaf gives 0.47
        // and 1, so the ledges sit at 0.15, 1.15 and 2.15.
        var (edge, rise) = (size.X / 2 - Stile, (size.Y - 0.3f) / 2);
        // The bolts are longer than the leaf is thick, so one cylinder shows a head on both faces.
        // Each brace ends inside the ledges above and below it, which hides its cut ends.
        return new ModelBuilder()
            .Box(new(size.X - 0.02f, size.Y - 0.02f, 0.025f), new(0, size.Y / 2, 0), GreenBoards)
            .MirrorX(side => side.Box(new(Stile, size.Y, Thickness), new(edge + Stile / 2, size.Y / 2, 0), Timber.Oak))
            .Repeat(3, new(0, rise, 0), ledge => ledge
                .Box(new(2 * edge, 0.16f, Thickness), new(0, 0.15f, 0), Timber.Oak)
                .Repeat(4, new(edge / 2, 0, 0), bolt => bolt
                    .Cylinder(0.014f, 0.075f, new(-0.75f * edge, 0.15f, 0), Iron, new(90, 0, 0), sides: 6)))
            .Repeat(2, new(0, rise, 0), brace => brace
                .Beam(new(-edge, 0.2f, 0), new(edge, rise + 0.1f, 0), new(0.05f, 0.11f), Timber.Oak))
            .Add(Pull(0.3f), new(edge + Stile / 2, 1.15f, 0))
            .Build();
    }

    /// <summary>Two stiles, three rails, and a kick plate on the lowest.</summary>
    static ModelBuilder Framed(Vector2 size, Finish wood) => new ModelBuilder()
        .MirrorX(side => side.BevelledBox(new(Stile, size.Y, Thickness), 0.006f, new((size.X - Stile) / 2, size.Y / 2, 0), wood))
        .Box(new(size.X - 2 * Stile, Stile, Thickness), new(0, size.Y - Stile / 2, 0), wood)
        .Box(new(size.X - 2 * Stile, 0.2f, Thickness), new(0, 1.05f, 0), wood)
        .Box(new(size.X - 2 * Stile, 0.28f, Thickness), new(0, 0.14f, 0), wood)
        .Box(new(size.X - 0.1f, 0.17f, Thickness + 0.008f), new(0, 0.125f, 0), Brass);

    /// <summary>
    /// Leaves a margin of 0.04 all round, where the darker backing shows as a groove, and lies
    /// 0.004 below the frame on each face. It is centred on x = 0, so callers shift it into its
    /// column.
    /// </summary>
    static Model Panel(float width, float bottom, float top, Finish wood) => new ModelBuilder()
        .BevelledBox(new(width - 0.08f, top - bottom - 0.08f, 0.052f), 0.018f, new(0, (bottom + top) / 2, 0), wood).Build();

    /// <summary>
    /// The ends start at z = 0.02, inside a leaf whose face is at 0.03, so that no gap shows.
    /// Mirroring gives both faces a handle.
    /// </summary>
    static Model Pull(float length) => new ModelBuilder()
        .MirrorZ(face => face.Tube(
            [new(0, -length / 2, 0.02f), new(0, -length * 0.42f, 0.08f),
                new(0, length * 0.42f, 0.08f), new(0, length / 2, 0.02f)],
            0.014f, Brass, sides: 6))
        .Build();

    static Finish Shadowed(Finish wood) => wood with { Tint = wood.Tint.Shaded(0.68f) };
}
