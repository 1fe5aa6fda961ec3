/*
 * Builds office furniture from two shared parts: Drawers, a case with a stack of fronts, and Grid,
 * a set of open compartments. Grid calls back once for each compartment with its floor position
 * and number, and the ticket rack, pigeonholes and bookcase each fill it in their own way. Variety
 * comes from arithmetic on that number, or from seeded dice for the books. Properties keep their
 * model after the first read; Bookcase and Drawers build a new one at each call.
 */
using static BranchLine.Content.Palette;

namespace BranchLine.Content;

/// <summary>Desks and cupboards. Each stands on its origin and faces +z, unless it hangs on a wall at z = 0.</summary>
public static class OfficeFurniture
{
    /// <summary>
    /// The height of the finished top: the drawers stop 0.04 short of it and the board fills the
    /// rest.
    /// </summary>
    public const float SideboardHeight = 0.9f;

    static readonly Color[] Bindings =
        [TrainRed, Green, Navy, Color.Hex(0xC9A25A), Color.Hex(0x7A3B5E), Cream, Color.Hex(0x8A4B2A)];

    /// <summary>
    /// One colour for each of TicketRack's four rows. Pigeonholes also takes the remainder by 4, so
    /// both must change with the length of this array.
    /// </summary>
    static readonly Color[] TicketCards = [Color.Hex(0xF0B9A8), Color.Hex(0xBFE0B8), Color.Hex(0xF4E29A), Color.Hex(0xB4D2EC)];

    /// <summary>2.3 by 0.9 m, and 0.78 m high.</summary>
    public static Model Desk => field ??= new ModelBuilder()
        .BevelledBox(new(2.3f, 0.05f, 0.9f), 0.015f, new(0, 0.753f, 0), Timber.Oak)
        .Quad(new(2.05f, 0.7f), new(0, 0.78f, 0), Green, new(-90, 0, 0))
        .MirrorX(side => side.Add(Drawers(new(0.56f, 0.73f, 0.8f), 3, Timber.Walnut, Timber.Oak), new(0.82f, 0, 0)))
        .Add(Drawers(new(1.08f, 0.13f, 0.8f), 1, Timber.Walnut, Timber.Oak), new(0, 0.6f, 0))
        .Build();

    public static Model FilingCabinet => field ??= Drawers(new(0.55f, 1.35f, 0.6f), 4, Green, Color.Hex(0x3D7A68));

    public static Model Sideboard => field ??= new ModelBuilder()
        .Repeat(3, new(0.66f, 0, 0), bay => bay
            .Add(Drawers(new(0.66f, SideboardHeight - 0.04f, 0.46f), 3, Timber.Walnut, Timber.Oak), new(-0.66f, 0, 0)))
        .Box(new(2.06f, 0.04f, 0.52f), new(0, SideboardHeight - 0.02f, 0.01f), Timber.Oak)
        .Build();

    /// <summary>
    /// The spokes are grouped at the wheel's centre because Around turns them about the group's own
    /// z axis; without the group they would circle the foot of the safe.
    /// </summary>
    public static Model Safe => field ??= new ModelBuilder()
        .BevelledBox(new(0.8f, 1, 0.65f), 0.04f, new(0, 0.58f, 0), DarkGreen)
        .MirrorX(side => side.Box(new(0.1f, 0.1f, 0.55f), new(0.3f, 0.05f, 0), Iron))
        .BevelledBox(new(0.64f, 0.84f, 0.06f), 0.015f, new(0, 0.58f, 0.32f), Green)
        .Add(WallArt.Frame(new(0.52f, 0.72f), 0.012f, Brass), new(0, 0.58f, 0.315f))
        .Cylinder(0.06f, 0.04f, new(0, 0.76f, 0.36f), Steel, new(90, 0, 0))
        .Torus(0.1f, 0.012f, new(0, 0.5f, 0.4f), Brass, new(90, 0, 0), sides: 10)
        .Group(new(0, 0.5f, 0), default, wheel => wheel
            .Around(3, spoke => spoke.Tube(new(0, 0, 0.35f), new(0, 0.1f, 0.4f), 0.012f, Brass, sides: 4), Vector3.UnitZ))
        .Build();

    /// <summary>Stacks of card tickets in their tubes, centred on the origin.</summary>
    public static Model TicketRack => field ??= Grid(new(1.9f, 0.95f, 0.1f), 12, 4, (model, cell, index) =>
    {
        // Gives stacks of 0.07, 0.12, 0.17, 0.095 and 0.145 in turn. The tallest still fits below
        // the next shelf, as the clear height is 0.95 / 4 - 0.025 = 0.2125.
        var height = 0.07f + index * 7 % 5 * 0.025f;
        // Dividing by the 12 columns gives the row, so each row has one colour. With more than
        // four rows this would run past the array.
        model.Relief(new(0.09f, height, 0.06f), cell + Vector3.UnitY * height / 2, TicketCards[index / 12]);
    });

