using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace BranchLine.Desktop;

/// <summary>All that a mesh which is not baked takes from its object, its material and the light where it stands.</summary>
/// <param name="Tiling">The texture's scale, and then its offset.</param>
readonly record struct Placing(Matrix4x4 Pose, Color Tint, Vector4 Tiling, Vector3 FromAbove, Vector3 FromBelow)
{
    // Baked surfaces all lose a little light to their surroundings, and what moves among them should match.
    const float Openness = 0.95f;

    // Lamps hang overhead.
    const float LampsFromAbove = 1.3f, LampsFromBelow = 0.7f;

    public static Placing Unlit(Material material, in Matrix4x4 pose) => new(
        pose, material.Color, new(material.TextureScale, material.TextureOffset.X, material.TextureOffset.Y), default, default);

    public static Placing Lit(Material material, in Matrix4x4 pose, Vector3 centre, View view)
    {
        var (above, below) = view.Lighting.AmbientAt(centre);
        var lamps = view.Power > 0 ? view.Lighting.LamplightAt(centre, default) * view.Power : default;
        return Unlit(material, pose) with
        {
            FromAbove = (above + lamps * LampsFromAbove) * Openness,
            FromBelow = (below + lamps * LampsFromBelow) * Openness,
        };
    }

    /// <summary>Does to a vertex what the vertex shader would, so that it can be drawn as a baked one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public PackedVertex Bake(in PackedVertex vertex)
    {
        const float Half = byte.MaxValue / 2f;
        var normal = Vector3.Normalize(Vector3.TransformNormal(Unpacked(vertex.Normal).AsVector3() - new Vector3(Half), Pose));
        var light = Vector3.Lerp(FromBelow, FromAbove, normal.Y / 2 + 0.5f);
        return new(
            Vector3.Transform(vertex.Position, Pose), vertex.Uv * Tiling.AsVector2() + new Vector2(Tiling.Z, Tiling.W),
            Packed((normal + Vector3.One).AsVector4() * Half), Packed(Unpacked(vertex.Color) * Tint.ToVector4()),
            Packed(new Vector4(light * Half, byte.MaxValue)), Lamplight: 0);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector4 Unpacked(uint bytes) =>
        Vector128.ConvertToSingle(Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(bytes).AsByte())).AsInt32())
            .AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static uint Packed(Vector4 bytes)
    {
        var whole = Vector128.ConvertToInt32Native(
            Vector4.ClampNative(bytes + new Vector4(0.5f), Vector4.Zero, new(byte.MaxValue)).AsVector128());
        return Vector128.Shuffle(whole.AsByte(), Vector128.Create(0x0C080400).AsByte()).AsUInt32()[0];
    }
}
