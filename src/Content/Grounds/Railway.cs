namespace BranchLine.Content;

/// <summary>The line from tunnel to tunnel, and the siding beside it.</summary>
public static class Railway
{
    /// <summary>The z at which the platform ends and the track bed begins.</summary>
    public const float PlatformEdge = 20;

    /// <summary>How far back from the edge the painted line runs that people and the trolley keep behind.</summary>
    public const float Coping = 0.6f;

    /// <summary>The z of the middle of the running line.</summary>
    public const float MainLine = PlatformEdge + 1.65f;

    public const float Siding = MainLine + 4.6f;
    public const float RailTop = -0.72f;

    /// <summary>The height of the ground under the ballast.</summary>
    public const float Bed = -1.15f;

    /// <summary>This far east or west, a train is lost in the dark.</summary>
    public const float TunnelEnd = 70;

    const float TunnelDepth = 5;
    const float HalfGauge = 0.75f;
    const float BallastTop = -0.95f;
    const float SleeperPitch = 0.75f;

    static readonly Color Rust = Color.Hex(0x6E5040);
    static readonly Color Creosote = Color.Hex(0x5E4834);

    public static Model Build() => new ModelBuilder()
        .Length(new(-TunnelEnd, 0, MainLine), new(TunnelEnd, 0, MainLine))
        .Length(new(-31, 0, Siding), new(30, 0, Siding))
        .Length(new(30, -0.012f, Siding), new(56, -0.012f, MainLine))
        .Group(new(-30.5f, RailTop, Siding), new(0, 90, 0), BufferStop)
        .MirrorX(end => end.Group(new(TunnelEnd - TunnelDepth, RailTop, MainLine), new(0, -90, 0), TunnelMouth))
        .Build();

    static ModelBuilder Length(this ModelBuilder model, Vector3 from, Vector3 to)
    {
        var (length, dice) = (Vector3.Distance(from, to), new Dice(3));
        return model.Group(from, Rotations.Facing(to - from).ToEuler(), line => line
            .Quad(new(3.3f, length), new(0, BallastTop, length / 2), Surfaces.Gravel, new(-90, 0, 0))
            .MirrorX(side => side
                .Face(
                    Vector3.UnitY, Surfaces.Gravel,
                    new(1.65f, BallastTop, 0), new(1.65f, BallastTop, length), new(2.6f, Bed, length), new(2.6f, Bed, 0))
                .Box(new(0.05f, 0.12f, length), new(HalfGauge, RailTop - 0.1f, length / 2), Rust)
                .Box(new(0.085f, 0.04f, length), new(HalfGauge, RailTop - 0.02f, length / 2), Palette.Steel))
            .Each((int)(length / SleeperPitch), (_, i) =>
                Sleeper(line, (i + 0.5f) * SleeperPitch, Creosote.Shaded(dice.Range(0.85f, 1.2f)))));
    }

    /// <summary>Only the top and the long sides: there are hundreds, and the rest is never seen.</summary>
    static void Sleeper(ModelBuilder model, float z, Color color) => model
        .Quad(new(2.5f, 0.26f), new(0, BallastTop + 0.07f, z), color, new(-90, 0, 0))
        .Quad(new(2.5f, 0.07f), new(0, BallastTop + 0.035f, z + 0.13f), color)
        .Quad(new(2.5f, 0.07f), new(0, BallastTop + 0.035f, z - 0.13f), color, new(0, 180, 0));

    static void BufferStop(ModelBuilder model) => model
        .Group(new(0, 0, 1.6f), default, beam => beam.Buffers())
        .MirrorX(side => side
            .Beam(new(HalfGauge, 0, 1), new(HalfGauge, 1.35f, 1), new(0.14f), Rust)
            .Beam(new(HalfGauge, 0, -0.4f), new(HalfGauge, 1.25f, 1), new(0.14f), Rust));

    /// <summary>Faces +z, with the rails at y = 0. Its wall hides the step where the cutting meets the hill.</summary>
    static void TunnelMouth(ModelBuilder model)
    {
        const float radius = 2.7f, spring = 3, top = 10.5f, shoulder = 5.5f, halfWidth = 18, wingTop = 7.5f;
        const int stones = 13;
        Vector2[] arch = [new(radius, -1), .. Enumerable.Range(0, stones + 1).Select(i => OnArch(i, radius)), new(-radius, -1)];
        Vector2[] wing = [new(halfWidth, -1), new(halfWidth, wingTop), new(shoulder, top)];
        Vector2[] wall = [.. wing, .. wing.Reverse().Select(corner => corner with { X = -corner.X })];
        var darkness = new Material("Tunnel") { Shading = Shading.Unlit, Color = Color.Hex(0x0E1012) };
        model.Extrude([.. wall, .. arch.Reverse()], TunnelDepth + 1, new(0, 0, -(TunnelDepth + 1) / 2), Surfaces.Ashlar)
            .Quad(new(2 * radius, 8), new(0, 3, 0.2f - TunnelDepth), darkness)
            .Box(new(2 * shoulder, 0.4f, 0.7f), new(0, top, 0), Palette.Stone)
            .Box(new(2 * shoulder, 0.35f, 0.5f), new(0, 7.4f, 0), Palette.Stone)
            .Plate(Signs.Enamel("1887", 2.5f, Palette.Stone, Palette.Iron), new(2.5f, 1), new(0, 8.9f, 0.05f))
            .MirrorX(side => side
                .Box(new(1.4f, top + 1.8f, 1), new(shoulder - 0.7f, top / 2 - 0.1f, 0.2f), Surfaces.Brick)
                .Beam(new(wing[1], 0), new(wing[2], 0), new(0.7f, 0.4f), Palette.Stone)
                .Each(5, (_, i) => side.Clump(
                    new(2.2f, 1.5f + i % 2, 1.2f), new(Vector2.Lerp(wing[1], wing[2], i * 0.2f) - Vector2.UnitY * (i % 3), 0),
                    Palette.Leaf)))
            .Each(arch.Length - 1, (_, i) => model.Face(
                new(new Vector2(0, 2) - arch[i], 0), darkness,
                Lining(i, -0.8f), Lining(i + 1, -0.8f), Lining(i + 1, -TunnelDepth), Lining(i, -TunnelDepth)))
            .Each(stones, (_, i) => model.Box(
                new(0.9f, 0.68f, 0.3f), new(OnArch(i + 0.5f, radius + 0.42f), 0.05f),
                i % 2 == 0 ? Palette.Cream : Palette.Stone, new(0, 0, (i + 0.5f) * 180 / stones)));

        static Vector2 OnArch(float stone, float reach) =>
            new(reach * float.CosPi(stone / stones), spring + reach * float.SinPi(stone / stones));
        Vector3 Lining(int corner, float z) => new(arch[corner] * 0.98f, z);
    }
}