    /// <summary>Centred on the origin.</summary>
    public static Model Pigeonholes => field ??= Grid(new(1.4f, 1, 0.26f), 5, 4, (model, cell, index) => model
        .Each(index * 5 % 3, (_, letter) => model.Box(
            new(0.015f, 0.16f, 0.22f), cell + new Vector3(letter * 0.06f - 0.05f, 0.08f, 0.02f),
            letter == 0 ? Paper : TicketCards[index % 4], new(0, 0, 18))));

    /// <summary>1.3 m wide. Each seed fills it with other books.</summary>
    public static Model Bookcase(int seed)
    {
        // All the books draw on this one sequence, so adding, removing or reordering a call
        // changes every book after it.
        var dice = new Dice(seed);
        var shelves = Grid(new(1.3f, 1.4f, 0.3f), 1, 4, (model, shelf, _) =>
        {
            // A book may start just before end and be 0.105 wide, so the row reaches 0.625 at
            // most, inside the upright's face at 0.6375. Stopping at a random point leaves part of
            // each shelf empty.
            var end = dice.Range(0.1f, 0.52f);
            var x = -0.62f;
            while (x < end)
            {
                var size = new Vector3(dice.Range(0.055f, 0.105f), dice.Range(0.19f, 0.29f), dice.Range(0.18f, 0.23f));
                model.Relief(size, shelf + new Vector3(x + size.X / 2, size.Y / 2, 0), dice.Pick(Bindings))
                    .Quad(new(size.X * 0.7f, 0.025f),
                        shelf + new Vector3(x + size.X / 2, size.Y * 0.75f, size.Z / 2 + 0.002f), Brass);
                x += size.X + 0.004f;
            }
        });
        return new ModelBuilder()
            .Add(Drawers(new(1.34f, 0.7f, 0.4f), 2, Timber.Walnut, Timber.Oak), new(0, 0, 0.2f))
            .Add(shelves, new(0, 1.41f, 0))
            .Box(new(1.42f, 0.08f, 0.36f), new(0, 2.16f, 0.18f), Timber.Walnut)
            .Build();
    }

    /// <summary>
    /// Stands on its origin, with the fronts on +z. The count must be above zero, and the height
    /// enough for a pitch over 0.035. For the filing cabinet, 1.35 high with 4 drawers, the pitch
    /// is 0.33 and each front 0.295 high, the first centred at 0.18.
    /// </summary>
    public static Model Drawers(Vector3 size, int count, Finish carcass, Finish fronts)
    {
        var pitch = (size.Y - 0.03f) / count;
        return new ModelBuilder()
            .Box(size, new(0, size.Y / 2, 0), carcass)
            .Repeat(count, new(0, pitch, 0), drawer => drawer
                .Relief(new(size.X - 0.08f, pitch - 0.035f, 0.02f), new(0, 0.015f + pitch / 2, size.Z / 2 + 0.005f), fronts)
                .Relief(new(0.12f, 0.022f, 0.03f), new(0, 0.015f + pitch / 2, size.Z / 2 + 0.025f), Brass))
            .Build();
    }

    /// <summary>Open compartments. <paramref name="fill"/> is given the middle of each one's floor, and its number.</summary>
    static Model Grid(Vector3 size, int columns, int rows, Action<ModelBuilder, Vector3, int> fill)
    {
        const float board = 0.025f;
        // The corner is the lower left one, but its z is half the depth and positive. Boxes
        // centred on it therefore run from z = 0 to size.Z, so a grid is centred in x and y yet
        // stands out from its wall.
        var (corner, cell) = (new Vector3(-size.X, -size.Y, size.Z) / 2, new Vector2(size.X / columns, size.Y / rows));
        // There is one more upright than columns and one more shelf than rows, to close both ends.
        // Shelves are slightly wider and deeper than the uprights, so their faces never coincide.
        // Numbers run from left to right, then upwards: in the ticket rack, 13 is the second
        // compartment of the second row, at x = -0.7125 and y = -0.225.
        return new ModelBuilder()
            .Quad(size.AsVector2(), new(0, 0, 0.045f), Timber.Walnut)
            .Repeat(columns + 1, new(cell.X, 0, 0), upright => upright
                .Box(size with { X = board }, corner with { Y = 0 }, Timber.Oak))
            .Repeat(rows + 1, new(0, cell.Y, 0), shelf => shelf
                .Box(new(size.X + 0.03f, board, size.Z + 0.01f), corner with { X = 0 }, Timber.Oak))
            .Each(columns * rows, (model, i) => fill(model,
                corner + new Vector3((i % columns + 0.5f) * cell.X, i / columns * cell.Y + board / 2, 0.015f), i))
            .Build();
    }
}
