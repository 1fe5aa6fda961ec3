/*
 * Adds fences, railings, piers and hedges to a model that the caller is building. Most of them
 * describe their shapes along +z from the origin and leave it to Run to turn and move them between
 * the two points. Spaced shares out bars or pickets evenly over that length. PostAndRail works
 * from the points directly, which keeps its post upright where the ground slopes.
 */
namespace BranchLine.Content;

/// <summary>Boundaries, each built between two points on the ground.</summary>
static class Fences
{
    static readonly Vector2[] Picket = [new(-0.06f, 0), new(0.06f, 0), new(0.06f, 1.2f), new(0, 1.3f), new(-0.06f, 1.2f)];
    static readonly Finish Privet = new(Surfaces.Leaves, Color.Hex(0x5C9E48));

    /// <summary>
    /// Only the near end gets a post, so that lengths can be chained; the last one needs a post
    /// from elsewhere. The post goes 0.2 m into the ground.
    /// </summary>
    public static ModelBuilder PostAndRail(this ModelBuilder model, Vector3 from, Vector3 to) => model
        .Box(new(0.12f, 1.4f, 0.12f), from + Up(0.5f), Palette.Oak.Shaded(0.85f))
        .Repeat(2, Up(0.45f), rail => rail.Beam(from + Up(0.55f), to + Up(0.55f), new(0.04f, 0.1f), Palette.Oak));

    /// <summary>
    /// The rails stand 0.035 to one side, where they just touch the backs of the pickets.
    /// </summary>
    public static ModelBuilder Pickets(this ModelBuilder model, Vector3 from, Vector3 to) => model
        .Run(from, to, (fence, length) => fence
            .Repeat(2, Up(0.65f), rail => rail.Box(new(0.05f, 0.08f, length), new(0.035f, 0.3f, length / 2), Palette.Green))
            .Spaced(length, 0.19f, picket => picket.Extrude(Picket, 0.02f, default, Palette.Text, new(0, 90, 0))));

    /// <summary>Spear-topped bars on a dwarf wall.</summary>
    public static ModelBuilder Railings(this ModelBuilder model, Vector3 from, Vector3 to) => model
        .Run(from, to, (fence, length) => fence
            .Box(new(0.34f, 0.5f, length), new(0, 0.25f, length / 2), Surfaces.Brick)
            .Box(new(0.42f, 0.08f, length), new(0, 0.54f, length / 2), Palette.Stone)
            .Box(new(0.04f, 0.04f, length), new(0, 1.25f, length / 2), Palette.DarkGreen)
            .Spaced(length, 0.24f, bar => bar.Spear(Up(0.56f), 0.95f)));

    /// <summary>
    /// The height includes the brass tip, which takes the top 0.14 m, so it must be more than that.
    /// </summary>
    public static ModelBuilder Spear(this ModelBuilder model, Vector3 foot, float height) => model
        .Lathe([new(0.02f, 0), new(0.02f, height - 0.13f)], foot, Palette.DarkGreen, sides: 3)
        .Lathe([new(0.042f, height - 0.14f), new(0, height)], foot, Palette.Brass, sides: 3);

    /// <summary>
    /// The height is that of the brickwork alone; the cap and its point add 0.28 m.
    /// </summary>
    public static ModelBuilder Pier(this ModelBuilder model, Vector3 foot, float height) => model
        .Box(new(0.56f, height, 0.56f), foot + Up(height / 2), Surfaces.Brick)
        .Box(new(0.7f, 0.12f, 0.7f), foot + Up(height + 0.06f), Palette.Stone)
        .Lathe([new(0.45f, 0), new(0, 0.16f)], foot + Up(height + 0.12f), Palette.Stone, new(0, 45, 0), sides: 4);

    /// <summary>
    /// The section is width and height. The box is twice as tall and centred on the ground, so its
    /// lower half and lower bevels are buried.
    /// </summary>
    public static ModelBuilder Hedge(this ModelBuilder model, Vector3 from, Vector3 to, Vector2 section) => model
        .Run(from, to, (hedge, length) => hedge
            .BevelledBox(new(section.X, 2 * section.Y, length), section.X / 4, new(0, 0, length / 2), Privet));

    /// <summary>Shapes made along +z from the origin, given the length, and then laid between the points.</summary>
    static ModelBuilder Run(this ModelBuilder model, Vector3 from, Vector3 to, Action<ModelBuilder, float> shapes) =>
        model.Group(from, Rotations.Facing(to - from).ToEuler(), run => shapes(run, Vector3.Distance(from, to)));

    static ModelBuilder Spaced(this ModelBuilder model, float length, float pitch, Action<ModelBuilder> shapes)
    {
        // Rounded down, then stretched to fit: 5 m at a pitch of 0.24 gives 20 bars 0.25 apart.
        // The first and last stand half a step, 0.125, from the ends. The length must be at least
        // one pitch.
        var count = (int)(length / pitch);
        var step = Vector3.UnitZ * length / count;
        return model.Group(step / 2, default, row => row.Repeat(count, step, shapes));
    }

    static Vector3 Up(float height) => new(0, height, 0);
}
