namespace BranchLine.Content;

static class BuntingShapes
{
    const float Pitch = 0.42f;
    const float Drop = 0.38f;

    // Thin cloth lets the light through, so neither side of it is ever quite in shade.
    static readonly Material Cotton = new("Bunting") { Color = Color.White.Shaded(1.22f), TwoSided = true };

    // Too thin to show its roundness from the floor, the cord is a strip that the pennants hang from, seen from either side.
    static readonly Finish Cord = new(new Material("Bunting cord") { TwoSided = true }, Palette.Cream);
    static readonly Vector3 Thickness = Vector3.UnitY * 0.016f;

    static readonly Color[] Cloths =
        [Plants.Scarlet, Palette.Paper, Color.Hex(0x3C9478), Plants.Primrose, Color.Hex(0x5B92D0)];

    /// <summary>A string of pennants, whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public static ModelBuilder Bunting(this ModelBuilder model, Vector3 from, Vector3 to, float sag)
    {
        var count = (int)(Vector3.Distance(from, to) / Pitch);
        var across = Vector3.Cross(to - from, Vector3.UnitY).Unit();
        return model
            .Each(count, (_, i) =>
            {
                model.Face(across, Cord, Along(i), Along(i + 1), Along(i + 1) + Thickness, Along(i) + Thickness);
                var tip = Along(i + 0.5f) - Vector3.UnitY * Drop + across * 0.05f * MathF.Sin(i * 2.4f);
                model.Face(across, new Finish(Cotton, Cloths[i % Cloths.Length]), Along(i + 0.12f), Along(i + 0.88f), tip);
            });

        Vector3 Along(float place)
        {
            var share = place / count;
            return Vector3.Lerp(from, to, share) - Vector3.UnitY * 4 * sag * share * (1 - share);
        }
    }
}
