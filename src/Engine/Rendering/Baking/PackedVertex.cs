namespace BranchLine.Engine;

/// <summary>A vertex as it is drawn. Colours are four bytes, halved so that they can go above 1; alpha is not halved.</summary>
/// <param name="Normal">Each axis is a byte, from -1 to 1.</param>
/// <param name="Ambient">The baked light in the shade. Its alpha is how much of the sun arrives.</param>
/// <param name="Lamplight">What the power adds to that.</param>
public readonly record struct PackedVertex(Vector3 Position, Vector2 Uv, uint Normal, uint Color, uint Ambient, uint Lamplight)
{
    const uint AlphaBits = 0xFF000000;

    public static PackedVertex From(in Vertex vertex, Vector3 ambient = default, Vector3 lamplight = default) => new(
        vertex.Position, vertex.Uv, Halved(vertex.Normal + Vector3.One), Halved(vertex.Color.Rgb, vertex.Color.A),
        Halved(ambient), Halved(lamplight));

    internal PackedVertex OutOfTheSun() => this with { Ambient = Ambient & ~AlphaBits };

    static uint Halved(Vector3 rgb, float alpha = 1) => new Color(rgb.X / 2, rgb.Y / 2, rgb.Z / 2, alpha).Packed;
}
