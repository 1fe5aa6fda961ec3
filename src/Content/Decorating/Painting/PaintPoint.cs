/*
 * Furnishes the paint corner and sets out where bought tins appear. Build places the fixed
 * scenery, and AddTo adds the delivery point with its five columns and two rows. The two are
 * placed separately but must agree, so both measure from Hall.PaintPoint and share TableHeight and
 * the table's sideways offset.
 */
using static BranchLine.Content.StationPlan;

namespace BranchLine.Content;

/// <summary>The decorator's corner of the hall: a low trestle table for the tins, on a dust sheet, and a stepladder.</summary>
static class PaintPoint
{
    /// <summary>
    /// The top face of the planks, where the tins stand. The legs end at a fixed 0.53, so they need
    /// changing by hand along with this.
    /// </summary>
    const float TableHeight = 0.6f;

    /// <summary>
    /// Only X is read: it moves table, sign and tins together.
    /// </summary>
    static readonly Vector3 TableMiddle = new(-0.3f, 0, 0);
    static readonly Color Deal = Color.Hex(0xD9B27A);
    static readonly Finish Planks = new(Surfaces.Wood, Deal);
    static readonly Color[] Spills = [Plants.Pink, Palette.Sky, Plants.Primrose, Palette.Done];

    public static void Build(Site site) => site
        .PlaceSolid(Table(), Hall.PaintPoint.At(TableMiddle.X, 0, 0), Hall.PaintPoint.Yaw)
        .PlaceSolid(Stepladder(), Hall.PaintPoint.At(0.92f, 0, 0), Hall.PaintPoint.Yaw)
        .Place(DustSheet(), Hall.PaintPoint.Position, Hall.PaintPoint.Yaw)
        .Place(WallArt.Sign("PAINT", 0.8f, 0.24f), Hall.PaintPoint.At(TableMiddle.X, 1.04f, -0.46f), Hall.PaintPoint.Yaw);

    /// <summary>Tins fill the table from its front left corner, as the player faces it.</summary>
    public static PaintGeneratingPoint AddTo(SceneObject parent) => parent.Add(new PaintGeneratingPoint
    {
        boxHolderDeliveryPoint =
            parent.AddChild("Tins", Hall.PaintPoint.At(TableMiddle.X + 0.6f, TableHeight, 0.16f), Hall.PaintPoint.Yaw + 180),
        boxSize = PaintTin.Size - new Vector3(0, 0.025f, 0),
        columns = 5,
        rows = 2,
        spacing = 0.02f,
    });

    /// <summary>
    /// Four planks, 0.174 deep and set 0.18 apart, leave gaps of 6 mm. The splashes lie 1 mm above
    /// them to keep the surfaces from flickering.
    /// </summary>
    static Model Table() => new ModelBuilder()
        .Repeat(4, Vector3.UnitZ * 0.18f, plank => plank
            .BevelledBox(new(1.7f, 0.04f, 0.174f), 0.006f, new(0, TableHeight - 0.02f, -0.27f), Planks))
        .MirrorX(side => side
            .Box(new(0.07f, 0.07f, 0.68f), new(0.58f, TableHeight - 0.075f, 0), Timber.Oak)
            .MirrorZ(end => end
                .Beam(new(0.56f, 0.53f, 0.28f), new(0.42f, 0, 0.28f), new(0.05f), Timber.Oak)
                .Beam(new(0.6f, 0.53f, 0.28f), new(0.74f, 0, 0.28f), new(0.05f), Timber.Oak)
                .Box(new(0.26f, 0.05f, 0.02f), new(0.58f, 0.22f, 0.31f), Timber.Oak)))
        .Add(Splashes(14, new(1.55f, 0.6f), 0.03f), new(0, TableHeight + 0.001f, 0))
        .Add(Luggage.Crate, new(0.05f, 0, 0), new(0, 8, 0), 0.5f)
        .Build();

    /// <summary>
    /// The treads follow the lean and taper of the legs. The first is at height 0.26 and depth 0.3,
    /// the fourth at 1.04 and 0.114, where the legs have come in to about 0.112.
    /// </summary>
    static Model Stepladder() => new ModelBuilder()
        .MirrorX(side => side.MirrorZ(leg => leg.Beam(new(0.24f, 0, 0.36f), new(0.17f, 1.3f, 0.05f), new(0.03f, 0.07f), Deal)))
        .Each(4, (ladder, i) => ladder
            .Box(new(0.45f - i * 0.028f, 0.025f, 0.1f), new(0, 0.26f * (i + 1), 0.3f - i * 0.062f), Deal))
        .BevelledBox(new(0.44f, 0.035f, 0.24f), 0.008f, new(0, 1.31f, 0), Palette.TrainRed)
        .Box(new(0.16f, 0.3f, 0.012f), new(-0.06f, 1.18f, 0.128f), Palette.Paper)
        .Box(new(0.16f, 0.012f, 0.2f), new(-0.06f, 1.333f, 0.034f), Palette.Paper)
        .Add(ToolModels.Brush, new(0.1f, 0.815f, 0.18f), new(90, -90, 0))
        .Build();

    /// <summary>
    /// Floor, sheet and splashes are kept apart by height: the sheet is at 4 mm and the lowest
    /// splash at 6 mm.
    /// </summary>
    static Model DustSheet() => new ModelBuilder()
        .Quad(new(2.55f, 1.25f), new(0, 0.004f, 0.2f), new Finish(Surfaces.Plaster, Color.Hex(0xE9E2CF)), new(-90, 2, 0))
        .Add(Splashes(30, new(2.3f, 1), 0.055f), new(0, 0.006f, 0.2f))
        .Build();

    /// <summary>
    /// Area bounds the middles of the discs, so a splash can reach past it by its radius. On the
    /// table 1.55 + 2 * 0.03 = 1.61, still within the 1.7 of the planks.
    /// </summary>
    static Model Splashes(int count, Vector2 area, float largest)
    {
        var dice = new Dice(count);
        // Each disc lies 0.04 mm above the one before, so overlapping colours do not fight for the
        // same depth.
        return new ModelBuilder().Each(count, (splashes, i) => splashes.Disc(largest * dice.Range(0.25f, 1),
            new(area.X * dice.Range(-0.5f, 0.5f), i * 0.00004f, area.Y * dice.Range(-0.5f, 0.5f)),
            Spills[i % Spills.Length], new(-90, 0, 0), 9)).Build();
    }
}
