/*
 * Sets out the village, the farm, the mill and a flock of sheep as one model. Build makes the
 * cottages that recur once, and the local Stand puts each building or animal on the faceted ground
 * with Terrain.At, turning it about the upright only. Covers tells Countryside which land to leave
 * as plain lawn, so it has to take in whatever is built south of the lane.
 */
namespace BranchLine.Content;

/// <summary>Who lives round about: the village across the lane, and the farm and the mill beyond the line.</summary>
static class Village
{
    /// <summary>
    /// Also ends the street: Countryside paves the cells that start at or north of this z, and the
    /// church stands 4 m beyond it.
    /// </summary>
    public const float SouthEnd = -92;

    static readonly Finish Tiles = Color.Hex(0x9E5A42);
    static readonly Color Blue = Color.Hex(0x35608A);

    public static bool Covers(Vector3 place) => MathF.Abs(place.X) < 32 && place.Z is < Terrain.LaneSouth and > SouthEnd - 18;

    public static Model Build()
    {
        Model[] cottages =
        [
            Houses.Cottage(Palette.Paper, Tiles, Palette.Green),
            Houses.Cottage(Surfaces.Ashlar, Surfaces.Slate, Palette.TrainRed),
            Houses.Cottage(Color.Hex(0xF0D49A), Tiles, Blue),
        ];
        // These dice are separate from Countryside's own, so that changes here do not move its
        // woods and hedges.
        var (model, dice) = (new ModelBuilder(), new Dice(11));

        Stand(Houses.Cottage(Palette.Paper, Surfaces.Slate, Palette.TrainRed, "THE RAILWAY ARMS"), -10, -31, 0);
        Stand(Houses.Cottage(Surfaces.Brick, Surfaces.Slate, Palette.Green, "POST OFFICE"), 10, -31, 0);
        Stand(Houses.Cottage(Color.Hex(0xEBC0AE), Tiles, Blue, "BAKERY & TEAS"), 21, -32, -4);
        Stand(cottages[2], -21.5f, -32, 5);
        // Each side gets hedges at x 4.4 to 8.8, 10.2 to 14.6 and 16 to 20.4, with gaps of 1.4 m.
        model.MirrorX(side => side.Repeat(3, new(5.8f, 0, 0), garden => garden
            .Hedge(new(4.4f, 0, Terrain.LaneSouth - 1), new(8.8f, 0, Terrain.LaneSouth - 1), section: new(0.9f, 1))));
        for (var plot = 0; plot < 7; plot++)
        {
            // Gives -1, 1, -1 and so on, so the plots alternate across the street. The yaw of
            // -side * 90 turns each front to it. Neighbours on one side are 12 m apart, which
            // leaves 4 m between cottages 8 m wide.
            var side = plot % 2 * 2 - 1;
            Stand(cottages[plot % 3], side * dice.Range(8f, 10f), -44 - plot * 6, -side * 90);
            Countryside.AddTree(model, Terrain.At(side * dice.Range(18f, 28f), -44 - plot * 8), dice);
        }

        Stand(Houses.Church, 0, SouthEnd - 4, 0);
        Stand(cottages[0], -26, 76, 170);
        Stand(cottages[1], -37, 79, 200);
        Stand(Houses.Windmill, 30, 122, 195);
        for (var sheep = 0; sheep < 14; sheep++)
            Stand(Sheep, dice.Range(-26f, 26f), dice.Range(38f, 54f), dice.Range(0f, 360f));
        return model.Build();

        void Stand(Model what, float x, float z, float yaw) => model.Add(what, Terrain.At(x, z), new(0, yaw, 0));
    }

    static Model Sheep => field ??= new ModelBuilder()
        .Clump(new(0.42f, 0.4f, 0.65f), new(0, 0.68f, 0), Palette.Paper.Shaded(0.93f))
        .Box(new(0.2f, 0.22f, 0.36f), new(0, 0.66f, 0.7f), Palette.Iron, new(40, 0, 0))
        .MirrorX(side => side
            .MirrorZ(leg => leg.Lathe([new(0.05f, -0.1f), new(0.07f, 0.5f)], new(0.17f, 0, 0.3f), Palette.Iron, sides: 3)))
        .Build();
}
