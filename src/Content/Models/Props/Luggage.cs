namespace BranchLine.Content;

/// <summary>Cases and goods that wait for a train. Each stands on its origin.</summary>
public static class Luggage
{
    /// <summary>0.95 by 0.52 by 0.55 m.</summary>
    public static Model Trunk => field ??= new ModelBuilder()
        .BevelledBox(new(0.95f, 0.52f, 0.55f), 0.03f, new(0, 0.26f, 0), Palette.Navy)
        .Box(new(0.96f, 0.02f, 0.56f), new(0, 0.37f, 0), Palette.Brass)
        .MirrorX(side => side.BevelledBox(new(0.07f, 0.53f, 0.575f), 0.025f, new(0.29f, 0.27f, 0), Palette.Oak))
        .Box(new(0.08f, 0.11f, 0.02f), new(0, 0.35f, 0.28f), Palette.Brass)
        .Quad(new(0.15f, 0.1f), new(0.12f, 0.17f, 0.279f), Palette.Paper, new(0, 0, 12))
        .Build();

    /// <summary>A trunk with cases on and beside it: 1.3 by 0.95 by 0.6 m.</summary>
    public static Model Stack => field ??= new ModelBuilder()
        .Add(Trunk, new(-0.15f, 0, 0))
        .Add(Suitcase(Palette.Oak), new(-0.15f, 0.62f, -0.22f), new(90, 8, 0))
        .Cylinder(0.17f, 0.18f, new(-0.2f, 0.8f, 0), Palette.Cream)
        .Cylinder(0.18f, 0.05f, new(-0.2f, 0.89f, 0), Palette.TrainRed)
        .Add(Suitcase(Palette.TrainRed), new(0.5f, 0, 0), new(0, 82, 0))
        .Build();

    /// <summary>0.7 m each way.</summary>
    public static Model Crate => field ??= new ModelBuilder()
        .Box(new(0.66f, 0.68f, 0.66f), new(0, 0.34f, 0), new Finish(Surfaces.Boarding, Color.Hex(0xD2A468)))
        .Around(4, side => side
            .Box(new(0.08f, 0.7f, 0.08f), new(0.315f, 0.35f, 0.315f), Palette.Oak)
            .Repeat(2, new(0, 0.62f, 0), batten => batten.Box(new(0.55f, 0.08f, 0.03f), new(0, 0.04f, 0.335f), Palette.Oak))
            .Box(new(0.8f, 0.07f, 0.02f), new(0, 0.35f, 0.335f), Palette.Oak, new(0, 0, 45)))
        .Build();

    /// <summary>0.85 m high.</summary>
    public static Model Barrel => field ??= new ModelBuilder()
        .Lathe(
            [new(0.26f, 0), new(0.32f, 0.28f), new(0.32f, 0.57f), new(0.26f, 0.85f), new(0.23f, 0.82f), new(0, 0.82f)],
            default, new Finish(Surfaces.Boarding, Palette.Oak))
        .Lathe([new(0.293f, 0.12f), new(0.306f, 0.18f)], default, Palette.Iron)
        .Lathe([new(0.306f, 0.67f), new(0.293f, 0.73f)], default, Palette.Iron)
        .Build();

    /// <summary>0.75 m high.</summary>
    public static Model MilkChurn => field ??= new ModelBuilder()
        .Lathe(
            [new(0.18f, 0), new(0.18f, 0.46f), new(0.1f, 0.6f), new(0.1f, 0.67f), new(0.14f, 0.7f), new(0, 0.75f)],
            default, Palette.Steel.Shaded(1.15f), sides: 10)
        .Lathe([new(0.185f, 0.34f), new(0.185f, 0.41f)], default, Palette.Green, sides: 10)
        .MirrorX(side => side
            .Tube([new(0.17f, 0.47f, 0), new(0.21f, 0.58f, 0), new(0.1f, 0.61f, 0)], 0.012f, Palette.Iron, sides: 3))
        .Build();

    /// <summary>0.7 m high.</summary>
    public static Model Sack => field ??= new ModelBuilder()
        .Lathe(
            [new(0.2f, 0), new(0.28f, 0.12f), new(0.26f, 0.38f), new(0.16f, 0.53f), new(0.05f, 0.6f), new(0.12f, 0.7f),
                new(0, 0.66f)],
            default, Color.Hex(0xC4A878), sides: 8)
        .Cylinder(0.07f, 0.03f, new(0, 0.6f, 0), Palette.TrainRed, sides: 6)
        .Build();

    /// <summary>Upright: 0.62 by 0.44 by 0.19 m, and a handle.</summary>
    public static Model Suitcase(Color color) => new ModelBuilder()
        .BevelledBox(new(0.62f, 0.44f, 0.19f), 0.025f, new(0, 0.22f, 0), color)
        .MirrorX(side => side.Box(new(0.04f, 0.445f, 0.197f), new(0.18f, 0.223f, 0), Palette.Walnut))
        .Tube(
            [new(-0.08f, 0.43f, 0), new(-0.06f, 0.49f, 0), new(0.06f, 0.49f, 0), new(0.08f, 0.43f, 0)], 0.013f, Palette.Iron,
            sides: 4)
        .Disc(0.055f, new(0.05f, 0.26f, 0.098f), Palette.Cream, sides: 8)
        .Build();
}
