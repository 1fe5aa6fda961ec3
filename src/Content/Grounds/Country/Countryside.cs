/*
 * Makes one model of all the land outside the station grounds, cell by cell over Terrain's grid.
 * AddCell sorts each cell by a chain of early returns: station ground, lane or street, plain
 * meadow, and lastly farmland with its trees and hedges. Two kinds of dice are in play. The one
 * from Build is shared and scatters the plants, while one seeded by the field's number settles
 * what the whole field looks like. Detail falls off with distance from the origin.
 */
namespace BranchLine.Content;

/// <summary>The patchwork of fields, hedges and woods that closes the horizon.</summary>
static class Countryside
{
    /// <summary>Within this distance of the station the land is all meadow, and only planted by hand.</summary>
    const float MeadowReach = 56;

    // How far from the station trees are still finely cut, still have trunks, and are planted at all.
    const float FineReach = 64, TrunkReach = 110, HedgedReach = 205;

    static readonly Color Lane = Color.Hex(0xC9B998);
    static readonly Color Hedge = Color.Hex(0x3F7A3E);
    static readonly Color[] Pastures = [Terrain.Lawn, Color.Hex(0x93BC5A), Color.Hex(0x6FA34F), Color.Hex(0xA6C262)];
    static readonly Color[] Crops = [Color.Hex(0xE2C566), Color.Hex(0xD3C46C), Color.Hex(0xB4C860), Color.Hex(0xB08E60)];
    static readonly Color[] Greens = [Palette.Leaf, Color.Hex(0x3F7A44), Color.Hex(0x66A046), Color.Hex(0x86A844)];

    static readonly Model Fir = new ModelBuilder()
        .Lathe([new(0.75f, 0.3f), new(0.3f, 1.6f), new(0.52f, 1.55f), new(0, 3)], default, Color.Hex(0x2F6A48), sides: 6)
        .Build();

    enum Use { Pasture, Crop, Wood }

    public static Model Build()
    {
        // The seed is fixed and the dice are passed through every cell in turn, so one more or one
        // fewer draw anywhere shifts all the planting after it.
        var (model, dice) = (new ModelBuilder(), new Dice(5));
        for (var column = 0; column < Terrain.Columns.Length - 1; column++)
        {
            for (var row = 0; row < Terrain.Rows.Length - 1; row++)
                AddCell(model, column, row, dice);
        }

        return model.Build();
    }

    /// <summary>A cheap tree, for the middle distance and beyond.</summary>
    public static void AddTree(ModelBuilder model, Vector3 at, Dice dice)
    {
        var (size, leaves) = (dice.Range(2.4f, 4), dice.Pick(Greens));
        if (at.Length() < TrunkReach)
            model.Lathe([new(size * 0.12f, -0.5f), new(size * 0.08f, size)], at, Plants.Bark, sides: 3);
        if (dice.Chance(0.22f))
        {
            model.Add(Fir, at, scale: size);
        }
        else
        {
            // Without a trunk the crown is set lower, at 0.7 of its size instead of 1.3, so that
            // it meets the ground and does not float.
            var crown = at + Vector3.UnitY * size * (at.Length() < TrunkReach ? 1.3f : 0.7f);
            model.Clump(new(size, size * dice.Range(0.85f, 1.1f), size), crown, leaves, fine: at.Length() < FineReach);
        }
    }

    static void AddCell(ModelBuilder model, int column, int row, Dice dice)
    {
        var (near, far) = (Terrain.Corner(column, row), Terrain.Corner(column + 1, row + 1));
        var middle = ((near + far) / 2).Flat();
        if (Grounds.Covers(middle))
            return;
        // The exact comparisons hold because the grid's lines are made from these same constants.
        // The street is the single column from x -3 to 3, and the lane is the row that starts at
        // LaneSouth.
        var inStreet = near.X == -Terrain.StreetHalfWidth && near.Z is < Terrain.LaneSouth and >= Village.SouthEnd;
        if (inStreet || near.Z == Terrain.LaneSouth)
        {
            model.Cell(column, row, new Finish(Surfaces.Grass, Lane));
            return;
        }

        var besideTrack = MathF.Abs(middle.Z - Railway.MainLine) < 14 && MathF.Abs(middle.X) < Railway.TunnelEnd + 1;
        if (middle.Length() < MeadowReach || besideTrack || Village.Covers(middle))
        {
            model.Cell(column, row, new Finish(Surfaces.Grass, Terrain.Lawn));
            return;
        }

        // Row 6 gives row / 2 = 3, so columns 3 to 5 all yield 2 * 7919 + 3 * 104729 = 330025.
        // Rows 8 and 9 shift that group to columns 2 to 4.
        var field = FieldOf(column, row);
        // Started afresh from the field's number in every cell, so that the cells of a field draw
        // the same use and the same colour.
        var farmer = new Dice(field);
        var overTunnel = MathF.Abs(middle.Z - Railway.MainLine) < 24 && middle.Length() < TrunkReach;
        var use = overTunnel ? Use.Wood : farmer.Pick([Use.Pasture, Use.Pasture, Use.Crop, Use.Crop, Use.Wood]);
        model.Cell(column, row, use == Use.Crop
            ? new Finish(Surfaces.Furrows, farmer.Pick(Crops))
            : new Finish(Surfaces.Grass, farmer.Pick(Pastures)));
        if (middle.Length() > HedgedReach)
            return;

        // Places come from the shared dice; the farmer's would repeat the same spots in each cell
        // of the field.
        for (var tree = 0; use == Use.Wood && tree < (middle.Length() < TrunkReach ? 2 : 1); tree++)
            AddTree(model, Terrain.At(dice.Range(near.X, far.X), dice.Range(near.Z, far.Z)), dice);
        // Only the sides towards lower x and lower z are looked at. The neighbours see to the
        // other two, and no border is planted twice.
        if (field != FieldOf(column - 1, row))
            AddHedge(model, near, Terrain.Corner(column, row + 1), dice);
        if (field != FieldOf(column, row - 1))
            AddHedge(model, near, Terrain.Corner(column + 1, row), dice);
    }

    /// <summary>Fields are three cells by two, and each row of them is shifted against the last.</summary>
    static int FieldOf(int column, int row) => (column + row / 2) / 3 * 7919 + row / 2 * 104729;

    static void AddHedge(ModelBuilder model, Vector3 from, Vector3 to, Dice dice)
    {
        // The hedge is a tent of two faces, 1.5 m high, with its feet 1 m out on either side and
        // sunk 0.5 m into the ground.
        var (across, crest) = (Vector3.Cross(to - from, Vector3.UnitY).Unit(), Vector3.UnitY * 1.5f);
        var leaves = Hedge.Shaded(dice.Range(0.92f, 1.08f));
        foreach (var side in (Vector3[])[across, -across])
            model.Face(side, leaves, from + side - crest / 3, to + side - crest / 3, to + crest, from + crest);
        if (dice.Chance(0.14f))
            AddTree(model, Vector3.Lerp(from, to, dice.Range(0f, 1f)), dice);
    }
}
