/*
 * Builds the chimney, cupola, piers, corner stones, false round window and downpipes that are
 * added to plain walls and roofs. The chimney and cupola have fixed sizes, so each is built on
 * first use and kept; the rest are built on each call from the measurements given. Pieces for a
 * wall have their back at z = 0 and grow towards +z, so WallFace can hang them by their origin.
 * The finishes and pipe measurements are shared with other classes.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>The brick and stone that stand out from the walls and roofs.</summary>
static class Masonry
{
    /// <summary>
    /// Joinery lines its windows with this too, so a change here recolours the window surrounds and
    /// sills along with the piers and quoins.
    /// </summary>
    public static readonly Finish Dressing = Color.Hex(0xF4EDDA);
    /// <summary>
    /// The same brick surface as the chimney's, tinted so that the shafts of the piers stand apart
    /// from it.
    /// </summary>
    public static readonly Finish DarkBrick = new(Surfaces.Brick, new(0.88f, 0.84f, 0.84f));
    public static readonly Finish Whitewash = new(Surfaces.Plaster, Color.Hex(0xF6EEDA));

    /// <summary>
    /// Used on the cupola's roof, a lathed shape with four sides, turned by 45 degrees to sit
    /// square on the box below.
    /// </summary>
    static readonly Finish Lead = Color.Hex(0x5E8F82);

    /// <summary>Astride a ridge that runs along x.</summary>
    public static Model Chimney => field ??= new ModelBuilder()
        .Extrude([new(-0.35f, -0.16f), new(0, 0.02f), new(0.35f, -0.16f), new(0.35f, 1.6f), new(-0.35f, 1.6f)],
            1.2f, default, Surfaces.Brick, new(0, 90, 0))
        .Box(new(1.3f, 0.1f, 0.8f), new(0, 1.2f, 0), Dressing)
        .Box(new(1.42f, 0.18f, 0.92f), new(0, 1.68f, 0), Dressing)
        .MirrorX(side => side.Lathe(
            [new(0.18f, 0), new(0.13f, 0.55f), new(0.17f, 0.58f), new(0.17f, 0.66f), new(0, 0.62f)],
            new(0.32f, 1.77f, 0), Color.Hex(0xC9784A), sides: 8))
        .Build();

    /// <summary>The louvred turret on the hall's ridge, with its weather vane.</summary>
    public static Model Cupola => field ??= new ModelBuilder()
        .Extrude([new(-1, -0.45f), new(0, 0.05f), new(1, -0.45f), new(1, 0.7f), new(-1, 0.7f)],
            2, default, new Finish(Surfaces.Boarding, Cream), new(0, 90, 0))
        .Box(new(2.2f, 0.12f, 2.2f), new(0, 0.75f, 0), Green)
        .Box(new(1.4f, 1.4f, 1.4f), new(0, 1.5f, 0), DarkGreen)
        .Around(4, side => side
            .Box(new(0.26f, 1.4f, 0.26f), new(0.72f, 1.5f, 0.72f), Cream)
            .Repeat(5, new(0, 0.26f, 0), slat => slat.Box(new(1.2f, 0.03f, 0.17f), new(0, 0.98f, 0.74f), Cream, new(40, 0, 0))))
        .Box(new(2.1f, 0.16f, 2.1f), new(0, 2.26f, 0), Cream)
        .Lathe([new(1.62f, 0), new(0.85f, 0.45f), new(0.35f, 1.1f), new(0.05f, 2)],
            new(0, 2.34f, 0), Lead, new(0, 45, 0), sides: 4)
        .Tube(new(0, 4.2f, 0), new(0, 5.4f, 0), 0.03f, Iron, sides: 4)
        .Sphere(0.15f, new(0, 4.45f, 0), Brass, sides: 8)
        .Extrude(
            [
                new(-0.75f, 0.2f), new(-0.4f, 0.03f), new(0.4f, 0.03f), new(0.4f, 0.15f), new(0.75f, 0),
                new(0.4f, -0.15f), new(0.4f, -0.03f), new(-0.4f, -0.03f), new(-0.75f, -0.2f), new(-0.64f, 0),
            ],
            0.04f, new(0, 5.1f, 0), Brass, new(0, 20, 0))
        .Build();

    /// <summary>A brick pier on a base, against a wall at z = 0.</summary>
    public static Model Pier(float height, float depth, Finish foot, float footHeight) => new ModelBuilder()
        .Relief(new(0.68f, footHeight, depth + 0.04f), new(0, footHeight / 2, depth / 2 + 0.02f), foot)
        .Relief(new(0.74f, 0.1f, depth + 0.08f), new(0, footHeight + 0.04f, depth / 2 + 0.04f), Dressing)
        .Relief(new(0.6f, height - footHeight, depth), new(0, (height + footHeight) / 2, depth / 2), DarkBrick)
        .Box(new(0.68f, 0.14f, depth + 0.04f), new(0, height - 0.17f, depth / 2 + 0.02f), Dressing)
        .Box(new(0.8f, 0.12f, depth + 0.1f), new(0, height - 0.04f, depth / 2 + 0.05f), Dressing)
        .Build();

    /// <summary>Long and short stones up a corner that stands on the origin and points to +x and +z.</summary>
    public static Model Quoins(float bottom, float top) => new ModelBuilder()
        .Each((int)MathF.Round((top - bottom) / 0.34f), (model, i) =>
        {
            // The long side lies along x on even courses and along z on odd ones, so the stones
            // interlock up the corner. Each is 0.32 high in a course of 0.34, which leaves a joint
            // of 0.02.
            var size = i % 2 == 0 ? new Vector3(0.6f, 0.32f, 0.36f) : new Vector3(0.36f, 0.32f, 0.6f);
            // Subtracting half the size keeps the two outer faces 0.035 proud of the corner,
            // whichever way the stone lies. The count of courses is rounded, so the top stone may
            // end up to half a course above or below the top: a height of 3.5 gets 10 courses,
            // which reach 3.4.
            model.Relief(size, new(0.035f - size.X / 2, bottom + 0.17f + i * 0.34f, 0.035f - size.Z / 2), Dressing);
        })
        .Build();

    /// <summary>A round window that only seems to be one, against a wall at z = 0.</summary>
    public static Model Oculus(float radius, Finish glass) => new ModelBuilder()
        .Disc(radius, new(0, 0, 0.02f), glass, sides: 16)
        .Lathe([new(radius + 0.16f, 0), new(radius + 0.16f, 0.08f), new(radius - 0.02f, 0.08f), new(radius - 0.02f, 0)],
            default, Dressing, new(90, 0, 0), sides: 20)
        .Around(8, spoke => spoke.Quad(new(0.04f, radius), new(0, radius / 2, 0.04f), Green), Vector3.UnitZ)
        .Disc(radius / 4, new(0, 0, 0.05f), Green, sides: 12)
        .Build();

    /// <summary>
    /// The drawn pipe and the barrier in WallFace.Downpipe both use this, so what stops the player
    /// is as wide as what is seen.
    /// </summary>
    public const float PipeRadius = 0.05f;

    /// <summary>How far from its wall a downpipe reaches, at its shoe.</summary>
    public const float PipeReach = 0.22f + PipeRadius;

    /// <summary>
    /// The pipe stands 0.12 from the wall, kicks out to 0.22 at the shoe and leans out to 0.36
    /// under the eaves. The height must be over 0.95, or the upper bend would fall below the lower
    /// one. The model begins near the ground, too low for WallFace.Hang to give it a barrier, so
    /// WallFace.Downpipe adds one itself.
    /// </summary>
    public static Model Downpipe(float height) => new ModelBuilder()
        .Tube([new(0, 0.05f, 0.22f), new(0, 0.25f, 0.12f), new(0, height - 0.7f, 0.12f), new(0, height - 0.2f, 0.36f)],
            PipeRadius, Green, sides: 6)
        .Cone(0.06f, 0.15f, 0.24f, new(0, height - 0.9f, 0.14f), Green, sides: 6)
        .Build();
}
