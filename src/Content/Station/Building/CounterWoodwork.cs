/*
 * Builds one ticket or parcels counter as a single model, then closes it off with solid boxes and
 * barriers. The model is laid out around the window's floor point, with +z towards the hall and x
 * along the wall, and the window's position and yaw carry it into the world. HallSide and
 * ClerkSide only add shapes to the shared builder, while Build does the placing. The queue ropes
 * come last and are worked out in world space from the counter's lane.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>A counter's panelled front, grilles and crown in the hall, and the clerk's desk behind its window.</summary>
static class CounterWoodwork
{
    const float Width = 3.2f, Top = CounterPlan.DeskHeight, Head = 2.4f;

    /// <summary>How far the counter reaches into the hall and into the office, from the middle of the wall.</summary>
    const float Front = 0.5f, Back = -1;

    public static void Build(Site site, CounterPlan counter, string title)
    {
        // ClerkSide is drawn facing its own +z, so its group is turned 180 degrees and moved to
        // 0.04 inside Back: a piece at local z -0.38 lands at -0.96 + 0.38 = -0.58, under the
        // desk.
        var model = new ModelBuilder()
            .Box(new(Width, 0.06f, Front - Back), new(0, Top - 0.029f, (Front + Back) / 2), Timber.Oak)
            .Group(default, default, HallSide)
            .Plate(Signs.Enamel(title, 4.6f), new(2.5f, 0.54f), new(0, Head + 0.72f, 0.3f))
            .Group(new(0, 0, Back + 0.04f), new(0, 180, 0), ClerkSide)
            .Build();
        // This box is in the model's own space, since PlaceSolid gets the position and yaw beside
        // it. It stops at Top, so the window's barrier and the ledge below must close what lies
        // above.
        var solid = new Bounds(new(-Width / 2, 0, Back), new(Width / 2, Top, Front));
        site.PlaceSolid(model, counter.Window.Position.Flat(), counter.Window.Yaw, solid: solid).Barrier(counter.Window.Bounds);

        // Whoever climbed onto the ledge would have the eye in the window's frame.
        var ledge = new Bounds(new(-Width / 2, Top, 0), new(Width / 2, Head, Front));
        site.Barrier(ledge.Transformed(new Spot(counter.Window.Position.Flat(), counter.Window.Yaw).ToWorld));

        // The rope is placed without a yaw and its barrier is long in x, so the lane's own z has
        // to run along the world's x. A counter on a north or south wall would need both turned.
        var rope = Ironwork.QueueRope(counter.Lane.Size.Z, spans: 3);
        foreach (var edge in (float[])[-0.5f, 0.5f])
        {
            var at = counter.Lane.At(edge * counter.Lane.Size.X, 0, 0);
            site.Place(rope, at).Barrier(Bounds.Around(at + Vector3.UnitY / 2, new(counter.Lane.Size.Z, 1, 0.08f)));
        }
    }

    /// <summary>
    /// MirrorX repeats the +x half at -x, so the brass piece at x 0.95 is chained after it to
    /// appear once. The four panels start at -1.11 and step by 0.74, ending at 1.11.
    /// </summary>
    static void HallSide(ModelBuilder model) => model
        .Box(new(Width - 0.1f, Top - 0.06f, 0.22f), new(0, Top / 2 - 0.03f, 0.31f), Timber.Walnut)
        .Box(new(Width - 0.04f, 0.14f, 0.26f), new(0, 0.07f, 0.33f), DarkGreen)
        .Repeat(4, new(0.74f, 0, 0), panel => panel
            .BevelledBox(new(0.6f, 0.58f, 0.06f), 0.025f, new(-1.11f, 0.54f, 0.42f), Timber.Oak))
        .Box(new(Width - 0.1f, 0.3f, 0.6f), new(0, Head + 0.14f, 0.06f), Timber.Walnut)
        .Box(new(Width + 0.1f, 0.08f, 0.3f), new(0, Head + 0.33f, 0.35f), Timber.Oak)
        .Box(new(Width - 0.3f, 0.03f, 0.02f), new(0, Head + 0.14f, 0.365f), Brass)
        .MirrorX(side => side
            .Box(new(0.34f, Head - Top, 0.57f), new(1.36f, (Head + Top) / 2, 0.035f), Timber.Walnut)
            .BevelledBox(new(0.2f, 1.16f, 0.05f), 0.02f, new(1.36f, (Head + Top) / 2, 0.32f), Timber.Oak)
            .Box(new(0.07f, Head - Top, 0.08f), new(0.76f, (Head + Top) / 2, 0.15f), Timber.Walnut)
            .Repeat(4, new(0.08f, 0, 0), bar => bar
                .Tube(new(0.87f, Top, 0.15f), new(0.87f, Head, 0.15f), 0.009f, Brass, sides: 4))
            .Repeat(2, new(0, 0.9f, 0), bar => bar.Box(new(0.42f, 0.025f, 0.025f), new(0.99f, Top + 0.25f, 0.15f), Brass))
            .Extrude([new(0.73f, 0), new(0.73f, -0.3f), new(0.62f, -0.14f), new(0.44f, -0.05f), new(0.2f, 0)],
                0.05f, new(0, Head, 0.15f), Timber.Oak)
            .Lathe([new(0.07f, 0), new(0.03f, 0.08f), new(0.08f, 0.18f), new(0, 0.32f)],
                new(1.5f, Head + 0.37f, 0.36f), Brass, sides: 8))
        .Lathe([new(0.055f, 0), new(0.05f, 0.035f), new(0.01f, 0.06f), new(0, 0.08f)], new(0.95f, Top, 0.36f), Brass, sides: 8);

    /// <summary>
    /// The side drawers are 0.9 wide around x 1.1, so they begin at 0.65, just where the 1.3 wide
    /// middle drawer ends. All reach Top - 0.06, a hair into the slab.
    /// </summary>
    static void ClerkSide(ModelBuilder model) => model
        .MirrorX(side => side
            .Add(OfficeFurniture.Drawers(new(0.9f, Top - 0.06f, 0.72f), 4, Timber.Walnut, Timber.Oak), new(1.1f, 0, -0.38f)))
        .Add(OfficeFurniture.Drawers(new(1.3f, 0.16f, 0.72f), 1, Timber.Walnut, Timber.Oak), new(0, Top - 0.22f, -0.38f));
}
