namespace BranchLine.Content;

/// <summary>Shapes made of light, which show where something is to go.</summary>
static class Glows
{
    public static readonly Color Gold = Color.Hex(0xFFD95A);

    static readonly Color Laser = Color.Hex(0x62FFB0);
    static readonly Material Light = new("Glow") { Shading = Shading.Unlit, Transparent = true, TwoSided = true };
    static readonly Finish Gilt = new(new Material("Arrow") { Glow = Gold.Shaded(0.25f) }, Gold);

    /// <summary>Hangs over a thing, and points down at its own origin.</summary>
    public static Model Arrow => field ??= new ModelBuilder()
        .Cone(0, 0.07f, 0.11f, new(0, 0.055f, 0), Gilt, sides: 4)
        .Cylinder(0.028f, 0.08f, new(0, 0.15f, 0), Gilt, sides: 4)
        .Build();

    /// <summary>The edges of a box that stands on the origin, faintly filled.</summary>
    public static Model Box(Vector3 size, float edge = 0.012f) => new ModelBuilder()
        .Box(size, Vector3.UnitY * size.Y / 2, new Finish(Light, Gold.Faded(0.1f)))
        .Group(Vector3.UnitY * size.Y / 2, default, edges => edges
            .MirrorX(side => side.MirrorZ(corner => corner
                .Box(new(edge, size.Y, edge), size.Flat() / 2, new Finish(Light, Gold))))
            .Repeat(2, Vector3.UnitY * size.Y, level => level
                .MirrorZ(side => side.Box(new(size.X, edge, edge), new(0, -size.Y / 2, size.Z / 2), new Finish(Light, Gold)))
                .MirrorX(side => side.Box(new(edge, edge, size.Z), new(size.X / 2, -size.Y / 2, 0), new Finish(Light, Gold)))))
        .Build();

    /// <summary>A fan that spreads downwards from the origin, in the plane of x and y.</summary>
    public static Model Beam(float width, float drop) => new ModelBuilder()
        .Face(Vector3.UnitZ, new Finish(Light, Laser.Faded(0.3f)), default, new(-width / 2, -drop, 0), new(width / 2, -drop, 0))
        .Each(9, (fan, ray) => fan
            .Tube(default, new(width * (ray / 8f - 0.5f), -drop, 0), drop / 300, new Finish(Light, Laser.Faded(0.85f)), sides: 3))
        .Build();

    /// <summary>A pulsing shape, not yet in a scene.</summary>
    public static SceneObject Pulsing(string name, Model shape, Vector3 at = default, bool lit = false) => new(name)
    {
        LocalPosition = at,
        Components = [new MeshRenderer(shape) { Enabled = lit }, new GlowingIndication { glowDuration = 0.6f }],
    };
}
